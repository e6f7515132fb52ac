using System.Globalization;
using System.Text;

namespace Nimbora.Engine;

/// <summary>A text with a caret and a selection, and the rules of changing them.</summary>
internal sealed class TextEditor
{
    public string Text { get; private set; } = "";

    public FieldContent Content { get; set; }

    public int Limit { get; set; } = int.MaxValue;

    public int Caret { get; private set; }

    /// <summary>The end of the selection that stays put while the caret moves.</summary>
    public int Anchor { get; private set; }

    public int SelectionStart => Math.Min(Caret, Anchor);

    public int SelectionEnd => Math.Max(Caret, Anchor);

    public bool HasSelection => Caret != Anchor;

    /// <summary>Replaces the text with one that the program chose, and puts the caret at its end.</summary>
    public void Reset(string text)
    {
        Text = text;
        MoveTo(text.Length);
    }

    public void MoveTo(int index, bool selects = false)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (Caret > 0 && char.IsSurrogatePair(Text, Caret - 1))
            Caret--;
        if (!selects)
            Anchor = Caret;
    }

    public void Select(int start, int end)
    {
        MoveTo(start);
        MoveTo(end, selects: true);
    }

    public void SelectWordAt(int index)
    {
        var (start, end) = (index, index);
        while (start > 0 && IsInWord(start - 1))
            start--;
        while (end < Text.Length && IsInWord(end))
            end++;
        Select(start, end);
    }

    /// <summary>The place one character or one word before the caret.</summary>
    public int Previous(bool byWord)
    {
        var index = 0;
        if (!byWord)
        {
            while (index < Caret && EndOfCharacter(index) < Caret)
                index = EndOfCharacter(index);
            return index;
        }

        index = Math.Max(0, Caret - 1);
        while (index > 0 && !StartsWord(index))
            index--;
        return index;
    }

    /// <summary>The place one character or one word after the caret.</summary>
    public int Next(bool byWord)
    {
        var index = EndOfCharacter(Caret);
        while (byWord && index < Text.Length && !StartsWord(index))
            index++;
        return index;
    }

    /// <summary>Puts in place of the selection as much of a text as is allowed and has room.</summary>
    public void Insert(string typed)
    {
        var room = Limit - (Text.Length - (SelectionEnd - SelectionStart));
        var accepted = new StringBuilder();
        foreach (var rune in typed.ReplaceLineEndings(Content == FieldContent.Lines ? "\n" : " ").EnumerateRunes())
        {
            if (!Allows(rune))
                continue;
            if (accepted.Length + rune.Utf16SequenceLength > room)
                break;
            accepted.Append(rune);
        }

        if (accepted.Length > 0)
            ReplaceSelection(accepted.ToString());
    }

    /// <summary>Deletes the selection, or without one what lies between the caret and an index.</summary>
    public void DeleteTo(int index)
    {
        if (!HasSelection)
            MoveTo(index, selects: true);
        ReplaceSelection("");
    }

    private void ReplaceSelection(string replacement)
    {
        Text = string.Concat(Text.AsSpan(0, SelectionStart), replacement, Text.AsSpan(SelectionEnd));
        MoveTo(SelectionStart + replacement.Length);
    }

    private bool Allows(Rune rune) =>
        Content == FieldContent.Digits ? rune.Value is >= '0' and <= '9' : !Rune.IsControl(rune) || rune.Value == '\n';

    /// <summary>A letter with its accents is one character, as is an emoji of several code points.</summary>
    private int EndOfCharacter(int index) => index + StringInfo.GetNextTextElementLength(Text, index);

    private bool StartsWord(int index) => IsInWord(index) && !IsInWord(index - 1);

    /// <summary>A password is one word, so that the caret does not give its blanks away.</summary>
    private bool IsInWord(int index) => Content == FieldContent.Password || !char.IsWhiteSpace(Text[index]);
}
