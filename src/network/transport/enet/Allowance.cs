using System.Diagnostics;

namespace Nimbora.Network;

/// <summary>What a client may send: far more than any honest one does, and little enough to delay nobody.</summary>
internal sealed class Allowance
{
    /// <summary>About two thousand small packets.</summary>
    private const double WeightPerSecond = 1 << 20;

    private const double LargestBurst = 3 * Channels.MaxPacketSize;

    private double left = LargestBurst;
    private long lastSpent = Stopwatch.GetTimestamp();

    public bool TrySpend(long weight)
    {
        var now = Stopwatch.GetTimestamp();
        var earned = Stopwatch.GetElapsedTime(lastSpent, now).TotalSeconds * WeightPerSecond;
        (left, lastSpent) = (Math.Min(left + earned, LargestBurst) - weight, now);
        return left >= 0;
    }
}
