namespace Nimbora.Game;

/// <summary>
/// The level-up banner: it swells in with its wings beating, lets its two bands down, holds, and shrinks away.
/// </summary>
public sealed partial class LevelUpAnim : AnimationBehaviour
{
    private const float BannerSize = 0.8f;
    private const float BandLength = 200;

    /// <summary>Degrees either way that the wings beat, and how fast.</summary>
    private const float WingSwing = 4;
    private const float WingPace = 6;

    public required Curve sizeCurve { get; init; }

    /// <summary>How far the bands are let down, from none to all of their length.</summary>
    public required Curve bandsCurve { get; init; }

    public required Widget wing1 { get; init; }

    public required Widget wing2 { get; init; }

    public required Widget band { get; init; }

    public required Widget band2 { get; init; }

    public override void OnEnableAnimation(UIShortcuts? ui)
    {
        Scale(SceneObject, 0);
        base.OnEnableAnimation(ui);
    }

    public override void UpdateAnimation()
    {
        timer += Clock.DeltaTime;
        var beat = MathF.Sin(timer * WingPace) * WingSwing;
        (wing1.Transform.LocalRotation, wing2.Transform.LocalRotation) = (beat, -beat);
        if (timer < 0)
        {
            LetDown(0);
            Scale(SceneObject, BannerSize * sizeCurve.At(timer + 1));
        }
        else if (timer < 1)
        {
            Scale(SceneObject, BannerSize);
            LetDown(bandsCurve.At(timer) * BandLength);
        }
        else if (timer >= 1.5f)
        {
            Scale(SceneObject, BannerSize * sizeCurve.At(2.5f - timer));
            if (timer >= 2.5f)
                FinishAnimation();
        }
    }

    private void LetDown(float length) => band.Size = band2.Size = new Vector2(band.Width, length);
}
