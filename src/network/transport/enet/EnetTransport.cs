using System.Net;

namespace Nimbora.Network;

/// <summary>Reliable UDP through the ENet library, with one worker thread for each end that is opened.</summary>
public sealed class EnetTransport : ITransport
{
    /// <summary>
    /// How long a peer may leave a packet unacknowledged. ENet looks only when it resends, at doubling intervals, so
    /// a dead peer is noticed after between once and twice this time.
    /// </summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(5);

    public ITransportHost Listen(IPEndPoint address, int maxPeers) =>
        new EnetHost(new EnetSocket(address, maxPeers), Patience, server: null);

    public ITransportHost Connect(string host, int port) =>
        new EnetHost(new EnetSocket(new IPEndPoint(IPAddress.Any, 0), maxPeers: 1), Patience, (host, port));
}
