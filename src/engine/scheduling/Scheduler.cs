/*
 * Advance does one frame's work against the clock: due timers run first, then frame routines, then
 * slow routines once enough real time has passed. Timers wait in a queue ordered by due time,
 * while routines sit in lists and decide in their own Resume whether to take a step. Cancelling or
 * stopping only sets a flag; the entry is dropped when its turn comes.
 */
namespace Nimbora.Engine;

/// <summary>Runs timers and resumable routines on game time.</summary>
public sealed class Scheduler(Clock clock)
{
    /// <summary>
    /// Order breaks ties, because PriorityQueue does not promise first in, first out for equal
    /// priorities.
    /// </summary>
    private readonly PriorityQueue<TimedCall, (double Due, long Order)> timers = new();
    private readonly List<(TimedCall Call, double Due)> dueTimers = [];
    private readonly List<Routine> frameRoutines = [];
    private readonly List<Routine> slowRoutines = [];
    private long timerCount;
    private int routineCount;
    private double nextSlowUpdate;

    public double SlowUpdatePeriod { get; set; } = 1.0 / 7;

    public TimedCall After(float delay, Action action) => Enqueue(new TimedCall(action, null), clock.Time + delay);

    /// <summary>Calls first after <paramref name="delay"/>, then every period, and at most once a frame.</summary>
    public TimedCall Every(float delay, float period, Action action) =>
        Enqueue(new TimedCall(action, period), clock.Time + delay);

    public Routine Start(IEnumerable<Wait> steps, Segment segment = Segment.Frame)
    {
        var routine = new Routine(++routineCount, steps.GetEnumerator());
        (segment == Segment.Frame ? frameRoutines : slowRoutines).Add(routine);
        // Resume notes the frame number, so an Advance later in this frame does not take a second
        // step.
        if (segment == Segment.Frame)
            routine.Resume(clock);
        return routine;
    }

    internal void Advance()
    {
        RunTimers();
        Resume(frameRoutines);
        if (clock.UnscaledTime < nextSlowUpdate)
            return;

        nextSlowUpdate = Math.Max(nextSlowUpdate + SlowUpdatePeriod, clock.UnscaledTime);
        Resume(slowRoutines);
    }

    private TimedCall Enqueue(TimedCall call, double due)
    {
        timers.Enqueue(call, (due, timerCount++));
        return call;
    }

    private void RunTimers()
    {
        // Gathered first, so that a timer which sets another cannot keep the frame from ending.
        while (timers.TryPeek(out _, out var next) && next.Due <= clock.Time)
            dueTimers.Add((timers.Dequeue(), next.Due));

        foreach (var (call, due) in dueTimers)
        {
            if (!call.IsPending)
                continue;

            // Missed periods are skipped, not made up: due at 1.0 with period 0.5, a timer reached
            // at 3.0 is queued for 3.0, not 1.5, and so runs once more next frame.
            if (call.Period is { } period)
                Enqueue(call, Math.Max(due + period, clock.Time));
            else
                call.Cancel();
            Guard.Run(call.Action);
        }

        dueTimers.Clear();
    }

    private void Resume(List<Routine> routines)
    {
        // The count is taken beforehand, so routines started by a step wait for the next pass, and
        // removal comes afterwards to keep the indices valid.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(clock);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
