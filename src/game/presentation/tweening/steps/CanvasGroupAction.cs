/*
 * Fades a group from its saved alpha rather than its present one, so fades don't compound from
 * call to call.
 */
namespace Nimbora.Game;

/// <summary>Fades canvas groups to an alpha.</summary>
public sealed class CanvasGroupAction(TimedAction timing) : CurvedAction(timing)
{
    public CanvasGroupAction() : this(new TimedAction())
    {
    }

    public float alpha { get; set; }

    public override TweenActionType actionType => TweenActionType.CanvasGroup;

    public override string name => $"CanvasGroup_GoTo({alpha})";

    /// <summary>
    /// From 1 toward 0.2, halfway along gives 0.6.
    /// </summary>
    public void Execute(CanvasGroup group, float savedAlpha, float timer) =>
        group.Alpha = float.Lerp(savedAlpha, alpha, Approach(timer));
}
