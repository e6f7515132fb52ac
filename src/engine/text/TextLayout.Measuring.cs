namespace Nimbora.Engine;

public sealed partial class TextLayout
{
    // A layout pass asks for the width that the text would like and then for its height at the width it gets.
    private (string Text, TextStyle Style, float Width, Vector2 Size) measuredFree, measuredWrapped;

    /// <summary>
    /// The size that the whole text needs at its full font size, whatever its box. Only a style that wraps heeds
    /// <paramref name="width"/>.
    /// </summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        width = Style.Wraps ? MathF.Round(width) : float.PositiveInfinity;
        ref var measured = ref float.IsFinite(width) ? ref measuredWrapped : ref measuredFree;
        if ((measured.Text, measured.Style, measured.Width) != (Text, Style, width))
        {
            shaped.Shape(Text, Style.Font, Style.IsRich);
            measured = (Text, Style, width, shaped.BreakLines(width, lines));
            arranged = default;
        }

        return measured.Size;
    }
}
