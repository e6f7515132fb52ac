namespace Nimbora.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, which share a line.</summary>
/// <param name="Next">Where the following line starts, after the line feed or the blanks between the two.</param>
internal readonly record struct TextLine(int Start, int End, int Next, float Width, bool HasEllipsis = false);

/// <summary>A text's letters in one font, side by side and ready to be broken into lines.</summary>
internal sealed class ShapedText(IFonts fonts)
{
    /// <summary>Text measured for a box must still fit it after the box has been scaled and rounded.</summary>
    public const float Slack = 0.5f;

    private const int BlanksPerTab = 4;

    private readonly LetterReader reader = new();
    private readonly List<Letter> letters = [];
    private (string Text, Font Font, bool IsRich) shaped;

    public Font Font => shaped.Font;

    public LineMetrics Metrics { get; private set; }

    public Glyph Ellipsis => fonts.GetGlyph(Font, '…');

    public int Count => letters.Count;

    public Letter this[int index] => letters[index];

    public void Shape(string text, Font font, bool isRich)
    {
        if (shaped == (text, font, isRich))
            return;

        shaped = (text, font, isRich);
        var metrics = fonts.Metrics(font);
        Metrics = new(MathF.Round(metrics.Height), MathF.Round(metrics.Ascent));
        reader.Read(text, isRich, letters);
        var pen = 0f;
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            var face = font with { Bold = font.Bold || letter.Bold };
            if (i > 0 && letters[i - 1].Bold == letter.Bold)
                pen += fonts.Kerning(face, letters[i - 1].CodePoint, letter.CodePoint);
            letters[i] = letter with { Glyph = GlyphOf(letter, face), Pen = pen };
            pen = letters[i].End;
        }
    }

    /// <summary>Fills <paramref name="lines"/> with at least one line, and gives the size of them all.</summary>
    public Vector2 BreakLines(float width, List<TextLine> lines)
    {
        lines.Clear();
        var widest = 0f;
        for (var start = 0; start <= Count; start = lines[^1].Next)
        {
            lines.Add(LineFrom(start, width));
            widest = Math.Max(widest, lines[^1].Width);
        }

        return new(MathF.Ceiling(widest), lines.Count * Metrics.Height);
    }

    /// <summary>Drops letters from the end of a line until an ellipsis fits behind them.</summary>
    public TextLine Shorten(TextLine line, float width)
    {
        var ellipsis = Ellipsis.Advance;
        var end = line.End;
        while (end > line.Start && (letters[end - 1].IsBlank || WidthOf(line.Start, end) + ellipsis > width + Slack))
            end--;
        return line with { End = end, Width = WidthOf(line.Start, end) + ellipsis, HasEllipsis = true };
    }

    public float WidthOf(int start, int end) => end > start ? letters[end - 1].End - letters[start].Pen : 0;

    private Glyph GlyphOf(Letter letter, Font face) => letter.CodePoint switch
    {
        '\n' => default,
        '\t' => new Glyph { Advance = BlanksPerTab * fonts.GetGlyph(face, ' ').Advance },
        _ => fonts.GetGlyph(face, letter.CodePoint),
    };

    private TextLine LineFrom(int start, float width)
    {
        var wordStart = start;
        var end = start;
        for (var hasWord = false; end < Count && !letters[end].IsLineFeed; end++)
        {
            if (letters[end].IsBlank)
                continue;

            if (hasWord && (letters[end - 1].IsBlank || letters[end - 1].CodePoint == '-'))
                wordStart = end;

            // A word longer than a line is split, and even the narrowest line takes one letter.
            if (end > start && WidthOf(start, end + 1) > width + Slack)
                return WrappedLine(start, wordStart > start ? wordStart : end);
            hasWord = true;
        }

        return new(start, end, end + 1, WidthOf(start, end));
    }

    private TextLine WrappedLine(int start, int next)
    {
        var end = next;
        while (end > start && letters[end - 1].IsBlank)
            end--;
        return new(start, end, next, WidthOf(start, end));
    }
}
