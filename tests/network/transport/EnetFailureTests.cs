/*
 * Provokes refusals, timeouts, oversized packets and overload, and checks the reason that is
 * reported for each. Failures while listening throw at once, while failed or lost connections
 * arrive as disconnections once Await has pumped the host. Where a peer has to misbehave, the
 * tests use JoinBare, whose peers respond only while Echo services their socket, or stall an
 * Endpoint so that its frames do nothing.
 */
using System.Net;

namespace Nimbora.Network.Tests;

public sealed unsafe class EnetFailureTests : EnetFixture
{
    /// <summary>
    /// Gives up after 300 milliseconds, so that the tests which wait for a timeout end soon; the
    /// fixture's own transport would wait two minutes.
    /// </summary>
    private readonly EnetTransport hasty = new() { Patience = TimeSpan.FromMilliseconds(300) };

    [Fact]
    public void A_taken_port_or_a_missing_library_is_told_in_a_sentence()
    {
        var address = new IPEndPoint(IPAddress.Loopback, Server.Host.Port);
        Assert.Contains($"{address} is in use", Refusal(() => Transport.Listen(address, 1)));
        Assert.Contains("IPv4", Refusal(() => Transport.Listen(new(IPAddress.IPv6Loopback, 0), 1)));
        Assert.Contains("is not installed", Refusal(() => EnetLibrary.Find("no-such-library")));

        static string Refusal(Action action) => Assert.Throws<TransportException>(action).Message;
    }

    [Theory]
    [InlineData("127.0.0.1", 9, "does not answer")]
    [InlineData("127.0.0.1", 70_000, "cannot be found")]
    [InlineData("::1", 9, "cannot be found")]
    [InlineData("0.0.0.0", 9, "cannot be found")]
    public void A_failed_attempt_is_reported_as_a_disconnection(string host, int port, string reason)
    {
        // Connect hands back a host even for port 70,000, above the highest port of 65,535; the
        // failure surfaces later, through Pump, with no connection reported before it.
        var client = Keep(hasty.Connect(host, port));
        Await(() => client.Disconnections.Count == 1);

        Assert.Contains(reason, client.Disconnections[0].Reason);
        Assert.Empty(client.Connections);
    }

    [Fact]
    public void The_binding_finds_a_new_peers_round_trip_where_the_library_keeps_it()
    {
        using var socket = new EnetSocket(new(IPAddress.Loopback, 0), 1);
        // Nobody has to answer, because the fields are read before the socket is serviced; a wrong
        // field offset in the binding would yield something other than 500 and 0.
        var peer = Enet.Connect(socket.Host, new Enet.Address(new(IPAddress.Loopback, 9)), Channels.Count, 0);
        Assert.Equal((500u, 0u), (peer->RoundTrip, peer->RoundTripVariance));
    }

    [Fact]
    public void A_silent_peer_is_noticed()
    {
        var server = Listen(hasty);
        // JoinBare services its socket only until the connection stands, so from here on the peer
        // no longer answers.
        JoinBare(server);
        Await(() => server.Disconnections.Count == 1);
        Assert.Contains("lost", server.Disconnections[0].Reason);
    }

    [Fact]
    public void An_oversized_packet_is_neither_sent_nor_received()
    {
        var oversized = new byte[Channels.MaxPacketSize + 1];
        var (socket, peers) = JoinBare(Server);
        Assert.Throws<ArgumentOutOfRangeException>(() => Server.Host.Send(Server.Connections[0].Peer, 0, oversized));

        var peer = (Enet.Peer*)peers[0];
        // The library refuses to send a packet above its own host's limit, so the limit is raised
        // here to let the packet leave and be judged by the server.
        socket.Host->MaxPacketSize *= 2;
        Enet.SetTimeout(peer, 0, 500, 500);
        var packet = Enet.CreatePacket(oversized, (nuint)oversized.Length, Enet.PacketFlags.Reliable);
        Assert.Equal(0, Enet.Send(peer, 0, packet));
        Await(() => socket.Host->ConnectedPeers == 0, () => Echo(socket));
        Assert.Empty(Server.Packets);
    }

    [Fact]
    public void A_flooding_peer_is_dropped_and_a_busy_one_is_not()
    {
        var (flooder, flooderPeer) = Join();
        var (honest, honestPeer) = Join();
        for (var i = 0; i < 1000; i++)
            honest.Host.Send(0, 2, [1]);
        // The step runs again in each round, adding 200 packets at a time until the server drops
        // the flooder, whereas the honest peer queued its 1000 just once.
        Await(() => Server.Disconnections.Count == 1, () =>
        {
            for (var i = 0; i < 200; i++)
                flooder.Host.Send(0, 0, [0]);
        });
        Await(() => Server.Packets.Count(packet => packet.Peer == honestPeer) == 1000);

        Assert.Equal([(flooderPeer, "The peer floods the connection.")], Server.Disconnections);
    }

    [Fact]
    public void A_peer_that_takes_nothing_is_dropped_before_its_packets_fill_the_memory()
    {
        JoinBare(Server);
        var deaf = Server.Connections[0].Peer;
        var (reader, readerPeer) = Join();
        var bytes = new byte[Channels.MaxPacketSize];
        for (var sent = 1; sent <= 20; sent++)
        {
            Server.Host.Send(deaf, 0, bytes);
            Server.Host.Send(readerPeer, 0, bytes);
            // Waiting for the reader in each round keeps its backlog at one packet, while the deaf
            // peer, which nobody services, falls further behind with each send.
            Await(() => reader.Packets.Count == sent);
        }

        Assert.Equal([(deaf, "The peer does not keep up with what it is sent.")], Server.Disconnections);
    }

    [Fact]
    public void A_program_that_never_pumps_loses_its_link()
    {
        var (client, peer) = Join();
        client.IsStalled = true;
        // A stalled endpoint returns from RunFrame before pumping, so 50,000 more bytes per round
        // go unread until the server reports the disconnection.
        Await(() => Server.Disconnections.Count == 1, () => Server.Host.Send(peer, 0, new byte[50_000]));
    }
}
