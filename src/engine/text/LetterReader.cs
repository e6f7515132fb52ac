/*
 * Turns a string into letters in one forward pass. At each position a known tag changes the
 * running state and yields no letter; otherwise one code point is decoded and stamped with that
 * state. Bold and italics are counters and colours a stack, so tags nest and may close in any
 * order.
 */
using System.Text;

namespace Nimbora.Engine;

/// <summary>Takes a text apart into letters, following the tags of <see cref="RichText"/>.</summary>
internal sealed class LetterReader
{
    private const string ColorTag = "<color=";
    /// <summary>
    /// Bounds the search for the closing bracket; a colour tag with #rrggbbaa takes 17 characters.
    /// </summary>
    private const int LongestTag = 20;

    private readonly Stack<Color> colors = [];
    private int bold;
    private int italic;

    public void Read(string text, bool isRich, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        bold = italic = 0;
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            var tag = isRich ? TagAtStartOf(rest) : [];
            if (Obey(tag))
            {
                length = tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out length);
            // The escape starts with the very sign it stands for, so only the length changes, from
            // 1 to 4. An unknown tag keeps length 1 and shows as written.
            if (tag is RichText.LessThan)
                length = tag.Length;
            if (!Rune.IsControl(rune) || rune.Value is '\n' or '\t')
                letters.Add(new(index, rune.Value, bold > 0, italic > 0, colors.Count > 0 ? colors.Peek() : null));
        }
    }

    /// <summary>
    /// Without a closing bracket IndexOf gives -1, so the slice is empty. The text must not be
    /// empty.
    /// </summary>
    private static ReadOnlySpan<char> TagAtStartOf(ReadOnlySpan<char> text) =>
        text[0] == '<' ? text[..(text[..Math.Min(text.Length, LongestTag)].IndexOf('>') + 1)] : [];

    private bool Obey(ReadOnlySpan<char> tag)
    {
        switch (tag)
        {
            case "<b>":
                bold++;
                return true;
            case "</b>":
                bold = Math.Max(0, bold - 1);
                return true;
            case "<i>":
                italic++;
                return true;
            case "</i>":
                italic = Math.Max(0, italic - 1);
                return true;
            case "</color>":
                colors.TryPop(out _);
                return true;
            // A colour that does not parse falls through to the default case.
            case var _ when tag.StartsWith(ColorTag) && RichText.ParseColor(tag[ColorTag.Length..^1]) is { } color:
                colors.Push(color);
                return true;
            default:
                return false;
        }
    }
}
