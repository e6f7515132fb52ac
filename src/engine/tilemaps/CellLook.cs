namespace Nimbora.Engine;

/// <summary>A tile's answers for a cell, ready to be drawn. Still cells that look alike share one.</summary>
internal sealed class CellLook
{
    private readonly TileData data;
    private readonly TileAnimationData? animation;

    /// <summary>Where the sprite's corners lie from the cell's lower left, counter-clockwise from its own.</summary>
    private readonly Vector2 a, b, c, d;

    public CellLook(TileData data, TileFlips flips, TileAnimationData? animation = null)
    {
        this.data = data;
        this.animation = animation;

        var half = (SpriteAt(0)?.PixelSize ?? Vector2.Zero) / Sprite.PixelsPerUnit / 2;
        var mirror = flips.Mirror;
        var place = data.Transform * mirror * Matrix3x2.CreateTranslation(Vector2.Abs(Vector2.Transform(half, mirror)));
        a = Vector2.Transform(-half, place);
        b = Vector2.Transform(half with { Y = -half.Y }, place);
        c = Vector2.Transform(half, place);
        d = Vector2.Transform(half with { X = -half.X }, place);
    }

    public void Paint(IPainter painter, in Projection view, Vector2 cell, in Matrix3x2 toWorld, Color tint, double time)
    {
        if (SpriteAt(time) is not { Region: var (left, top, width, height) } sprite)
            return;

        // Neighbours work out a shared corner from the same numbers, so it lands on one pixel and leaves no seam.
        var quad = new Quad(
            new(view.Anchor(Vector2.Transform(cell + a, toWorld)), new(left, top + height)),
            new(view.Anchor(Vector2.Transform(cell + b, toWorld)), new(left + width, top + height)),
            new(view.Anchor(Vector2.Transform(cell + c, toWorld)), new(left + width, top)),
            new(view.Anchor(Vector2.Transform(cell + d, toWorld)), new(left, top)));
        painter.Draw(sprite.Texture, quad, data.Color * tint);
    }

    private Sprite? SpriteAt(double time)
    {
        if (animation is not var (sprites, speed, startTime))
            return data.Sprite;

        var frame = (int)(Math.Floor((time + startTime) * speed) % sprites.Count);
        return sprites[frame < 0 ? frame + sprites.Count : frame];
    }
}
