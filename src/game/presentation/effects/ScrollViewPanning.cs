namespace Nimbora.Game;

/// <summary>Pans a background along with a scroll view. It is where it started when the view is half-way.</summary>
public sealed class ScrollViewPanning : Component
{
    private Vector2 basePosition;

    public required ScrollView rect { get; init; }

    public required Transform transformToMove { get; init; }

    /// <summary>How far it travels from the bottom of the view to the top.</summary>
    public float speed { get; set; }

    protected override void OnFirstFrame() => basePosition = transformToMove.Position - new Vector2(0, speed * 0.5f);

    protected override void FrameUpdate() =>
        transformToMove.Position = basePosition + new Vector2(0, rect.VerticalPosition * speed);
}
