namespace Nimbora.Engine;

/// <summary>A rich text in a widget's rectangle, set at the size that it has on the screen.</summary>
public sealed class Label : Graphic, IMeasurable
{
    private TextLayout? layout;
    private float paintedScale;
    private float restingScale;

    public string Text { get; set => ChangeLayout(ref field, value); } = "";

    public Typeface Face { get; set => ChangeLayout(ref field, value); }

    /// <summary>In canvas units.</summary>
    public float FontSize { get; set => ChangeLayout(ref field, value); } = 16;

    public bool Bold { get; set => ChangeLayout(ref field, value); }

    public bool Italic { get; set; }

    public TextAlignment Alignment { get; set; } = TextAlignment.Left;

    /// <summary>Whether lines break at its width. In a layout, its height then follows that width.</summary>
    public bool Wraps { get; set => ChangeLayout(ref field, value); }

    /// <summary>The most that a text which wraps or is cut short asks of a layout.</summary>
    public float MaxWidth { get; set => ChangeLayout(ref field, value); } = float.PositiveInfinity;

    public TextOverflow Overflow { get; set => ChangeLayout(ref field, value); }

    /// <summary>Whether tags are obeyed rather than shown.</summary>
    public bool IsRich { get; set => ChangeLayout(ref field, value); } = true;

    /// <summary>Its thickness is in canvas units.</summary>
    public TextEffect Effect { get; set; }

    /// <summary>The width of the text without wrapping, in canvas units.</summary>
    public float PreferredWidth => SizeWithin(float.PositiveInfinity).X;

    /// <summary>The height of the text at the present width.</summary>
    public float PreferredHeight => SizeWithin(Widget.Width).Y;

    /// <summary>The text as it lies on the screen while the label is upright; none on a stage without fonts.</summary>
    public TextLayout? OnScreen => SetAt(ScreenScale, Widget.ScreenRect);

    protected override bool ReachesOutside => Overflow == TextOverflow.Spill && !Wraps;

    private float CanvasScale => SceneObject.FindInParents<Canvas>()?.PixelsPerUnit ?? 1;

    private float ScreenScale => Transform.LocalToWorld.Y.Length();

    LayoutSize IMeasurable.Measure(Axis axis) => axis == Axis.Vertical ? LayoutSize.Exactly(PreferredHeight)
        : ReachesOutside ? LayoutSize.Exactly(PreferredWidth)
        : new LayoutSize(0, Math.Min(PreferredWidth, MaxWidth));

    /// <summary>
    /// While its scale is being animated the text is stretched, since setting it anew in every frame would make it
    /// jitter and fill the glyph cache with sizes seen once. It turns sharp as soon as it rests.
    /// </summary>
    protected override void Paint(IPainter painter, Color color)
    {
        var (toScreen, scale) = (Transform.LocalToWorld, ScreenScale);
        if (Text.Length == 0)
            return;

        restingScale = scale == paintedScale ? scale : restingScale > 0 ? restingScale : CanvasScale;
        paintedScale = scale;
        var effect = Effect with { Thickness = (int)MathF.Round(Effect.Thickness * restingScale) };
        if (toScreen is { M12: 0, M21: 0 } && toScreen.M11 == restingScale && toScreen.M22 == restingScale)
        {
            OnScreen?.Draw(painter, color, effect);
            return;
        }

        var box = new Rect(Widget.LocalRect.Min * restingScale, Widget.LocalRect.Max * restingScale);
        SetAt(restingScale, box)?.Draw(painter, color, effect, Matrix3x2.CreateScale(1 / restingScale) * toScreen);
    }

    private Vector2 SizeWithin(float width)
    {
        var scale = CanvasScale;
        return SetAt(scale, layout?.Box ?? default)?.Measure(width * scale) / scale ?? Vector2.Zero;
    }

    private TextLayout? SetAt(float scale, Rect box)
    {
        layout ??= Stage.FindService<IFonts>() is { } fonts ? new TextLayout(fonts) : null;
        if (layout == null)
            return null;

        var font = new Font(Face, Math.Max(1, (int)MathF.Round(FontSize * scale)), Bold);
        (layout.Text, layout.Box) = (Text, box);
        layout.Style = new TextStyle(font, Alignment, Wraps, Overflow, IsRich, Italic);
        return layout;
    }
}
