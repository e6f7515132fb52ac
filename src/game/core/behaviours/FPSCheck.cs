namespace Nimbora.Game;

/// <summary>Measures the frame rate, smoothed so that it can be read.</summary>
public sealed class FPSCheck : Component
{
    private const float NewestFrameWeight = 0.03f;

    private float avg;

    /// <summary>Infinite until the first frame has run.</summary>
    public float FPS => 1 / avg;

    protected override void FrameUpdate() => avg += (Clock.UnscaledDeltaTime - avg) * NewestFrameWeight;
}
