namespace Nimbora.Engine;

/// <summary>How a camera maps the world onto the pixels of its target.</summary>
/// <remarks>
/// At most zooms some of a picture's pixels come out wider than others. That shimmers if the wider ones change from
/// frame to frame, so the world slides over the screen by whole pixels only and everything is anchored on one.
/// </remarks>
public readonly struct Projection
{
    private readonly Vector2 centre;
    private readonly Vector2 halfTarget;
    private readonly Vector2 scroll;

    public Projection(Vector2 centre, float halfHeight, Vector2 targetSize)
    {
        this.centre = centre;
        halfTarget = targetSize / 2;
        PixelsPerUnit = halfTarget.Y / halfHeight;
        View = Rect.Around(centre, targetSize / PixelsPerUnit);
        scroll = Painting.WholePixel(centre * PixelsPerUnit - halfTarget);
    }

    public float PixelsPerUnit { get; }

    /// <summary>The part of the world that is seen.</summary>
    public Rect View { get; }

    public Vector2 ToPixels(Vector2 world) => (world - centre) * PixelsPerUnit + halfTarget;

    public Vector2 ToWorld(Vector2 pixels) => (pixels - halfTarget) / PixelsPerUnit + centre;

    /// <summary>The whole pixel of a point at rest. All such points keep their distances as the camera moves.</summary>
    public Vector2 Anchor(Vector2 world) => Painting.WholePixel(world * PixelsPerUnit) - scroll;
}
