/*
 * Takes links from a peer's arrival to the report of their end. Attach gives a link its slot and
 * peer, and Detach takes both back and puts the Disconnected parcel into Incoming, so a null Peer
 * tells Drop that there is nothing left to end. Close lets queued packets go out first and sets a
 * deadline that CutOverdueLinks enforces each round. Run goes on making rounds until linkCount is
 * back at zero.
 */
namespace Nimbora.Network;

internal sealed unsafe partial class EnetWorker
{
    /// <summary>The links by their peers' slots, which ENet reuses.</summary>
    private readonly EnetLink?[] links = new EnetLink?[socket.MaxPeers];

    /// <summary>Links whose last packets are going out, by the time at which they are cut regardless.</summary>
    private readonly PriorityQueue<EnetLink, long> closing = new();

    private int linkCount;
    private int lastId;

    private void Attach(EnetLink link, Enet.Peer* peer)
    {
        link.Peer = peer;
        links[peer->Slot] = link;
        linkCount++;
        Enet.SetTimeout(peer, 0, (uint)patience.TotalMilliseconds, (uint)patience.TotalMilliseconds);
    }

    private void OnConnected(Enet.Peer* peer)
    {
        // Dial attaches its link before the connection stands, so a filled slot is our own attempt
        // succeeding and an empty one is somebody calling us.
        if (links[peer->Slot] is not { } link)
        {
            if (!accepting)
            {
                Enet.DisconnectNow(peer, Enet.Farewell.Closed);
                return;
            }

            link = new EnetLink(++lastId, peer->Address.ToEndPoint().Address.ToString()) { Allowance = new() };
            Attach(link, peer);
        }

        // By default mere jitter makes ENet discard unreliable packets and narrow the window of the reliable ones.
        Enet.SetThrottle(peer, interval: 5000, acceleration: 2, deceleration: 0);
        link.WasConnected = true;
        Incoming.Put(new Parcel(ParcelKind.Connected, link));
    }

    private void OnDisconnected(EnetLink? link, Enet.Farewell farewell)
    {
        if (link == null)
            return;

        Detach(link, farewell switch
        {
            Enet.Farewell.Closed => "The other side closed the connection.",
            Enet.Farewell.Dropped => "The other side dropped the connection.",
            _ => link.WasConnected ? "The connection was lost." : "The server does not answer.",
        });
    }

    private void Close(EnetLink link, long withinMilliseconds)
    {
        if (link.Peer != null && link.WasConnected)
        {
            // The link stays attached until ENet reports the disconnection or the deadline passes,
            // whichever is first.
            Enet.DisconnectLater(link.Peer, Enet.Farewell.Closed);
            closing.Enqueue(link, Environment.TickCount64 + withinMilliseconds);
        }
        else
        {
            Drop(link, "The attempt to connect was given up.");
        }
    }

    private void CutOverdueLinks()
    {
        // A link that ended in time is still queued here; Drop passes over it because its Peer is
        // null.
        while (closing.TryPeek(out _, out var deadline) && deadline <= Environment.TickCount64)
            Drop(closing.Dequeue(), "The peer did not take its last packets.");
    }

    /// <summary>Ends a link at once, if it has not ended yet.</summary>
    private void Drop(EnetLink link, string reason)
    {
        if (link.Peer == null)
            return;

        Enet.DisconnectNow(link.Peer, Enet.Farewell.Dropped);
        Detach(link, reason);
    }

    private void Detach(EnetLink link, string reason)
    {
        // The slot is found through the peer, so this has to come before Peer is cleared.
        links[link.Peer->Slot] = null;
        linkCount--;
        link.Peer = null;
        ReportEnd(link, reason);
    }

    private void ReportEnd(EnetLink link, string reason)
    {
        // Set before the parcel is put, so that whoever takes the parcel finds the reason.
        link.EndReason = reason;
        Incoming.Put(new Parcel(ParcelKind.Disconnected, link));
    }
}
