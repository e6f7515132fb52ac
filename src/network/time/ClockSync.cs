/*
 * Estimates the offset of the server's clock from pings and their answers. PingWhenDue is meant to
 * be called repeatedly and limits its own rate; OnPong turns each answer into a sample and derives
 * Latency and Offset from the recent ones.
 */
namespace Nimbora.Network;

/// <summary>Measures how far the server's clock is from this client's, over one connection.</summary>
internal sealed class ClockSync(Clock clock)
{
    private const int SampleCount = 8;
    private const double EagerPingPeriod = 0.1;
    private const double PingPeriod = 2;
    private const double LatencySmoothing = 0.25;

    private readonly Queue<(double RoundTrip, double Offset)> samples = new();
    private double nextPing;

    public double Offset { get; private set; }

    public double Latency { get; private set; }

    public void PingWhenDue(ServerConnection connection)
    {
        if (clock.UnscaledTime < nextPing)
            return;

        nextPing = clock.UnscaledTime + (samples.Count < SampleCount ? EagerPingPeriod : PingPeriod);
        connection.Send(new ClockPing(clock.UnscaledTime), Channels.Unreliable);
    }

    public void OnPong(ClockPong pong)
    {
        var roundTrip = clock.UnscaledTime - pong.ClientTime;
        // A NaN or an infinity in either reading makes the sum non-finite, so one test covers
        // both.
        if (!double.IsFinite(roundTrip + pong.ServerTime) || roundTrip < 0)
            throw new MalformedDataException("a clock reading is impossible");

        // The first trip is taken whole, later ones by a quarter: 0.1 followed by 0.2 gives 0.125.
        Latency = samples.Count == 0 ? roundTrip : double.Lerp(Latency, roundTrip, LatencySmoothing);
        if (samples.Count == SampleCount)
            samples.Dequeue();
        // Assumes that the server answered halfway through the trip. Sent at 10.0, stamped 50.0
        // and back at 10.2, the offset is 50.0 + 0.1 - 10.2 = 39.9.
        samples.Enqueue((roundTrip, pong.ServerTime + roundTrip / 2 - clock.UnscaledTime));

        // The quickest answer was held up least, in either direction.
        Offset = samples.MinBy(sample => sample.RoundTrip).Offset;
    }
}
