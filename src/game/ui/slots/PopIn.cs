namespace Nimbora.Game;

/// <summary>Has its object spring to its full size whenever it is enabled.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.15f;
    private const float FirstScale = 0.6f;

    private float progress;

    protected override void OnActivated() => Show(0);

    protected override void FrameUpdate() => Show(progress + Clock.DeltaTime / Seconds);

    private void Show(float share)
    {
        progress = Math.Min(share, 1);
        Transform.LocalScale = new(float.Lerp(FirstScale, 1, Curve.EaseOut.At(progress)));
    }
}
