/*
 * Checks a log that folds repeated lines, driven by a hand-set clock, and a log that rotates its
 * file when full. Both are disposed before their output is read, and for the folding log disposal
 * also brings out the last summary.
 */
namespace Nimbora.Engine.Tests;

public sealed class LogTests
{
    [Fact]
    public void Repeats_are_folded_and_summed_up_after_the_period_or_at_the_end()
    {
        var (time, sink) = (new ManualTime(), new TestLog());
        using (var log = new FoldingLog(time, sink))
        {
            foreach (var line in (string[])["tick", "once", "tick", "tick"])
                log.Write(LogLevel.Info, line);
            // Two ticks have been folded by now, so the first tick after the period brings out
            // their count ahead of itself.
            time.Elapsed = FoldingLog.Period;
            log.Write(LogLevel.Info, "tick");
            log.Write(LogLevel.Info, "tick");
        }

        Assert.Equal(
            ["tick", "once", "tick (repeated 2 more times)", "tick", "tick (repeated 1 more time)"],
            sink.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_full_file_is_rotated_and_the_latest_lines_are_kept_in_order()
    {
        using var folder = new TempFolder();
        var path = folder["logs/game.log"];
        using (var log = new FileLog(path, maxBytes: 1000))
        {
            for (var i = 0; i < 200; i++)
                log.Write(LogLevel.Info, $"{i}");
        }

        int[] kept = [.. File.ReadLines(path + ".1").Concat(File.ReadLines(path)).Select(Number)];
        Assert.InRange(kept.Length, 20, 60);
        // Equality with the last numbers written rules out gaps, repeats and a lost final line.
        Assert.Equal(Enumerable.Range(200 - kept.Length, kept.Length), kept);

        static int Number(string line) => int.Parse(line.Split(' ')[^1]);
    }

    private sealed class ManualTime : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
