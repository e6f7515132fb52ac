namespace Nimbora.Engine;

/// <summary>Shows a sprite in the world, with its pivot on the object's position.</summary>
public sealed class SpriteRenderer : Visual
{
    public Sprite? Sprite { get; set; }

    public Color Tint { get; set; } = Color.White;

    /// <summary>Mirrors the sprite about its pivot, left for right.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>The size in units to which the sprite is nine-sliced; none for its own size.</summary>
    public Vector2? SlicedSize { get; set; }

    public SliceFill SliceFill { get; set; }

    protected override Rect LocalBounds =>
        Sprite != null && AreaOf(Sprite) is var area ? Rect.Around(area.Centre * Mirror, area.Size) : default;

    private Vector2 Mirror => new(FlipX ? -1 : 1, FlipY ? -1 : 1);

    protected internal override void Paint(IPainter painter, in Projection projection)
    {
        if (Sprite is not { } sprite || Tint.A <= 0)
            return;

        var toPixels = Matrix3x2.CreateScale(Mirror) * LocalToPixels(projection);
        if (SlicedSize == null)
            painter.Draw(sprite, AreaOf(sprite), toPixels, Tint);
        else
            painter.DrawSliced(sprite, AreaOf(sprite), 1 / Sprite.PixelsPerUnit, toPixels, Tint, SliceFill);
    }

    private Rect AreaOf(Sprite sprite)
    {
        var size = SlicedSize ?? sprite.PixelSize / Sprite.PixelsPerUnit;
        return new Rect(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size);
    }
}
