namespace Nimbora.Game;

/// <summary>Shows sprites in turn on its object's image, round and round.</summary>
public sealed class Flipbook : Component
{
    public required IReadOnlyList<Sprite> Frames { get; init; }

    public required float FramesPerSecond { get; init; }

    protected override void FrameUpdate() =>
        SceneObject.Get<Image>().Sprite = Frames[(int)(Clock.Time * FramesPerSecond % Frames.Count)];
}
