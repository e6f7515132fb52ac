namespace Nimbora.Game;

/// <summary>
/// The black overlay from which the screen fades in when it wakes. Fades do not cancel one another: the one that
/// ends last has the last word.
/// </summary>
public sealed partial class FadeOutEffect : Component
{
    private const float FadeInSpeed = 0.5f;
    private const float FadeOutSpeed = 1;

    public static FadeOutEffect? instance => PerStage<FadeOutEffect, FadeOutEffect>.Value.OrNone();

    public static bool running => FadeCount > 0;

    public required CanvasGroup group { get; init; }

    private static ref int FadeCount => ref PerStage<FadeOutEffect, int>.Value;

    public static void FadeIn() => Stage.Current.Scheduler.Start(Fade(goal: 0, -FadeInSpeed, null));

    /// <summary>Covers the screen, then calls <paramref name="OnComplete"/>. Returns the routine's id.</summary>
    public static int FadeOut(Action? OnComplete = null) =>
        Stage.Current.Scheduler.Start(Fade(goal: 1, FadeOutSpeed, OnComplete)).Id;

    protected override void OnCreated()
    {
        PerStage<FadeOutEffect, FadeOutEffect>.Value = this;
        FadeIn();
    }

    /// <summary>Without an overlay there is nothing to wait for, but whatever was to follow still does.</summary>
    private static IEnumerable<Wait> Fade(float goal, float speed, Action? onComplete)
    {
        if (instance is { group: var overlay, Clock: var clock })
        {
            FadeCount++;
            var alpha = overlay.Alpha;
            while (alpha is >= 0 and <= 1)
            {
                overlay.Alpha = alpha;
                alpha += speed * clock.DeltaTime;
                yield return Wait.NextFrame;
            }

            overlay.Alpha = goal;
            FadeCount--;
        }

        onComplete?.Invoke();
    }
}
