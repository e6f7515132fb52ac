using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Nimbora.Network;

internal sealed unsafe partial class EnetWorker
{
    /// <summary>The most weight that may pile up for one link in either direction before it is dropped.</summary>
    private const long LargestBacklog = 16 << 20;

    /// <summary>
    /// Makes a resend wait at least 60 ms. On a fast network ENet would wait a millisecond or two, and answer a busy
    /// moment on either side with a storm of resends that prolongs it.
    /// </summary>
    private const uint LeastRoundTripVariance = 15;

    /// <summary>By slot, the weight of the packets that ENet still holds. Pinned, since they point into it.</summary>
    private readonly long[] undelivered = GC.AllocateArray<long>(socket.MaxPeers, pinned: true);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnPacketFreed(Enet.Packet* packet) => *(long*)packet->UserData -= packet->Weight;

    private void Send(Parcel parcel)
    {
        var link = parcel.Link;
        var packet = parcel.Packet;
        if (link.Peer == null || Enet.Send(link.Peer, parcel.Channel, packet) < 0)
        {
            Enet.DestroyPacket(packet);
            Drop(link, "A packet could not be sent.");
            return;
        }

        link.Peer->RoundTripVariance = Math.Max(link.Peer->RoundTripVariance, LeastRoundTripVariance);
        ref var backlog = ref undelivered[link.Peer->Slot];
        packet->UserData = Unsafe.AsPointer(ref backlog);
        packet->OnFree = &OnPacketFreed;
        backlog += packet->Weight;
        if (backlog > LargestBacklog)
            Drop(link, "The peer does not keep up with what it is sent.");
    }

    private void OnReceived(EnetLink link, in Enet.Event happened)
    {
        var weight = happened.Packet->Weight;
        Incoming.Put(new Parcel(ParcelKind.Packet, link, happened.Channel, happened.Packet));
        if (link.Allowance?.TrySpend(weight) == false)
        {
            link.IsMuted = true;
            Drop(link, "The peer floods the connection.");
        }
        else if (link.AddUnread(weight) > LargestBacklog)
        {
            Drop(link, "Too many of the peer's packets went unread.");
        }
    }
}
