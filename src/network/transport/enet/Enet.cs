/*
 * Declares the native ENet calls that the transport makes, all bound to one library name that
 * EnetLibrary resolves to a loaded handle. EnetLibrary also calls Initialize, and EnetSocket
 * creates, configures and destroys the host. The pointers returned here refer to memory that ENet
 * manages, so they must not be used after the matching destroy call.
 */
using System.Runtime.InteropServices;

namespace Nimbora.Network;

/// <summary>The functions of ENet 1.3 that the transport needs. Call <see cref="EnetLibrary.Require"/> first.</summary>
internal static unsafe partial class Enet
{
    /// <summary>
    /// This is the key that the import resolver in EnetLibrary compares with, not a file name to
    /// search for.
    /// </summary>
    public const string Library = "enet";
    /// <summary>
    /// EnetSocket clamps its peers to this, and HasKnownLayout expects to find it in a new host, so
    /// another value would make that check fail.
    /// </summary>
    public const int MostPeers = 4095;

    [LibraryImport(Library, EntryPoint = "enet_initialize")]
    public static partial int Initialize();

    [LibraryImport(Library, EntryPoint = "enet_host_create")]
    public static partial Host* CreateHost(in Address address, nuint peers, nuint channels, uint inRate, uint outRate);

    [LibraryImport(Library, EntryPoint = "enet_host_destroy")]
    public static partial void DestroyHost(Host* host);

    [LibraryImport(Library, EntryPoint = "enet_host_connect")]
    public static partial Peer* Connect(Host* host, in Address address, nuint channels, uint data);

    /// <summary>
    /// Sends and receives, waiting up to the given time; positive if there is an event, 0 if there
    /// is none, negative on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "enet_host_service")]
    public static partial int Service(Host* host, out Event happened, uint milliseconds);

    /// <summary>
    /// Only hands out events that are already queued, without touching the socket.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "enet_host_check_events")]
    public static partial int NextEvent(Host* host, out Event happened);

    /// <summary>
    /// ENet takes over the packet on success. After a negative result it still belongs to the
    /// caller, who has to destroy it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "enet_peer_send")]
    public static partial int Send(Peer* peer, byte channel, Packet* packet);

    [LibraryImport(Library, EntryPoint = "enet_peer_timeout")]
    public static partial void SetTimeout(Peer* peer, uint limit, uint leastMilliseconds, uint mostMilliseconds);

    [LibraryImport(Library, EntryPoint = "enet_peer_throttle_configure")]
    public static partial void SetThrottle(Peer* peer, uint interval, uint acceleration, uint deceleration);

    [LibraryImport(Library, EntryPoint = "enet_peer_disconnect_later")]
    public static partial void DisconnectLater(Peer* peer, Farewell farewell);

    /// <summary>
    /// Resets the peer at once and raises no event for it here, unlike DisconnectLater, which lets
    /// queued packets go out first.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "enet_peer_disconnect_now")]
    public static partial void DisconnectNow(Peer* peer, Farewell farewell);

    /// <summary>
    /// Neither of the declared flags stops ENet from copying the data, so the span need not outlive
    /// the call. The result is null when memory runs out.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "enet_packet_create")]
    public static partial Packet* CreatePacket(ReadOnlySpan<byte> data, nuint length, PacketFlags flags);

    [LibraryImport(Library, EntryPoint = "enet_packet_destroy")]
    public static partial void DestroyPacket(Packet* packet);

    [LibraryImport(Library, EntryPoint = "enet_socket_get_address")]
    public static partial int GetAddress(nint socket, out Address address);

    [LibraryImport(Library, EntryPoint = "enet_socket_set_option")]
    public static partial int SetOption(nint socket, SocketOption option, int value);

    /// <summary>
    /// The condition goes in as what to wait for and comes back as what happened, so a timeout
    /// returns 0 with an empty condition.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "enet_socket_wait")]
    public static partial int Wait(nint socket, ref SocketCondition condition, uint milliseconds);
}
