namespace Nimbora.Game;

/// <summary>Draws a sprite over those that stand higher up on the screen.</summary>
public sealed class SortByDepth : Component
{
    private const int UsualPrecision = 100;

    public required SpriteRenderer render { get; init; }

    /// <summary>Steps of sorting order per unit.</summary>
    public int precision { get; init; } = UsualPrecision;

    /// <summary>From the object's position up to where it touches the ground.</summary>
    public float offset { get; set; }

    /// <summary>The sorting order of something that touches the ground at a height in the world.</summary>
    public static int OrderAt(float y, int precision = UsualPrecision) =>
        -(int)MathF.Round(y * precision, MidpointRounding.ToEven);

    // Late, because creatures walk after the frame updates.
    protected override void LateFrameUpdate() =>
        render.SortingOrder = OrderAt(Transform.Position.Y + offset, precision);
}
