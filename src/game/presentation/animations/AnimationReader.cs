namespace Nimbora.Game;

/// <summary>Passes its object's life to the animation that it drives.</summary>
public sealed class AnimationReader : Component
{
    public required AnimationBehaviour activeAnimation { get; init; }

    /// <summary>The menu bar to fold when the animation starts; none leaves it as it is.</summary>
    public UIShortcuts? ui { get; set; }

    /// <summary>Ends the run at once and hides the object, as the animation's own end does.</summary>
    public void FinishAnimation() => activeAnimation.FinishAnimation();

    protected override void OnFirstFrame() => activeAnimation.StartAnimation();

    protected override void OnActivated() => activeAnimation.OnEnableAnimation(ui);

    protected override void FrameUpdate() => activeAnimation.UpdateAnimation();
}
