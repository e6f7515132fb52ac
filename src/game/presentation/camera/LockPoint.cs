namespace Nimbora.Game;

/// <summary>A spot of the map toward which the camera leans while the player is near.</summary>
public sealed class LockPoint : Component
{
    private const float FullFollow = 10;

    public required float lockRadius { get; init; }

    /// <summary>At 0 the camera is held on the point; at 10 it follows the player fully.</summary>
    public required float stickiness { get; init; }

    /// <summary>Multiplies the camera's speed.</summary>
    public float speed { get; init; } = 1;

    /// <summary>Where the marker was when it last became active.</summary>
    public Vector2 bakedPosition { get; private set; }

    /// <summary>Where the camera goes instead of <paramref name="goal"/>.</summary>
    public Vector2 Pull(Vector2 goal) => bakedPosition + (goal - bakedPosition) * stickiness / FullFollow;

    protected override void OnActivated() => bakedPosition = Transform.Position;
}
