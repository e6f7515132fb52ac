/*
 * Checks when the server drops a client, what a client survives, and how connections begin and
 * end. Most tests join clients through SampleNetwork, send something malformed, excessive or
 * untimely, and read the outcome from the server's log and from whether the client is still
 * active. The authentication test builds its own network, because each peer there needs a Doorman
 * before it starts.
 */
using CsCheck;

namespace Nimbora.Network.Tests;

public class ConnectionTests
{
    /// <summary>
    /// Attribute arguments must be constants, but the id of ObjectCommand is known only at run
    /// time, so the packets carry this marker until the test replaces it.
    /// </summary>
    private const string Command = "<command>";

    /// <summary>
    /// The first byte of a packet gives the length of what follows: 08 covers two bytes of message
    /// id, four of object id and two of call id. "05 0102" promises five bytes and brings two. 3412
    /// is the pinned id 0x1234 of CmdGreet, low byte first; three argument bytes are too few for
    /// its creature reference, and five are too many.
    /// </summary>
    [Theory]
    [InlineData("05 0102", "ends early")]
    [InlineData("FFFFFFFFFF", "too large")]
    [InlineData("02 0000", "message 0 is unknown")]
    [InlineData($"08 {Command} 01000000 0000", "call 0 is unknown")]
    [InlineData($"0B {Command} 01000000 3412 010000", "ends early")]
    [InlineData($"0D {Command} 01000000 3412 0100000000", "after the last field")]
    public void A_client_that_sends_malformed_data_is_dropped_with_one_line(string packet, string problem)
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();
        var id = Convert.ToHexString(BitConverter.GetBytes(MessageId<ObjectCommand>.Value));
        var bytes = Convert.FromHexString(packet.Replace(Command, id).Replace(" ", ""));

        // Hands the bytes to the server's handlers as if the owner had sent them, so no sending
        // code on the client can refuse or reshape them.
        network.Server.Server.Handlers.Dispatch(player.Identity.Owner!, bytes);
        network.RunFrames(3);

