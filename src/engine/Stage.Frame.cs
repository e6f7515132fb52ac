/*
 * Drives one frame of a stage in a fixed order: posted actions, scene operations, input phases,
 * physics steps, updates, layout, sending and the periodic save of preferences. Services hook into
 * the phases, while components run from the update lists. Components waiting for their first frame
 * are started before each phase and each list, so one created midway is started before the next of
 * these runs.
 */
namespace Nimbora.Engine;

public sealed partial class Stage
{
    private const double PreferencesSavePeriod = 10;

    /// <summary>
    /// Indexed by the phase's numeric value, so the enum must keep counting from 0 without gaps.
    /// </summary>
    private readonly List<Action>[] phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private double nextPreferencesSave = PreferencesSavePeriod;

    internal Queue<Component> AwaitingFirstFrame { get; } = new();

    internal UpdateList FrameUpdates { get; } = new(Hook.FrameUpdate);

    internal UpdateList LateFrameUpdates { get; } = new(Hook.LateFrameUpdate);

    internal UpdateList PhysicsUpdates { get; } = new(Hook.PhysicsUpdate);

    /// <summary>Gives a service its turn in every frame.</summary>
    public void On(FramePhase phase, Action step) => phases[(int)phase].Add(step);

    /// <summary>Runs one frame, <paramref name="elapsedSeconds"/> of real time after the last.</summary>
    public void RunFrame(double elapsedSeconds)
    {
        MakeCurrent();
        Clock.Advance(elapsedSeconds);
        // The count is taken once, so an action posted by another action waits for the next frame
        // and cannot hold this one up.
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard.Run(action);

        Scenes.AdvanceOperations();
        Run(FramePhase.Receive);
        Run(FramePhase.Input);
        Run(FramePhase.Interface);

        // Runs as often as the clock has steps to give, which may be not at all in a frame.
        while (Clock.TakePhysicsStep())
        {
            Run(PhysicsUpdates);
            Run(FramePhase.Physics);
        }

        Run(FrameUpdates);
        Scheduler.Advance();
        Run(FramePhase.Motion);
        Run(LateFrameUpdates);
        Scenes.RemoveDestroyed();
        Run(FramePhase.Layout);
        Run(FramePhase.Send);
        SavePreferencesWhenDue();
    }

    private void Run(FramePhase phase)
    {
        RunFirstFrames();
        var steps = phases[(int)phase];
        // A step may register another while the phase runs; the index loop allows that and still
        // reaches the new one in this pass.
        for (var i = 0; i < steps.Count; i++)
            Guard.Run(steps[i]);
    }

    private void Run(UpdateList updates)
    {
        RunFirstFrames();
        updates.Run();
    }

    private void RunFirstFrames()
    {
        while (AwaitingFirstFrame.TryDequeue(out var component))
            component.Start();
    }

    private void SavePreferencesWhenDue()
    {
        if (Clock.UnscaledTime < nextPreferencesSave)
            return;

        // Counted from now and not from the missed time, so a long stall causes one save: due at
        // 10 and reached at 37, the next falls at 47.
        nextPreferencesSave = Clock.UnscaledTime + PreferencesSavePeriod;
        Preferences.Save();
    }
}
