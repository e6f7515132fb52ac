/*
 * Keeps two sets of snapshots for a step's targets. SaveData overwrites savers whenever the step
 * starts, and Show animates from them; startingStates are taken once a run, for ResetState.
 * Subclasses say how a single target is read, restored and shown.
 */
namespace Nimbora.Game;

/// <summary>Targets of one kind, and snapshots of them.</summary>
public abstract class TargetSelection<TTarget, TSaver>(int size, string name) : SelectionData(name)
    where TSaver : struct
{
    public TSaver[] savers { get; private set; } = new TSaver[size];

    public TSaver[] startingStates { get; private set; } = [];

    protected TTarget[] Targets { get; set; } = new TTarget[size];

    public override void SaveData()
    {
        // A player may be played before its object has ever been awake.
        UpdateArrays();
        for (var i = 0; i < Targets.Length; i++)
            savers[i] = Snapshot(Targets[i]);
    }

    public override void UpdateArrays()
    {
        // Targets may have been replaced since the array was made, and SaveData and Show use the
        // same index for both.
        if (savers.Length != Targets.Length)
            savers = new TSaver[Targets.Length];
    }

    public override void FillStartingState() => startingStates = Array.ConvertAll(Targets, Snapshot);

    public override void ResetState()
    {
        // Does nothing if no starting state was ever taken, as the array is then empty.
        for (var i = 0; i < startingStates.Length; i++)
            Restore(Targets[i], startingStates[i]);
    }

    internal override void Show(TimedAction step, float timer)
    {
        for (var i = 0; i < Targets.Length; i++)
            Show(step, i, timer);
    }

    protected abstract TSaver Snapshot(TTarget target);

    protected abstract void Restore(TTarget target, TSaver saved);

    protected abstract void Show(TimedAction step, int index, float timer);
}
