namespace Nimbora.Game;

/// <summary>Leafs through sprites in the world.</summary>
public sealed class SimpleAnimator : Component
{
    private float timer;
    private short activeIndex;

    public float timePerFrame { get; init; } = 1;

    public required IReadOnlyList<Sprite> spriteArray { get; init; }

    public required SpriteRenderer spriteRenderer { get; init; }

    /// <summary>Without it, this disables itself on the last sprite.</summary>
    public bool loop { get; init; } = true;

    protected override void FrameUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer <= timePerFrame)
            return;

        timer = 0;
        spriteRenderer.Sprite = spriteArray[activeIndex];
        if (++activeIndex == spriteArray.Count)
            (activeIndex, Enabled) = (0, loop);
    }
}
