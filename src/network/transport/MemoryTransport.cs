/*
 * Passes packets between a server and its clients by queuing callbacks on the receiving Host,
 * which run when that end is pumped. Connect links to the server of the latest Listen, so Listen
 * has to come first. Link enters each end in the other's peer table, and Send and Disconnect find
 * the other end there.
 */
using System.Net;

namespace Nimbora.Network;

/// <summary>Links one server and its clients inside a thread: a host's own client, or the clients of a test.</summary>
public sealed class MemoryTransport : ITransport
{
    private Host? server;

    public ITransportHost Listen(IPEndPoint address, int maxPeers) => server = new Host(address.Port, maxPeers);

    public ITransportHost Connect(string host, int port)
    {
        var client = new Host(port: 0, maxPeers: 1);
        // The failure is put straight into Events, because Report would discard it: this client
        // has no peer 0 in its table.
        if (server is { HasRoom: true })
            Host.Link(server, client);
        else
            client.Events.Enqueue(listener => listener.OnDisconnected(0, "nobody answers"));
        return client;
    }

    private sealed class Host(int port, int maxPeers) : ITransportHost
    {
        private readonly Dictionary<int, (Host Other, int PeerThere)> peers = [];
        private int peerCount;
        private bool disposed;

        public Queue<Action<ITransportListener>> Events { get; } = new();

        public int Port => port;

        public bool HasRoom => !disposed && peers.Count < maxPeers;

        public static void Link(Host server, Host client)
        {
            // The counter only grows, so the number of a peer that left is not given out again. A
            // client knows its server as 0, whatever its own number is there.
            var peer = server.peerCount++;
            server.peers[peer] = (client, 0);
            client.peers[0] = (server, peer);
            server.Report(peer, listener => listener.OnConnected(peer, "this process"));
            client.Report(0, listener => listener.OnConnected(0, "this process"));
        }

        public void Send(int peer, int channel, ReadOnlySpan<byte> packet)
        {
            // The span is only valid during this call, while the callback runs at a later Pump.
            var copy = packet.ToArray();
            if (peers.TryGetValue(peer, out var link))
                link.Other.Report(link.PeerThere, listener => listener.OnPacket(link.PeerThere, channel, copy));
        }

        public void Disconnect(int peer)
        {
            if (!peers.Remove(peer, out var link))
                return;

            link.Other.Report(link.PeerThere, listener =>
            {
                // The other end forgets the link only when it pumps this report, so packets queued
                // before the goodbye are still delivered.
                link.Other.peers.Remove(link.PeerThere);
                listener.OnDisconnected(link.PeerThere, "the other side left");
            });
        }

        public void Pump(ITransportListener listener)
        {
            // The count is taken once, so what the callbacks queue on this end waits for the next
            // Pump.
            for (var left = Events.Count; left > 0 && Events.TryDequeue(out var report); left--)
                report(listener);
        }

        public void Dispose()
        {
            disposed = true;
            foreach (var peer in peers.Keys.ToArray())
                Disconnect(peer);
        }

        private void Report(int peer, Action<ITransportListener> report) => Events.Enqueue(listener =>
        {
            // Checked when pumped and not when queued, so after a Disconnect the reports still
            // waiting for that peer are dropped.
            if (peers.ContainsKey(peer))
                report(listener);
        });
    }
}
