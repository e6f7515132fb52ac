namespace Nimbora.Engine;

/// <summary>When a routine is resumed.</summary>
public enum Segment
{
    /// <summary>Once a frame, after the frame updates. The first step runs at once.</summary>
    Frame,

    /// <summary>At every slow update, a few times a second of real time. The first step waits for one.</summary>
    SlowUpdate,
}

/// <summary>The handle of a resumable routine.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> steps;
    private double wakeTime;
    private int lastFrame = -1;

    internal Routine(int id, IEnumerator<Wait> steps)
    {
        Id = id;
        this.steps = steps;
    }

    public int Id { get; }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Resume(Clock clock)
    {
        if (!IsRunning || clock.FrameCount == lastFrame || clock.Time < wakeTime)
            return;

        lastFrame = clock.FrameCount;
        try
        {
            if (steps.MoveNext())
                wakeTime = clock.Time + steps.Current.Duration;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
