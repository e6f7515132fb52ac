using System.Net;
using Nimbora.Network;

namespace Nimbora.Testing;

/// <summary>An in-memory line on which every packet takes so many seconds of its sender's clock.</summary>
public sealed class SlowTransport(double delay) : ITransport
{
    private readonly MemoryTransport inner = new();

    /// <summary>Holds every packet back, as the loss of one does until it is sent again.</summary>
    public bool IsStalled { get; set; }

    public ITransportHost Listen(IPEndPoint address, int maxPeers) =>
        new Host(this, inner.Listen(address, maxPeers), delay);

    public ITransportHost Connect(string host, int port) => new Host(this, inner.Connect(host, port), delay);

    private sealed class Host(SlowTransport line, ITransportHost inner, double delay) : ITransportHost
    {
        private readonly Queue<(double Due, int Peer, int Channel, byte[] Packet)> underway = new();

        public int Port => inner.Port;

        private static double Now => Stage.Current.Clock.UnscaledTime;

        public void Send(int peer, int channel, ReadOnlySpan<byte> packet) =>
            underway.Enqueue((Now + delay, peer, channel, packet.ToArray()));

        public void Flush()
        {
            while (!line.IsStalled && underway.TryPeek(out var next) && next.Due <= Now)
                inner.Send(next.Peer, next.Channel, underway.Dequeue().Packet);
        }

        public void Disconnect(int peer) => inner.Disconnect(peer);

        public void Pump(ITransportListener listener) => inner.Pump(listener);

        public void Dispose() => inner.Dispose();
    }
}
