/*
 * Sends packets between a server and clients over loopback and compares what each Endpoint
 * recorded: channel, bytes, order and disconnections. The lists fill only while Await runs frames,
 * since a frame pumps the host into its listener, so a test queues its sends, waits for a
 * condition and then asserts. Join returns a client with the number by which the server knows it;
 * a client addresses its server as peer 0.
 */
namespace Nimbora.Network.Tests;

public sealed class EnetDeliveryTests : EnetFixture
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(Channels.Unreliable, 3000)]
    [InlineData(2, 1)]
    [InlineData(3, Channels.MaxPacketSize)]
    public void A_packet_crosses_in_both_directions_on_its_channel(int channel, int size)
    {
        var (client, peer) = Join();
        var bytes = new byte[size];
        // Seeding by size gives the same bytes in each run; a size of 0 leaves an empty packet
        // that still has to arrive.
        new Random(size).NextBytes(bytes);
        client.Host.Send(0, channel, bytes);
        Server.Host.Send(peer, channel, bytes);
        Await(() => Server.Packets.Count == 1 && client.Packets.Count == 1);

        Assert.Equal("127.0.0.1", Server.Connections[0].Address);
        Assert.Equal((peer, channel), (Server.Packets[0].Peer, Server.Packets[0].Channel));
        Assert.Equal((0, channel), (client.Packets[0].Peer, client.Packets[0].Channel));
        Assert.Equal(bytes, Server.Packets[0].Bytes);
        Assert.Equal(bytes, client.Packets[0].Bytes);
    }

    [Fact]
    public void What_precedes_a_disconnection_arrives_in_order_even_through_a_full_ring()
    {
        const int Count = 10_000;
        var (client, peer) = Join();
        client.IsStalled = true;
        for (var i = 0; i < Count; i++)
            Server.Host.Send(peer, 0, BitConverter.GetBytes(i));
        Server.Host.Disconnect(peer);
        // The server has already let go of this peer, so the byte must show up there neither as a
        // packet nor through a disconnection report.
        client.Host.Send(0, 0, [1]);
        // Waits for another client to connect, which runs the server's frames while the stalled
        // client still reads nothing.
        Join();

        client.IsStalled = false;
        Await(() => client.Disconnections.Count == 1);
        Assert.Equal(Enumerable.Range(0, Count), client.Packets.Select(packet => BitConverter.ToInt32(packet.Bytes)));
        Assert.Contains("closed", client.Disconnections[0].Reason);
        Assert.Empty(Server.Packets);
        Assert.Empty(Server.Disconnections);
    }

    [Fact]
    public void Disposing_says_goodbye_after_the_last_packet_and_the_peers_number_is_not_reused()
    {
        var (client, peer) = Join();
        client.Host.Send(0, 2, [7]);
        client.Host.Dispose();
        Await(() => Server.Disconnections.Count == 1);

        Assert.Equal([7], Assert.Single(Server.Packets).Bytes);
        Assert.NotEqual(peer, Join().Peer);
    }

    [Fact]
    public void A_listener_may_dispose_of_the_host_that_is_reporting_to_it()
    {
        var (client, peer) = Join();
        // The listener records a packet before it calls PacketHeard, so disposal happens inside
        // Pump with the first packet kept; the second must then stay unheard.
        client.PacketHeard = client.Host.Dispose;
        Server.Host.Send(peer, 0, [1]);
        Server.Host.Send(peer, 0, [2]);
        Await(() => Server.Disconnections.Count == 1);

        Assert.Single(client.Packets);
        Assert.Empty(client.Disconnections);
    }

    [Fact]
    public void A_thousand_peers_each_get_their_own_packets()
    {
        var (crowd, _) = JoinBare(Server, 1000);
        // Each peer gets its own number as four bytes and echoes it, so a packet credited to the
        // wrong peer would carry a number that differs from its sender's.
        foreach (var (peer, _) in Server.Connections)
            Server.Host.Send(peer, 0, BitConverter.GetBytes(peer));
        Await(() => Server.Packets.Count == 1000, () => Echo(crowd));

        Assert.All(Server.Packets, packet => Assert.Equal(packet.Peer, BitConverter.ToInt32(packet.Bytes)));
        Assert.Equal(1000, Server.Packets.DistinctBy(packet => packet.Peer).Count());
    }
}
