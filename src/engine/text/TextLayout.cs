namespace Nimbora.Engine;

/// <summary>
/// A text set in a box. All lengths are target pixels, y up. It is laid out when first needed after its text, its
/// style or the size of its box has changed, so all three may be assigned in every frame.
/// </summary>
public sealed partial class TextLayout(IFonts fonts)
{
    /// <summary>The share of its size down to which text shrinks to fit.</summary>
    private const float SmallestShare = 0.65f;

    private readonly ShapedText shaped = new(fonts);
    private readonly List<TextLine> lines = [];
    private (string Text, TextStyle Style, Vector2 Room) arranged;
    private Vector2 size;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; }

    /// <summary>A box without a size is a point that the text is aligned to.</summary>
    public Rect Box { get; set; }

    /// <summary>The size of the text as it shows: wrapped, shrunk or cut short. Empty text is one line high.</summary>
    public Vector2 Size => Arranged().size;

    /// <summary>Where the text shows.</summary>
    public Rect Bounds => new(LeftOf(Size.X), Top - Size.Y, Size.X, Size.Y);

    public int LineCount => Arranged().lines.Count;

    public float LineHeight => Arranged().shaped.Metrics.Height;

    private float Top => MathF.Round(Box.Max.Y - (Box.Height - Size.Y) * ((int)Style.Alignment / 3) / 2);

    private float LeftOf(float width) => MathF.Round(Box.Min.X + (Box.Width - width) * ((int)Style.Alignment % 3) / 2);

    private TextLayout Arranged()
    {
        // Rounded, because a box that merely moves changes its size in the last digits.
        var wanted = (Text, Style, Room: Vector2.Round(Box.Size));
        if (arranged != wanted)
        {
            arranged = wanted;
            Arrange(wanted.Room);
        }

        return this;
    }

    private void Arrange(Vector2 room)
    {
        var font = Style.Font;
        var smallest = Style.Overflow == TextOverflow.Shrink ? MathF.Ceiling(font.Size * SmallestShare) : font.Size;
        while (true)
        {
            shaped.Shape(Text, font, Style.IsRich);
            size = shaped.BreakLines(Style.Wraps ? room.X : float.PositiveInfinity, lines);
            var fits = size.X <= room.X + 1 && (lines.Count == 1 || size.Y <= room.Y + 1);
            if (fits || Style.Overflow == TextOverflow.Spill)
                return;
            if (font.Size <= smallest)
                break;
            font = font with { Size = font.Size - 1 };
        }

        CutShort(room);
    }

    private void CutShort(Vector2 room)
    {
        var shown = (int)Math.Clamp((room.Y + 1) / shaped.Metrics.Height, 1, lines.Count);
        var widest = 0f;
        for (var i = 0; i < shown; i++)
        {
            if (lines[i].Width > room.X + 1 || i == shown - 1 && shown < lines.Count)
                lines[i] = shaped.Shorten(lines[i], room.X);
            widest = Math.Max(widest, lines[i].Width);
        }

        lines.RemoveRange(shown, lines.Count - shown);
        size = new(MathF.Ceiling(widest), shown * shaped.Metrics.Height);
    }
}
