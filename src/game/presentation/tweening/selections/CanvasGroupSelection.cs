/*
 * Lets a step change the alpha of canvas groups, and remembers that alpha to animate from and to
 * restore.
 */
namespace Nimbora.Game;

public readonly record struct CanvasGroupSaver(float alpha);

public sealed class CanvasGroupSelection(int size, string name)
    : TargetSelection<CanvasGroup, CanvasGroupSaver>(size, name)
{
    public CanvasGroup[] canvasGroups { get => Targets; set => Targets = value; }

    protected override CanvasGroupSaver Snapshot(CanvasGroup target) => new(target.Alpha);

    protected override void Restore(CanvasGroup target, CanvasGroupSaver saved) => target.Alpha = saved.alpha;

    /// <summary>
    /// Starts from the saved alpha, not the current one, which earlier frames have changed.
    /// </summary>
    protected override void Show(TimedAction step, int index, float timer) =>
        ((CanvasGroupAction)step).Execute(canvasGroups[index], savers[index].alpha, timer);
}
