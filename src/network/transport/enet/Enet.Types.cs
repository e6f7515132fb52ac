using System.Net;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nimbora.Network;

// The library's structures, as far as they are read. They are never allocated here, so most may end early.
internal static unsafe partial class Enet
{
    public enum EventType { None, Connect, Disconnect, Receive }

    public enum PacketFlags : uint { Reliable = 1, UnreliableEvenInFragments = 8 }

    public enum SocketOption { ReceiveBuffer = 3, SendBuffer = 4 }

    [Flags]
    public enum SocketCondition : uint { Readable = 2 }

    /// <summary>The number that goes with a disconnection. A link that times out has none.</summary>
    public enum Farewell : uint { None, Closed, Dropped }

    [StructLayout(LayoutKind.Sequential)]
    public readonly struct Address(IPEndPoint endPoint)
    {
        /// <summary>An IPv4 address in network byte order.</summary>
        private readonly uint host = BitConverter.ToUInt32(endPoint.Address.GetAddressBytes());

        private readonly ushort port = (ushort)endPoint.Port;

        public IPEndPoint ToEndPoint() => new(host, port);
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Event
    {
        public EventType Type;
        public Peer* Peer;
        public byte Channel;
        public Farewell Farewell;
        public Packet* Packet;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Packet
    {
        public nuint References;
        public PacketFlags Flags;
        public byte* Data;
        public nuint Length;
        public delegate* unmanaged[Cdecl]<Packet*, void> OnFree;
        public void* UserData;

        /// <summary>What it counts for against a peer's limits: even an empty packet takes work.</summary>
        public readonly long Weight => (long)Length + 512;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Peer
    {
        public nint NextToDispatch, PreviousToDispatch, Host;
        public ushort RemoteSlot;

        /// <summary>Its place in the host's table of peers.</summary>
        public ushort Slot;

        public uint ConnectId;
        public byte OutgoingSession, IncomingSession;
        public Address Address;
        public nint UserData;
        public int State;
        public nuint Channels, ChannelCount;
        public fixed uint CountersAndSettings[30];

        /// <summary>In milliseconds. A packet is resent after the round trip and four times its variance.</summary>
        public uint RoundTrip, RoundTripVariance;
    }

    [StructLayout(LayoutKind.Sequential)]
    public struct Host
    {
        // A socket is as wide as a pointer on Windows and 32 bits elsewhere. The fields up to the first pointer shift
        // with it, and that pointer's alignment evens out the difference.
        public nint SocketBits;
        public fixed uint AddressAndSettings[8];
        public nuint Peers, PeerCount, ChannelLimit;
        public uint ServiceTime;
        public nint FirstToDispatch, LastToDispatch;
        public uint SendingState;
        public nuint DatagramSize;
        public ushort HeaderFlags;
        public fixed byte Commands[32 * 48];
        public nuint CommandCount;
        public BufferTable Buffers;
        public nuint BufferCount;
        public nint Checksum, CompressorContext, Compress, Decompress, DestroyCompressor;
        public fixed byte Datagrams[2 * 4096];
        public Address ReceivedAddress;
        public nuint ReceivedData, ReceivedLength;
        public fixed uint Totals[4];
        public nuint Intercept, ConnectedPeers, ThrottledPeers, MostPeersPerAddress;
        public nuint MaxPacketSize, MaxWaitingData;

        public readonly nint Socket => OperatingSystem.IsWindows() ? SocketBits : (int)SocketBits;

        /// <summary>Whether a new host's last fields hold their defaults, which proves the layout above.</summary>
        public readonly bool HasKnownLayout =>
            (MostPeersPerAddress, MaxPacketSize, MaxWaitingData) is (MostPeers, 32 << 20, 32 << 20);
    }

    /// <summary>65 buffers of a pointer and a length each.</summary>
    [InlineArray(2 * 65)]
    public struct BufferTable
    {
        private nint word;
    }
}
