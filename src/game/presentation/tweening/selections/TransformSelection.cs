/*
 * Plays transform steps on a group of targets, measuring each from the state saved at the same
 * index.
 */
namespace Nimbora.Game;

public sealed class TransformSelection(int size, string name) : TargetSelection<Transform, SmartTransSaver>(size, name)
{
    /// <summary>Whether every second target turns the other way.</summary>
    public bool mirrorEffect { get; set; }

    public Transform[] transforms { get => Targets; set => Targets = value; }

    protected override SmartTransSaver Snapshot(Transform target) => SmartTransSaver.Of(target);

    protected override void Restore(Transform target, SmartTransSaver saved) => saved.Restore(target);

    /// <summary>
    /// Odd indices are the mirrored ones: of targets 0 to 3 these are 1 and 3. Only rotating steps
    /// heed the flag.
    /// </summary>
    protected override void Show(TimedAction step, int index, float timer) =>
        ((TransformAction)step).Execute(transforms[index], savers[index], timer, mirrorEffect && index % 2 == 1, index);
}
