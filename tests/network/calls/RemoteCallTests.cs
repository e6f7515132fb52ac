/*
 * Checks how remote calls get their ids, who may send them, and where and when they run. Most
 * tests call a method on one copy, run a few frames so that the messages cross, and then compare
 * the Heard lists and the logs of both sides. Without those frames nothing would have arrived yet.
 */
namespace Nimbora.Network.Tests;

public class RemoteCallTests
{
    [Fact]
    public void An_id_is_the_hash_of_the_signature_unless_it_is_pinned()
    {
        // The cast keeps the low 16 bits of the hash, so two signatures can collide; Register
        // refuses an id that is taken, as the second registration of CmdSay below shows.
        Assert.Equal((ushort)WireHash.Of("System.Void Creature::CmdSay(System.String)"), IdOf(nameof(Creature.CmdSay)));
        Assert.Equal(0x1234, IdOf(nameof(Creature.CmdGreet)));

        var twice = Assert.Throws<InvalidOperationException>(
            () => RemoteCall.Register<Creature>(nameof(Creature.CmdSay), (_, reader, _) => reader.ExpectEnd()));
        Assert.Contains("the same id", twice.Message);
    }

    [Fact]
    public void Only_the_owner_commands_an_object_unless_the_command_is_open_to_all()
    {
        using var network = new SampleNetwork();
        var (ann, annOnServer) = network.Enter();
        var (bob, _) = network.Enter();

        // This is Bob's copy of Ann's hero, so both commands come from a client that does not own
        // it. CmdGreet is open to him, and its answer goes to its sender: Bob hears "hello 1", 1
        // being the starting health.
        var annOnBob = bob.CopyOf(annOnServer)!;
        annOnBob.CmdSay("forged");
        annOnBob.CmdGreet(annOnBob);
        annOnServer.TargetWhisper("psst");
        network.RunFrames(3);

        network.Server.Log.Expect(LogLevel.Warning, "does not own");
        Assert.DoesNotContain("said forged", annOnServer.Heard);
        Assert.Equal(["hello 1"], annOnBob.Heard.Intersect(["hello 1", "psst"]));
        Assert.Equal(["psst"], ann.CopyOf(annOnServer)!.Heard.Intersect(["hello 1", "psst"]));
    }

    [Fact]
    public void A_call_on_the_wrong_side_is_refused_by_name()
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();

        // Both messages are built by hand, because each has to travel in the direction that its
        // generated method does not send.
        player.Identity.Owner!.Send(new ObjectCommand(player.Identity.Id, IdOf(nameof(Creature.CmdSay)), default));
        Assert.False(client.CopyOf(player)!.Heal(1));
        client.Client.Send(new ObjectCall(player.Identity.Id, IdOf(nameof(Creature.TargetWhisper)), default));
        network.RunFrames(3);

        client.Log.Expect(LogLevel.Error, "Command CmdSay called on client.");
        client.Log.Expect(
            LogLevel.Warning,
            "[Server] function 'System.Boolean Creature::Heal(System.Int32)' called when server was not active");
        network.Server.Log.Expect(LogLevel.Error, "TargetRPC TargetWhisper called on server.");
        Assert.False(client.Client.IsActive);
    }

    [Fact]
    public void A_host_runs_both_sides_but_never_a_call_inside_its_sender()
    {
        using var host = SampleNetwork.MakePeer(new MemoryTransport());
        host.Manager.StartHost();
        host.RunUntil(() => host.Server.Connections is [{ IsReady: true }]);
        var player = SampleNetwork.Hero.Build().Get<Hero>();
        host.Server.AddPlayer(host.Server.Connections[0], player.SceneObject);

        player.CmdSay("hail");
        player.Health = 2;
        // No frame has run since CmdSay, so "said hail" is still missing, while the health hook
        // has already run inside the setter, as the host is a client too.
        Assert.Equal(["created", "server", "client", "local", "health 1 to 2"], player.Heard);

        host.RunFrames(3);
        // Skips the five entries checked above. The command's body comes before the observers'
        // call that it makes.
        Assert.Equal(["first frame", "said hail", "hail"], player.Heard.Skip(5));
    }

    private static ushort IdOf(string name) => RemoteCall.All.Single(call => call.Name == name).Id;
}
