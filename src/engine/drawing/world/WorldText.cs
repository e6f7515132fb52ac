namespace Nimbora.Engine;

/// <summary>A text in the world, such as a name over a head. It is set anew for each zoom, so it stays sharp.</summary>
public sealed class WorldText : Visual
{
    /// <summary>
    /// The font size in pixels at which it is measured, so that its bounds do not depend on a camera.
    /// </summary>
    private const int MeasuringSize = 64;

    private const int SmallestLegibleSize = 4;
    private const float FontSizePerOutlinePixel = 16;

    private TextLayout? measured;
    private TextLayout? drawn;

    public WorldText() => SortingLayer = SortingLayer.Labels;

    public string Text { get; set; } = "";

    /// <summary>In units.</summary>
    public float FontSize { get; set; } = 0.3f;

    public Typeface Face { get; set; }

    public bool Bold { get; set; }

    /// <summary>
    /// Whether tags are obeyed. They are shown as they stand by default, since players write these texts.
    /// </summary>
    public bool IsRich { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Clear for none.</summary>
    public Color Outline { get; set; }

    /// <summary>Which point of the text lies on the object's position.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.Centre;

    /// <summary>Nothing on a stage without fonts.</summary>
    protected override Rect LocalBounds => Arrange(ref measured, MeasuringSize)?.Bounds is var (min, max)
        ? new Rect(min * FontSize / MeasuringSize, max * FontSize / MeasuringSize)
        : default;

    protected internal override void Paint(IPainter painter, in Projection projection)
    {
        var toPixels = LocalToPixels(projection);
        var scale = toPixels.Y.Length();
        var size = (int)MathF.Round(FontSize * scale);
        if (size < SmallestLegibleSize || Arrange(ref drawn, size) is not { } layout)
            return;

        // The font has taken care of the scale; what is left is the place, and any turning or stretching.
        var rest = Matrix3x2.CreateScale(1 / scale) * toPixels;
        var thickness = (int)MathF.Round(size / FontSizePerOutlinePixel);
        layout.Draw(painter, Color, new TextEffect(Outline: Outline, Thickness: thickness), rest);
    }

    private TextLayout? Arrange(ref TextLayout? layout, int size)
    {
        if (Stage.FindService<IFonts>() is not { } fonts)
            return null;

        layout ??= new TextLayout(fonts);
        layout.Text = Text;
        layout.Style = new TextStyle(new Font(Face, size, Bold), Alignment, IsRich: IsRich);
        return layout;
    }
}
