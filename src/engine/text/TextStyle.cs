namespace Nimbora.Engine;

/// <summary>Where text sits in its box.</summary>
public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>What becomes of text that does not fit its box.</summary>
public enum TextOverflow
{
    /// <summary>It reaches beyond the box.</summary>
    Spill,

    /// <summary>It is cut short with an ellipsis. The first line always shows.</summary>
    Ellipsis,

    /// <summary>It is set smaller, and cut short only where it would become hard to read.</summary>
    Shrink,
}

/// <summary>Everything but the text and its box that decides where the characters go.</summary>
/// <param name="Wraps">Lines break at the box's width as well as at line feeds.</param>
/// <param name="IsRich">The tags of <see cref="RichText"/> are obeyed rather than shown.</param>
public readonly record struct TextStyle(
    Font Font,
    TextAlignment Alignment = TextAlignment.TopLeft,
    bool Wraps = false,
    TextOverflow Overflow = TextOverflow.Spill,
    bool IsRich = true,
    bool Italic = false);

/// <summary>What sets text off from its background. A clear colour leaves that part out.</summary>
/// <param name="Thickness">The outline's width and the shadow's distance, in pixels.</param>
public readonly record struct TextEffect(Color Shadow = default, Color Outline = default, int Thickness = 1);
