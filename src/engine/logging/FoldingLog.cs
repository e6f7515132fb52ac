namespace Nimbora.Engine;

/// <summary>
/// Passes a line on to its sinks once per period and sums up its repeats afterwards, so that code which logs every
/// frame cannot drown the rest.
/// </summary>
public sealed class FoldingLog(TimeProvider time, params ILogSink[] sinks) : ILogSink, IDisposable
{
    public static readonly TimeSpan Period = TimeSpan.FromSeconds(10);

    private const int MostRememberedLines = 1024;

    private readonly Dictionary<(LogLevel Level, string Message), int> repeats = [];
    private readonly Lock gate = new();
    private long periodStart = time.GetTimestamp();

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (time.GetElapsedTime(periodStart) >= Period || repeats.Count >= MostRememberedLines)
                EndPeriod();

            if (repeats.TryAdd((level, message), 0))
                PassOn(level, message);
            else
                repeats[(level, message)]++;
        }
    }

    /// <summary>Sums up what is still folded, then disposes of the sinks.</summary>
    public void Dispose()
    {
        lock (gate)
            EndPeriod();
        foreach (var sink in sinks.OfType<IDisposable>())
            sink.Dispose();
    }

    private void EndPeriod()
    {
        foreach (var ((level, message), count) in repeats)
        {
            if (count > 0)
                PassOn(level, $"{message.Split('\n', 2)[0]} (repeated {count} more {(count == 1 ? "time" : "times")})");
        }

        repeats.Clear();
        periodStart = time.GetTimestamp();
    }

    private void PassOn(LogLevel level, string message)
    {
        foreach (var sink in sinks)
            sink.Write(level, message);
    }
}
