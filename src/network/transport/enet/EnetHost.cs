/*
 * Serves the caller's thread while a background thread runs an EnetWorker on the same socket. Send
 * and Disconnect put parcels into the worker's Outgoing ring, and Flush wakes the worker to handle
 * them. Pump takes parcels from Incoming and turns them into listener calls. The links table holds
 * the peers that can still be addressed: Pump adds accepted ones, and a disconnection from either
 * side removes them.
 */
namespace Nimbora.Network;

/// <summary>The main thread's side of an ENet host. It only copies packets to and from the worker's rings.</summary>
internal sealed unsafe class EnetHost : ITransportHost
{
    private readonly Dictionary<int, EnetLink> links = [];
    private readonly EnetSocket socket;
    private readonly EnetWorker worker;
    private readonly Thread thread;
    private byte[] received = [];
    private bool disposed;

    /// <param name="server">Where to connect to; none to listen.</param>
    public EnetHost(EnetSocket socket, TimeSpan patience, (string Host, int Port)? server)
    {
        this.socket = socket;
        worker = new EnetWorker(socket, patience);
        ThreadStart work = worker.Listen;
        if (server is var (host, port))
        {
            // The link is entered before the handshake, since Pump reports a disconnection only
            // for a link in the table. Without this, a failed attempt would go unheard.
            var link = links[0] = new EnetLink(0, host);
            work = () => worker.Dial(link, port);
        }

        thread = new Thread(work) { Name = "ENet", IsBackground = true };
        thread.Start();
    }

    public int Port => socket.Port;

    public void Send(int peer, int channel, ReadOnlySpan<byte> packet)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(packet.Length, Channels.MaxPacketSize);
        // The cast turns a negative channel into a huge number, so one comparison covers both ends
        // of the range.
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)channel, (uint)Channels.Count, nameof(channel));
        if (!links.TryGetValue(peer, out var link))
            return;

        var flags = channel == Channels.Unreliable
            ? Enet.PacketFlags.UnreliableEvenInFragments
            : Enet.PacketFlags.Reliable;
        // The worker handles the packet after this call has returned, when the caller's span is no
        // longer valid, hence the native copy.
        var copy = Enet.CreatePacket(packet, (nuint)packet.Length, flags);
        if (copy == null)
            throw new InsufficientMemoryException();

        worker.Outgoing.Put(new Parcel(ParcelKind.Packet, link, (byte)channel, copy));
    }

    public void Flush()
    {
        worker.Outgoing.CatchUp();
        if (worker.Outgoing.Count > 0)
            socket.Wake();
    }

    public void Disconnect(int peer)
    {
        if (!links.Remove(peer, out var link))
            return;

        // Muting withholds packets already waiting in Incoming, and with the link gone from the
        // table its later Disconnected parcel is ignored too.
        link.IsMuted = true;
        worker.Outgoing.Put(new Parcel(ParcelKind.Disconnected, link));
    }

    public void Pump(ITransportListener listener)
    {
        worker.Outgoing.CatchUp();
        // The count is read once, so parcels that arrive during the loop cannot prolong it.
        for (var left = worker.Incoming.Count; left > 0 && worker.Incoming.TryTake(out var parcel); left--)
        {
            var link = parcel.Link;
            switch (parcel.Kind)
            {
                case ParcelKind.Packet:
                    // Unwrapped even for a muted link, because this also frees the native packet
                    // and takes its weight off the unread total.
                    var packet = Unwrap(parcel);
                    if (!link.IsMuted)
                        listener.OnPacket(link.Id, parcel.Channel, packet);
                    break;
                case ParcelKind.Connected when !link.IsMuted:
                    links[link.Id] = link;
                    listener.OnConnected(link.Id, link.Address);
                    break;
                case ParcelKind.Disconnected when links.Remove(link.Id):
                    listener.OnDisconnected(link.Id, link.EndReason);
                    break;
            }
        }
    }

    /// <summary>Waits until the peers have what was sent, but no longer than a second.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        links.Clear();
        // Each round gives the worker up to a millisecond to make room in the ring, and the loop
        // also ends if the thread has finished.
        while (!worker.Outgoing.CatchUp() && !thread.Join(1))
            socket.Wake();
        worker.Stop();
        // The thread has to be over before the next two lines, as it works on the native host that
        // they free.
        thread.Join();
        worker.Dispose();
        socket.Dispose();
    }

    private ReadOnlyMemory<byte> Unwrap(Parcel parcel)
    {
        var length = (int)parcel.Packet->Length;
        // The buffer grows to a power of two and is reused: 1000 bytes allocate 1024, and a later
        // packet of 600 fits. Each packet overwrites the last, so a listener must copy what it
        // keeps.
        if (received.Length < length)
            received = new byte[BitOperations.RoundUpToPowerOf2((uint)length)];

        new ReadOnlySpan<byte>(parcel.Packet->Data, length).CopyTo(received);
        // The weight is read from the native packet, so this has to come before DestroyPacket.
        parcel.Link.AddUnread(-parcel.Packet->Weight);
        Enet.DestroyPacket(parcel.Packet);
        return received.AsMemory(0, length);
    }
}
