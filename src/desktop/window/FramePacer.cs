using System.Diagnostics;

namespace Nimbora.Desktop;

/// <summary>Holds frames to a rate. A sleep that runs long is made up in the next frame; a slow frame is not.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan due;

    public void Wait(int? framesPerSecond)
    {
        if (framesPerSecond is not > 0)
            return;

        due += TimeSpan.FromSeconds(1.0 / framesPerSecond.Value);
        var now = clock.Elapsed;
        if (due > now)
            Thread.Sleep(due - now);
        else
            due = now;
    }
}
