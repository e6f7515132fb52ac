namespace Nimbora.Game;

/// <summary>
/// A made thing bursts into view over its window: its emblem grows in with a turn, before a halo of light and a
/// dimmed backdrop, holds a moment, and shrinks away with the halo and the shade.
/// </summary>
public abstract partial class ResultBurst : AnimationBehaviour
{
    private const float BackdropAlpha = 0.4f;
    private const float HaloSize = 2;

    /// <summary>The emblem's size while it opens, and backwards while it closes; also the backdrop's shade.</summary>
    public Curve sizeCurve { get; init; } = Curve.Overshoot;

    /// <summary>How far round the emblem has turned while it opens, in whole turns.</summary>
    public Curve rotationCurve { get; init; } = Curve.EaseOut;

    public Curve lightSizeCurve { get; init; } = Curve.EaseOut;

    public required SceneObject lightGO { get; init; }

    public required Image backImg { get; init; }

    /// <summary>What the burst shows: the made item's icon.</summary>
    protected abstract SceneObject Emblem { get; }

    /// <summary>The degrees that the emblem turns while it opens.</summary>
    protected abstract float Turn { get; }

    /// <summary>When the hold ends and the closing begins.</summary>
    protected abstract float CloseAt { get; }

    /// <summary>Shows an icon in the burst, which plays from its start unless it is playing already.</summary>
    public void Play(Sprite? icon)
    {
        Emblem.Get<Image>().Sprite = icon;
        SceneObject.Active = true;
    }

    /// <summary>Has a menu bar fold away whenever the burst begins, to leave the window in view.</summary>
    public void Folds(UIShortcuts bar) => SceneObject.Get<AnimationReader>().ui = bar;

    /// <summary>Everything starts from nothing, the halo and the shade as well as the emblem.</summary>
    public override void OnEnableAnimation(UIShortcuts? ui)
    {
        Show(0, 0);
        base.OnEnableAnimation(ui);
    }

    public override void UpdateAnimation()
    {
        timer += Clock.DeltaTime;
        if (timer < 0)
        {
            var opened = timer + 1;
            Show(sizeCurve.At(opened), HaloSize * lightSizeCurve.At(opened));
            Emblem.Transform.LocalRotation = rotationCurve.At(opened) * Turn;
        }
        else if (timer < 1)
        {
            Show(1, HaloSize);
        }
        else if (timer >= CloseAt)
        {
            var left = sizeCurve.At(CloseAt + 1 - timer);
            Show(left, HaloSize * left);
            if (timer >= CloseAt + 1)
                FinishAnimation();
        }
    }

    private void Show(float size, float halo)
    {
        Scale(Emblem, size);
        Scale(lightGO, halo);
        Fade(backImg, size * BackdropAlpha);
    }
}
