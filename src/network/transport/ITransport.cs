using System.Net;

namespace Nimbora.Network;

/// <summary>Opens the two ends of a link that carries packets on numbered channels.</summary>
public interface ITransport
{
    /// <summary>Starts accepting peers. Port 0 takes any free one.</summary>
    /// <exception cref="TransportException">The library is missing or the address cannot be used.</exception>
    ITransportHost Listen(IPEndPoint address, int maxPeers);

    /// <summary>
    /// Starts connecting to a server, without blocking. The server is peer 0; an attempt that fails is reported as
    /// its disconnection.
    /// </summary>
    /// <exception cref="TransportException">The library is missing.</exception>
    ITransportHost Connect(string host, int port);
}

/// <summary>One end of a link, used from one thread. Disposing of it says goodbye to every peer.</summary>
public interface ITransportHost : IDisposable
{
    /// <summary>The port that a listening end is bound to.</summary>
    int Port { get; }

    /// <summary>Queues a packet. A reliable one arrives, in its channel's order, or the peer is dropped.</summary>
    /// <exception cref="ArgumentOutOfRangeException">It exceeds <see cref="Channels.MaxPacketSize"/>.</exception>
    void Send(int peer, int channel, ReadOnlySpan<byte> packet);

    /// <summary>Tells the transport that the frame's packets are all queued.</summary>
    void Flush() { }

    /// <summary>Closes a link once what was sent has gone out. Nothing more is reported of that peer.</summary>
    void Disconnect(int peer);

    /// <summary>Reports what had happened when the call began, in order.</summary>
    void Pump(ITransportListener listener);
}

/// <summary>Hears of a host's peers. A peer's number is never given to another while the host lives.</summary>
public interface ITransportListener
{
    void OnConnected(int peer, string address);

    /// <summary>The packet is only valid during the call.</summary>
    void OnPacket(int peer, int channel, ReadOnlyMemory<byte> packet);

    void OnDisconnected(int peer, string reason);
}

/// <summary>The network cannot be used; the message is one plain sentence for whoever runs the program.</summary>
public sealed class TransportException(string message, Exception? cause = null) : Exception(message, cause);
