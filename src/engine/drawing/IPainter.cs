namespace Nimbora.Engine;

/// <summary>A picture that the graphics device can draw from.</summary>
public interface ITexture
{
    int Width { get; }

    int Height { get; }
}

/// <summary>A piece of a texture, in its pixels, counted from the upper left as in an image file.</summary>
public readonly record struct TextureRegion(int X, int Y, int Width, int Height);

/// <summary>A corner of a quad: target pixels from the lower left, and texture pixels from the upper left.</summary>
public readonly record struct Corner(Vector2 Position, Vector2 Texel);

/// <summary>Four corners in order around the edge. Two that coincide make a triangle.</summary>
public readonly record struct Quad(Corner A, Corner B, Corner C, Corner D);

/// <summary>
/// Draws tinted quads, each over those before it. Sprites, tiles, widgets and text all come down to this.
/// </summary>
public interface IPainter
{
    /// <summary>The size of what is being drawn on, in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Nothing is drawn outside this rectangle of target pixels; none means no limit.</summary>
    Rect? Clip { get; set; }

    /// <summary>Without a texture the quad is filled with the tint.</summary>
    void Draw(ITexture? texture, in Quad quad, Color tint);
}
