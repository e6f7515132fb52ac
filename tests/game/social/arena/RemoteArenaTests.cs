/*
 * Plays the arena and portals with a server and a remote client, each with its own stage and its
 * own copy of the player. MakeCurrent selects the stage that the following calls act on, so it has
 * to come before objects are placed or a command is sent from the other side. Results need time to
 * travel, which is why the tests run the realm until a condition holds.
 */
namespace Nimbora.Game.Tests;

/// <summary>A host shares its objects with its client, so only a remote client shows what really travels.</summary>
public sealed class RemoteArenaTests : IDisposable
{
    private readonly TestRealm realm = new();

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_stake_sent_from_a_remote_client_is_taken_and_the_door_swings_on_its_screen()
    {
        var server = realm.Server;
        var (client, player) = realm.Enter(new(0, 3));
        server.Stage.MakeCurrent();
        server.Place(new ArenaZone(), new(14.5f, 0), size: 9);
        var gate = server.PlaceDoor(new(0, 5.5f));
        client.Stage.MakeCurrent();
        // The client has its own door at the same spot; its Port is what shows that the swing
        // arrived.
        client.PlaceDoor(new(0, 5.5f));
        server.Stage.MakeCurrent();
        server.Place(new Arena { destination1 = new(0, 8), destination2 = new(12, 0), destination3 = new(16, 0), port = gate }, new(0, 5));
        player.gold = 500;

        server.Step(player, new(0, 5));
        realm.RunUntil(() => client.All<Door>().Single().Port);
        client.Stage.MakeCurrent();
        client.CopyOf(player)!.CmdEnterArena(120);
        realm.RunUntil(() => player.bet == 120);
        // 500 less the stake of 120 leaves 380.
        Assert.Equal((380L, new Vector2(16, 0)), (player.gold, player.Position));
        realm.RunUntil(() => !client.All<Door>().Single().Port);
    }

    [Fact]
    public void A_walk_reported_before_a_portal_took_the_player_away_does_not_walk_him_back()
    {
        var (client, player) = realm.Enter(new(-5, 3));
        realm.Server.Stage.MakeCurrent();
        var (here, there) = (new Portal(), new Portal());
        (here.destination, there.destination) = (there, here);
        realm.Server.Place(here, new(-5, 5));
        realm.Server.Place(there, new(30, -20));

        client.Stage.MakeCurrent();
        // This reported walk ends on the first portal, which takes the player to the second.
        client.CopyOf(player)!.rubberbanding.CmdMoved(new(-5, 5), Vector2.Zero);
        realm.RunUntil(() => player.Position == new Vector2(30, -20));
        client.Stage.MakeCurrent();
        // Stands for a report sent before the client knew of the teleport: it is close to the old
        // place and far from the new one. Accepting it would pull the player back.
        client.CopyOf(player)!.rubberbanding.CmdMoved(new(-5, 4.9f), Vector2.Zero);
        realm.RunFor(1);
        Assert.Equal(new Vector2(30, -20), player.Position);
    }
}
