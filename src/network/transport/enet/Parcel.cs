namespace Nimbora.Network;

internal enum ParcelKind : byte
{
    Connected,
    Packet,
    Disconnected,
}

/// <summary>What passes between the main thread and the worker. Whoever takes a packet has to destroy it.</summary>
internal readonly unsafe struct Parcel(ParcelKind kind, EnetLink link, byte channel = 0, Enet.Packet* packet = null)
{
    public ParcelKind Kind => kind;

    public EnetLink Link => link;

    public byte Channel => channel;

    public Enet.Packet* Packet => packet;
}
