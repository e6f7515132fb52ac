namespace Nimbora.Engine;

public sealed partial class TextLayout
{
    /// <summary>The caret before an index of the text: a rectangle as high as its line and without width.</summary>
    public Rect CaretAt(int index)
    {
        var letter = Arranged().FirstLetterFrom(index);
        var row = 0;
        while (row < lines.Count - 1 && lines[row].Next <= letter)
            row++;
        return Stretch(row, letter, letter);
    }

    /// <summary>The index of the text whose caret is nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var line = Arranged().lines[(int)Math.Clamp((Top - point.Y) / LineHeight, 0, lines.Count - 1)];
        var x = point.X - LeftOf(line.Width);

        // The place after a word that was split belongs to the next line.
        var last = Math.Min(line.End, line.Next - 1);
        var letter = line.Start;
        while (letter < last && shaped.WidthOf(line.Start, letter + 1) - shaped[letter].Glyph.Advance / 2 < x)
            letter++;
        return letter < shaped.Count ? shaped[letter].Index : Text.Length;
    }

    /// <summary>What one line shows of the text between two indices; without width where it shows none of it.</summary>
    public Rect RangeOnLine(int line, int start, int end) =>
        Arranged().Stretch(line, FirstLetterFrom(start), FirstLetterFrom(end));

    private Rect Stretch(int row, int startLetter, int endLetter)
    {
        var line = lines[row];
        var top = Top - row * LineHeight;

        // Blanks never wrap, so those at the end of a line may hang over its edge.
        var edge = Style.Wraps ? MathF.Floor(Box.Max.X) : float.PositiveInfinity;
        return new(new(XOf(startLetter), top - LineHeight), new(XOf(endLetter), top));

        float XOf(int letter) =>
            Math.Min(edge, LeftOf(line.Width) + MathF.Round(shaped.WidthOf(line.Start, Math.Min(letter, line.End))));
    }

    private int FirstLetterFrom(int index)
    {
        var letter = 0;
        while (letter < shaped.Count && shaped[letter].Index < index)
            letter++;
        return letter;
    }
}
