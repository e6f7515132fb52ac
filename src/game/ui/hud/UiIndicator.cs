namespace Nimbora.Game;

/// <summary>With tap movement the target marker also marks the ground, so it is one that lies flat.</summary>
public sealed class UiIndicator : Component
{
    public required SpriteRenderer img { get; init; }

    public Sprite? pcSprite { get; init; }

    protected override void OnFirstFrame()
    {
        if (ControlMod.singleton is { useTapMovement: true })
            (img.Sprite, img.SortingLayer) = (pcSprite, SortingLayer.BehindEntities);
    }
}
