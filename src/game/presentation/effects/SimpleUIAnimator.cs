namespace Nimbora.Game;

/// <summary>Flips an image through sprites. The first one, too, waits its turn.</summary>
public sealed class SimpleUIAnimator : Component
{
    private float timer;
    private short activeIndex;

    public float timePerFrame { get; set; } = 1;

    public required Sprite[] spriteArray { get; init; }

    public required Image image { get; init; }

    protected override void FrameUpdate()
    {
        timer += Clock.DeltaTime;
        if (timer <= timePerFrame)
            return;

        image.Sprite = spriteArray[activeIndex];
        activeIndex = (short)((activeIndex + 1) % spriteArray.Length);
        timer = 0;
    }
}
