namespace Nimbora.Game;

/// <summary>
/// Opens the settings panel out of the menu's gear, and folds it back: the gear turns through its frames while the
/// panel grows and its three parts unfold one after the other. One way takes a second.
/// </summary>
public sealed class SettingsAnimation : Component
{
    /// <summary>The length of the animation, in the units of <see cref="timer"/>.</summary>
    public const float Length = 5;

    /// <summary>How far ahead of the timer each part of the panel runs.</summary>
    private static readonly float[] Leads = [1, 0.1f, 0];

    /// <summary>The gear at rest.</summary>
    public required Image baseRenderer { get; init; }

    /// <summary>The gear while it turns.</summary>
    public required Image imgRenderer { get; init; }

    public required Sprite[] arrayAnim { get; init; }

    public required Widget mainTransform { get; init; }

    public required CanvasGroup secondary { get; init; }

    public required Transform top { get; init; }

    public required Transform mid { get; init; }

    public required Transform bottom { get; init; }

    public Curve curve { get; init; } = Curve.EaseOut;

    public Curve secondaryCurve { get; init; } = Curve.EaseInOut;

    public required CanvasGroup panel { get; init; }

    public bool isRunning { get; private set; }

    public float timer { get; private set; }

    private float frameTime => Length / (arrayAnim.Length - 1);

    /// <summary>Unfolds a settings panel out of a gear that rests in one image and turns through its frames in another.</summary>
    public static SettingsAnimation Of(Settings settings, Image atRest, Image turning, Sprite[] frames) => new()
    {
        baseRenderer = atRest,
        imgRenderer = turning,
        arrayAnim = frames,
        mainTransform = settings.SceneObject.Widget,
        secondary = settings.Fading,
        top = settings.top.Transform,
        mid = settings.mid.Transform,
        bottom = settings.bottom.Transform,
        panel = settings.Group,
    };

    public void PlayAnimation(bool reverse) => StartRoutine(Run(reverse));

    private IEnumerable<Wait> Run(bool reverse)
    {
        if (isRunning || panel.SceneObject.Active != reverse)
            yield break;

        isRunning = true;
        timer = reverse ? Length : 0;
        (baseRenderer.SceneObject.Active, imgRenderer.SceneObject.Active, panel.SceneObject.Active) = (false, true, true);
        Step();
        while (reverse ? timer > 0 : timer < Length)
        {
            yield return Wait.NextFrame;
            timer = Math.Clamp(timer + (Clock.UnscaledDeltaTime * Length * (reverse ? -1 : 1)), 0, Length);
            Step();
        }

        if (reverse)
            (baseRenderer.SceneObject.Active, imgRenderer.SceneObject.Active, panel.SceneObject.Active) = (true, false, false);
        isRunning = false;
    }

    /// <summary>A panel closed by its own button, without the animation, leaves the gear at rest.</summary>
    protected override void LateFrameUpdate()
    {
        if (!isRunning && !panel.SceneObject.Active && imgRenderer.SceneObject.Active)
            (baseRenderer.SceneObject.Active, imgRenderer.SceneObject.Active) = (true, false);
    }

    private void Step()
    {
        var c = Math.Clamp(curve.At(timer / Length), 0, 1);
        imgRenderer.Sprite = arrayAnim[Math.Min((int)(timer / frameTime), arrayAnim.Length - 1)];
        mainTransform.AnchoredPosition = new(-15 - (15 * c), 15 + (15 * c));
        mainTransform.Transform.LocalScale = new(0.4f + (0.6f * c));
        foreach (var (part, lead) in ((ReadOnlySpan<Transform>)[top, mid, bottom]).ToArray().Zip(Leads))
            part.LocalScale = new(Math.Clamp(secondaryCurve.At(Math.Clamp((timer + lead) / Length, 0, 1)), 0, 1));
        secondary.Alpha = secondaryCurve.At(timer / Length);
        panel.Alpha = c;
    }
}
