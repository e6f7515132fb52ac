namespace Nimbora.Game;

/// <summary>Draws a sprite over those that stand higher up on the screen.</summary>
public sealed class SortByDepth : Component
{
    public required SpriteRenderer render { get; init; }

    /// <summary>Steps of sorting order per unit.</summary>
    public int precision { get; init; } = 100;

    /// <summary>From the object's position up to where it touches the ground.</summary>
    public float offset { get; init; }

    // Late, because creatures walk after the frame updates.
    protected override void LateFrameUpdate() =>
        render.SortingOrder = -(int)MathF.Round((Transform.Position.Y + offset) * precision, MidpointRounding.ToEven);
}
