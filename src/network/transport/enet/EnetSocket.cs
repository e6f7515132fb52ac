using System.Net;
using System.Net.Sockets;

namespace Nimbora.Network;

/// <summary>A native ENet host on its UDP port. One thread sleeps on it, and another may wake that one.</summary>
internal sealed unsafe class EnetSocket : IDisposable
{
    /// <summary>Room for the acknowledgements of a whole tick, which arrive all at once.</summary>
    private const int BufferSize = 4 << 20;

    private readonly Socket bell;

    /// <exception cref="TransportException">The library is missing or the address cannot be used.</exception>
    public EnetSocket(IPEndPoint address, int maxPeers)
    {
        EnetLibrary.Require();
        if (address.AddressFamily != AddressFamily.InterNetwork)
            throw new TransportException($"The game network needs an IPv4 address, and {address.Address} is not one.");

        MaxPeers = Math.Clamp(maxPeers, 1, Enet.MostPeers);
        Host = Enet.CreateHost(new Enet.Address(address), (nuint)MaxPeers, Channels.Count, 0, 0);
        if (Host == null)
            throw new TransportException($"The UDP port {address} is in use or not available on this machine.");

        if (!Host->HasKnownLayout)
        {
            Enet.DestroyHost(Host);
            throw new TransportException("The installed ENet library is not a standard build of version 1.3.");
        }

        // ENet reserves memory for whatever size a peer announces, so the limits have to be its own.
        Host->MaxPacketSize = Channels.MaxPacketSize;
        Host->MaxWaitingData = 2 * Channels.Count * Channels.MaxPacketSize;
        Enet.SetOption(Host->Socket, Enet.SocketOption.ReceiveBuffer, BufferSize);
        Enet.SetOption(Host->Socket, Enet.SocketOption.SendBuffer, BufferSize);
        Enet.GetAddress(Host->Socket, out var bound);
        Port = bound.ToEndPoint().Port;

        bell = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        bell.Connect(address.Address.Equals(IPAddress.Any) ? IPAddress.Loopback : address.Address, Port);
    }

    public Enet.Host* Host { get; }

    public int MaxPeers { get; }

    public int Port { get; }

    /// <summary>Sleeps until a datagram is there to be read, and tells whether one came in time.</summary>
    public bool AwaitDatagram(uint milliseconds)
    {
        var condition = Enet.SocketCondition.Readable;
        return Enet.Wait(Host->Socket, ref condition, milliseconds) == 0 && condition != 0;
    }

    /// <summary>Ends that sleep with a datagram too short for ENet to look at. Losing one only costs time.</summary>
    public void Wake() => bell.Send([0], SocketFlags.None, out _);

    public void Dispose()
    {
        bell.Dispose();
        Enet.DestroyHost(Host);
    }
}
