namespace Nimbora.Game;

/// <summary>
/// Keeps a sprite just over or under the player's. It must start after what sorts the player's sprite.
/// </summary>
public sealed class PlayerLayering : Component
{
    public required SpriteRenderer render { get; init; }

    public required SpriteRenderer play { get; init; }

    public int layering { get; set; }

    protected override void LateFrameUpdate() => render.SortingOrder = play.SortingOrder + layering;
}
