namespace Nimbora.Engine;

public abstract partial class Component
{
    private List<TimedCall>? timers;
    private List<Routine>? routines;

    /// <summary>Calls once after a delay, even when deactivated meanwhile, but not once destroyed.</summary>
    public TimedCall After(float delay, Action action) => Keep(Stage.Scheduler.After(delay, action));

    /// <summary>Calls after a delay and then repeatedly, until cancelled or destroyed.</summary>
    public TimedCall Every(float delay, float period, Action action) =>
        Keep(Stage.Scheduler.Every(delay, period, action));

    /// <summary>Cancels this component's timers that call <paramref name="action"/>, or all of them.</summary>
    public void CancelTimers(Action? action = null)
    {
        if (timers == null)
            return;

        foreach (var timer in timers)
        {
            if (action == null || timer.Action == action)
                timer.Cancel();
        }
    }

    /// <summary>Starts a routine that ends when this component's object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = Stage.Scheduler.Start(steps);
        if (!SceneObject.IsActive)
            routine.Stop();

        routines ??= [];
        routines.RemoveAll(static old => !old.IsRunning);
        routines.Add(routine);
        return routine;
    }

    public void StopRoutines() => routines?.ForEach(static routine => routine.Stop());

    private TimedCall Keep(TimedCall timer)
    {
        if (IsDestroyed)
            timer.Cancel();

        timers ??= [];
        timers.RemoveAll(static old => !old.IsPending);
        timers.Add(timer);
        return timer;
    }
}
