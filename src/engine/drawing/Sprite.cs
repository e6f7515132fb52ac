namespace Nimbora.Engine;

/// <summary>One named picture in a texture.</summary>
public sealed record Sprite(string Name, ITexture Texture, TextureRegion Region)
{
    public const float PixelsPerUnit = 16;

    /// <summary>The point that sits on its object's position, from (0, 0) lower left to (1, 1) upper right.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges, in pixels, that keep their size when the sprite is drawn nine-sliced.</summary>
    public Insets Border { get; init; }

    public Vector2 PixelSize => new(Region.Width, Region.Height);
}
