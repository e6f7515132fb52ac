/*
 * Draws the arranged lines in layers, back to front: the shadow, eight shifted copies that make
 * the outline, then the text itself. Each layer walks the same lines from the top down and hands
 * every letter to a brush, which turns its glyph into a textured quad. The layers differ only in
 * their offset and in the brush's flat colour.
 */
namespace Nimbora.Engine;

public sealed partial class TextLayout
{
    /// <summary>How far italics lean for each pixel above the baseline.</summary>
    private const float Slant = 0.2f;

    private static readonly Vector2[] Around =
        [new(-1, -1), new(0, -1), new(1, -1), new(-1, 0), new(1, 0), new(-1, 1), new(0, 1), new(1, 1)];

    /// <summary>Draws on whole pixels. The alpha of <paramref name="color"/> also fades tags and effect.</summary>
    /// <param name="transform">Turns or scales the finished text, at the price of its sharpness.</param>
    public void Draw(IPainter painter, Color color, TextEffect effect = default, Matrix3x2? transform = null)
    {
        if (Text.Length == 0 || color.A <= 0)
            return;

        // Brings the lines and metrics up to date before the private overloads read them directly.
        Arranged();
        var brush = new Brush(painter, color, Style.Italic, transform);
        // A default effect skips the parameter's default and has thickness 0.
        var thickness = Math.Max(1, effect.Thickness);
        var hasOutline = effect.Outline.A > 0;
        // An outline already covers one thickness around the text, so the shadow moves twice as
        // far to show: 4 pixels for a thickness of 2.
        if (effect.Shadow.A > 0)
            Draw(brush with { Flat = effect.Shadow }, new Vector2(1, -1) * thickness * (hasOutline ? 2 : 1));
        foreach (var direction in hasOutline ? Around : [])
            Draw(brush with { Flat = effect.Outline }, direction * thickness);
        Draw(brush, Vector2.Zero);
    }

    private void Draw(in Brush brush, Vector2 offset)
    {
        var (height, ascent) = shaped.Metrics;
        var top = Top + offset.Y;
        // Lines are compared with the clip before any transform is applied, so they can be skipped
        // only when there is none.
        var clip = brush.Transform == null ? brush.Painter.Clip : null;
        foreach (var line in lines)
        {
            if (clip is not { } visible || top >= visible.Min.Y && top - height <= visible.Max.Y)
                Draw(brush, line, new(LeftOf(line.Width) + offset.X, top - ascent));
            top -= height;
        }
    }

    private void Draw(in Brush brush, TextLine line, Vector2 origin)
    {
        // Pens count along the whole text as if it were one line, so the line's first pen is taken
        // off.
        var first = line.End > line.Start ? shaped[line.Start].Pen : 0;
        var letter = default(Letter);
        for (var i = line.Start; i < line.End; i++)
        {
            letter = shaped[i];
            brush.Draw(letter, origin with { X = origin.X + letter.Pen - first });
        }

        // The ellipsis takes the colour and italics of the last letter drawn. On a line without
        // letters the default letter ends at 0, which puts it at the line's start.
        if (line.HasEllipsis)
            brush.Draw(letter with { Glyph = shaped.Ellipsis }, origin with { X = origin.X + letter.End - first });
    }

    /// <param name="Flat">The one colour of a shadow or an outline.</param>
    private readonly record struct Brush(
        IPainter Painter, Color Color, bool Italic, Matrix3x2? Transform, Color? Flat = null)
    {
        public void Draw(in Letter letter, Vector2 pen)
        {
            var (texture, (u, v, width, height), offset, _) = letter.Glyph;
            if (texture == null)
                return;

            var slant = Italic || letter.Italic ? Slant : 0;
            // The lean is added after rounding and grows with the height above the baseline: a
            // glyph 10 pixels high has its top edge 2 pixels right of its bottom edge.
            var bottom = Vector2.Round(pen + offset) + new Vector2(slant * offset.Y, 0);
            var top = bottom + new Vector2(slant * height, height);
            var across = new Vector2(width, 0);
            var quad = new Quad(
                At(bottom, u, v + height), At(top, u, v),
                At(top + across, u + width, v), At(bottom + across, u + width, v + height));
            Painter.Draw(texture, quad, (Flat ?? letter.Color) is { } own ? own with { A = own.A * Color.A } : Color);
        }

        private Corner At(Vector2 position, int u, int v) =>
            new(Transform is { } matrix ? Vector2.Transform(position, matrix) : position, new(u, v));
    }
}
