namespace Nimbora.Engine;

/// <summary>
/// Rectangles, sprites and lines for any painter. Upright edges land on whole pixels, so neighbours meet without a
/// seam and no sprite shows a sliver of the one beside it in its atlas.
/// </summary>
public static partial class Painting
{
    /// <summary>
    /// A little over a half: layouts are full of exact halves, which float errors would tip either way.
    /// </summary>
    private const float RoundingBias = 0.503f;

    public static Vector2 WholePixel(Vector2 point) =>
        new(MathF.Floor(point.X + RoundingBias), MathF.Floor(point.Y + RoundingBias));

    extension(IPainter painter)
    {
        public void Fill(Rect area, Color color) => painter.Draw(null, default, area, color);

        public void Fill(Rect area, in Matrix3x2 toTarget, Color color) =>
            DrawPiece(painter, null, default, area, toTarget, color);

        /// <summary>Stretches a sprite over a rectangle of target pixels.</summary>
        public void Draw(Sprite sprite, Rect area, Color tint) =>
            painter.Draw(sprite.Texture, sprite.Region, area, tint);

        public void Draw(ITexture? texture, TextureRegion region, Rect area, Color tint) =>
            DrawPiece(painter, texture, TexelsOf(region), area, Matrix3x2.Identity, tint);

        /// <summary>Stretches a sprite over a rectangle that <paramref name="toTarget"/> may turn or mirror.</summary>
        public void Draw(Sprite sprite, Rect area, in Matrix3x2 toTarget, Color tint) =>
            DrawPiece(painter, sprite.Texture, TexelsOf(sprite.Region), area, toTarget, tint);

        public void DrawLine(Vector2 from, Vector2 to, float width, Color color)
        {
            var along = (to - from).Normalized;
            var side = new Vector2(-along.Y, along.X) * width / 2;
            painter.Draw(null, new Quad(At(from - side), At(to - side), At(to + side), At(from + side)), color);

            static Corner At(Vector2 position) => new(position, default);
        }
    }

    /// <summary>The texels under a rectangle's lower left and upper right corner; image rows count downward.</summary>
    private static Rect TexelsOf(TextureRegion region) =>
        new(new(region.X, region.Y + region.Height), new(region.X + region.Width, region.Y));

    private static void DrawPiece(
        IPainter painter, ITexture? texture, Rect texels, Rect area, in Matrix3x2 toTarget, Color tint)
    {
        var a = Vector2.Transform(area.Min, toTarget);
        var c = Vector2.Transform(area.Max, toTarget);
        Vector2 b, d;
        if (toTarget is { M12: 0, M21: 0 })
        {
            (a, c) = (WholePixel(a), WholePixel(c));
            (b, d) = (new(c.X, a.Y), new(a.X, c.Y));
        }
        else
        {
            b = Vector2.Transform(new(area.Max.X, area.Min.Y), toTarget);
            d = Vector2.Transform(new(area.Min.X, area.Max.Y), toTarget);
        }

        var quad = new Quad(
            new(a, texels.Min),
            new(b, new(texels.Max.X, texels.Min.Y)),
            new(c, texels.Max),
            new(d, new(texels.Min.X, texels.Max.Y)));
        painter.Draw(texture, quad, tint);
    }
}
