namespace Nimbora.Game;

/// <summary>Leafs through sprites in the interface, round and round.</summary>
public sealed class FrameAnim : Component
{
    private int index;
    private float timer;

    public required Image image { get; init; }

    public required IReadOnlyList<Sprite> sprites { get; init; }

    /// <summary>Sprites a second.</summary>
    public float speed { get; init; } = 5;

    protected override void FrameUpdate()
    {
        timer += Clock.DeltaTime * speed;
        if (timer <= 1)
            return;

        timer = 0;
        image.Sprite = sprites[index];
        index = (index + 1) % sprites.Count;
    }
}
