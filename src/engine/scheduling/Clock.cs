namespace Nimbora.Engine;

/// <summary>A stage's times, in seconds. They stand still during a frame.</summary>
public sealed class Clock
{
    private double physicsDebt;
    private (DateTime Date, double At)? pinnedDate;

    /// <summary>Game time: the sum of all <see cref="DeltaTime"/>s.</summary>
    public double Time { get; private set; }

    /// <summary>How much game time this frame covers.</summary>
    public float DeltaTime { get; private set; }

    /// <summary>Real time since the stage began, whatever the <see cref="TimeScale"/>.</summary>
    public double UnscaledTime { get; private set; }

    public float UnscaledDeltaTime { get; private set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>The most game time that one frame covers, so that a stall is not followed by a longer one.</summary>
    public double MaxDeltaTime { get; set; } = 1.0 / 3;

    /// <summary>The game time between two physics steps.</summary>
    public float PhysicsStep { get; set; } = 0.02f;

    public int FrameCount { get; private set; }

    /// <summary>The system's date, until one is set; that one then moves on with the frames.</summary>
    public DateTime UtcNow
    {
        get => pinnedDate is var (date, at) ? date.AddSeconds(UnscaledTime - at) : DateTime.UtcNow;
        set => pinnedDate = (value, UnscaledTime);
    }

    internal void Advance(double elapsed)
    {
        var scaled = Math.Min(elapsed, MaxDeltaTime) * TimeScale;
        FrameCount++;
        UnscaledTime += elapsed;
        UnscaledDeltaTime = (float)elapsed;
        Time += scaled;
        DeltaTime = (float)scaled;
        physicsDebt += scaled;
    }

    internal bool TakePhysicsStep()
    {
        if (physicsDebt < PhysicsStep)
            return false;

        physicsDebt -= PhysicsStep;
        return true;
    }
}
