using System.Diagnostics;

namespace Nimbora.Bench;

/// <summary>How many milliseconds the runs of a step took, and how many bytes all of them allocated together.</summary>
internal sealed record Timing(int Runs, double MeanMs, double MedianMs, double P99Ms, long AllocatedBytes)
{
    /// <summary>Long enough for the runtime to optimise the step and for its buffers to reach their size.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public static Timing Of(int runs, Action step)
    {
        var began = Stopwatch.GetTimestamp();
        for (var i = 0; i < runs || Stopwatch.GetElapsedTime(began) < WarmUp; i++)
            step();

        var times = new double[runs];
        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < runs; i++)
        {
            var start = Stopwatch.GetTimestamp();
            step();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        Array.Sort(times);
        return new Timing(runs, Math.Round(times.Average(), 4), times[runs / 2], times[runs * 99 / 100], allocated);
    }
}
