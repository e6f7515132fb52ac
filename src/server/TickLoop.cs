using System.Diagnostics;

namespace Nimbora.Server;

internal static class TickLoop
{
    private const double Period = 1.0 / 30;

    /// <summary>
    /// Runs frames until told to stop. Code that awaits the store or the account service meanwhile goes on at the
    /// start of a later frame, on this thread.
    /// </summary>
    public static void Run(Stage stage, StopSignal stop)
    {
        SynchronizationContext.SetSynchronizationContext(new StageContext(stage));
        var clock = Stopwatch.StartNew();
        double last = 0, due = 0;
        while (!stop.HasCome)
        {
            var now = clock.Elapsed.TotalSeconds;
            stage.RunFrame(now - last);
            last = now;

            // Ticks that a stall has cost are not made up for: the next one simply covers more time.
            due = Math.Max(due + Period, clock.Elapsed.TotalSeconds);
            Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, due - clock.Elapsed.TotalSeconds)));
        }

        SynchronizationContext.SetSynchronizationContext(null);
    }

    private sealed class StageContext(Stage stage) : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => stage.Post(() => callback(state));
    }
}