        Assert.Contains(problem, Assert.Single(network.Server.Log.Lines(LogLevel.Warning)));
        Assert.False(client.Client.IsActive);
        Assert.True(player.IsDestroyed);
    }

    [Fact]
    public void A_client_that_sends_an_oversized_message_is_dropped()
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();
        // The arguments alone fill the limit, so the ids in front of them push the message over
        // it. The call id is a valid one, which leaves size as the reason for the refusal.
        var arguments = new byte[ClientConnection.MaxClientMessageSize];

        client.Client.Send(new ObjectCommand(player.Identity.Id, 0x1234, arguments));
        network.RunFrames(3);

        Assert.Contains("is too large", Assert.Single(network.Server.Log.Lines(LogLevel.Warning)));
        Assert.False(client.Client.IsActive);
    }

    /// <summary>
    /// Feeds random bytes to a client as an object's delta, as the payload of a spawn, or as a raw
    /// packet. Half of the generators' choices are bytes from 0 to 3, so small values come up far
    /// more often than in even noise.
    /// </summary>
    [Fact]
    public void No_bytes_from_the_server_crash_a_client() =>
        Gen.Select(Gen.Int[0, 2], Gen.OneOf(Gen.Byte[0, 3], Gen.Byte).Array[0, 40]).Sample((kind, bytes) =>
        {
            using var network = new SampleNetwork();
            var (client, player) = network.Enter();
            var owner = player.Identity.Owner!;
            if (kind == 0)
                owner.Send(new ObjectDelta(player.Identity.Id, bytes));
            else if (kind == 1)
                owner.Send(new ObjectSpawn(9, false, false, WireHash.Of("Hero"), default, 0, bytes));
            else
                owner.SendEncoded(bytes, Channels.Default);
            network.RunFrames();

            // Some random input happens to be valid and logs nothing. Where there is an error, it
            // must be one line with this wording, and the client stays connected.
            if (client.Log.Lines(LogLevel.Error).Length > 0)
                Assert.Equal(1, client.Log.Expect(LogLevel.Error, "A message from the server was ignored"));
            Assert.True(client.Client.IsConnected);
        }, iter: 500);

    [Fact]
    public void A_flooding_client_is_dropped_and_a_busy_one_is_not()
    {
        using var network = new SampleNetwork();
        var (flooder, flooderOnServer) = network.Enter();
        // A hundred units apart, the two players are out of each other's sight, so neither client
        // receives the other's lines.
        var (busy, busyOnServer) = network.Enter(new(100, 0));

        for (var frame = 0; frame < 1000; frame++)
        {
            // The flood is 20,000 commands within frame 10, while the busy client sends 10,000
            // spread over the whole run. Only the burst may cost a connection.
            for (var i = 0; i < (frame == 10 ? 20_000 : 0); i++)
                flooder.CopyOf(flooderOnServer)!.CmdSay("spam");
            for (var i = 0; i < 10; i++)
                busy.CopyOf(busyOnServer)!.CmdSay("step");
            network.RunFrames();
        }

        Assert.Equal(1, network.Server.Log.Expect(LogLevel.Warning, "floods"));
        Assert.Equal((false, true), (flooder.Client.IsActive, busy.Client.IsActive));
    }

    /// <summary>
    /// The right password is accepted. A wrong one gets no answer and runs into the timeout, and
    /// null makes the client declare itself ready without authenticating.
    /// </summary>
    [Theory]
    [InlineData("sesame", null)]
    [InlineData("wrong", "did not authenticate in time")]
    [InlineData(null, "ClientReady came before authentication")]
    public void Only_a_client_that_authenticates_in_time_stays(string? password, string? problem)
    {
        var transport = new MemoryTransport();
        using var network = new TestNetwork<TestPeer>(() =>
        {
            var peer = SampleNetwork.MakePeer(transport);
            peer.Manager.Authenticator = peer.Add(new Doorman(password));
            return peer;
        });

        var client = network.StartClient();
        // Running a second past the limit also shows that an accepted client is not dropped when
        // the time is up.
        network.RunFor(NetworkServer.AuthenticationTimeout + 1);

        Assert.Equal(problem == null, client.Client.IsReady);
        Assert.Equal(problem == null, client.Client.IsActive);
        if (problem != null)
            network.Server.Log.Expect(LogLevel.Warning, problem);
    }

    [Fact]
    public void What_is_sent_before_a_disconnect_still_arrives()
    {
        using var network = new SampleNetwork(new EnetTransport());
        var (client, player) = network.Enter();
        // Taken while the client is connected, so that Heard can still be read after the
        // connection has gone.
        var copy = client.CopyOf(player)!;

        player.TargetWhisper("farewell");
        player.Identity.Owner!.Disconnect();
        network.RunUntil(() => !client.Client.IsActive);

        Assert.Contains("farewell", copy.Heard);
    }

    [Fact]
    public void A_player_lives_no_frame_longer_than_the_one_that_reports_its_leaving()
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();
        var wasThere = false;
        // Stays false if the player is already destroyed when the event is raised, and then the
        // wait below cannot succeed. The player must outlive the event but not the frame.
        network.Server.Server.Disconnected += _ => wasThere = !player.IsDestroyed;

        client.Manager.StopClient();
        network.RunUntil(() => wasThere);

        Assert.True(player.IsDestroyed);
    }

    [Fact]
    public void A_client_follows_the_clock_of_the_server()
    {
        using var network = new SampleNetwork();
        // With this head start, a client that kept a clock of its own would be some 30 seconds
        // off.
        network.Server.RunFor(30);
        var (client, _) = network.Join();
        network.RunFor(1);

        // NetworkTime is static and answers for the current stage, so the server's time is read
        // before the client's stage takes its place.
        var serverTime = NetworkTime.Now;
        client.Stage.MakeCurrent();
        Assert.Equal(serverTime, NetworkTime.Now, tolerance: client.FrameTime);
        Assert.Equal(client.FrameTime, NetworkTime.Latency, tolerance: 1e-6);
    }

    private readonly record struct Password(string? Text) : INetworkMessage;

    /// <summary>
    /// Plays both sides of the check. The client sends its password, the server echoes a correct
    /// one and accepts the sender, and the client takes the echo as its own acceptance. Both
    /// handlers are registered for use before authentication, since that is when their messages
    /// arrive.
    /// </summary>
    private sealed class Doorman(string? password) : NetworkAuthenticator
    {
        static Doorman() =>
            WireForm.Register((writer, said) =>
                writer.WriteString(said.Text), reader => new Password(reader.ReadString()));

        protected override void OnStartServer() => Stage.Network.Server.Handlers.Register<Password>(
            (sender, said) =>
            {
                if (said.Text != "sesame")
                    return;

                sender.Send(said);
                AcceptOnServer(sender);
            },
            beforeAuthentication: true);

        protected override void OnStartClient() =>
            Stage.Network.Client.Handlers.Register<Password>((_, _) => AcceptOnClient(), beforeAuthentication: true);

        protected override void OnClientAuthenticate()
        {
            if (password == null)
                Stage.Network.Client.SetReady();
            else
                Stage.Network.Client.Send(new Password(password));
        }
    }
}
