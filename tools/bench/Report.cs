using System.Text.Json;

namespace Nimbora.Bench;

/// <summary>Prints each timing as a table row as it comes, and at the end all of them as one line of JSON.</summary>
internal sealed class Report
{
    private const string Row = "{0,-46}{1,9:F3}{2,11:F3}{3,9:F3}{4,9}{5,9}";

    private readonly Dictionary<string, Timing> timings = [];

    public Report() => Console.WriteLine(Row, "", "mean ms", "median ms", "99% ms", "aim ms", "bytes");

    public void Add(string key, string title, Timing timing, double? aimMs = null)
    {
        timings.Add(key, timing);
        Console.WriteLine(Row, title, timing.MeanMs, timing.MedianMs, timing.P99Ms, aimMs, timing.AllocatedBytes);
    }

    public void Finish() => Finish(timings);

    /// <summary>Ends with figures of a benchmark's own choosing instead.</summary>
    public static void Finish(object figures) =>
        Console.WriteLine(JsonSerializer.Serialize(figures, JsonSerializerOptions.Web));
}
