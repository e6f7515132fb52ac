/*
 * Checks that a player's looks travel from the server to a client's copy, both when it spawns and
 * when it changes later. Server and client run in one process, and AssertSeen lets the realm run
 * before it compares the atlases on the client's layers, in child order, with the expected ones.
 */
namespace Nimbora.Game.Tests;

public sealed class PlayerLookTests
{
    [Fact]
    public void A_client_draws_a_player_as_it_arrives_and_as_it_changes()
    {
        using var network = new TestRealm();
        var (client, connection) = network.Join();
        var player = network.Server.Fixtures.Hero.CreateCharacter("Ann");
        (player.Head, player.Body) = (1, 2);
        player.equipment[0] = Worn("Short Sword");
        network.Server.Server.AddPlayer(connection, player.SceneObject);
        AssertSeen("bodies/crimson", "gear/short-sword", "heads/waves");

        player.equipment[0] = default;
        player.equipment[1] = Worn("Laurel Wreath");
        AssertSeen("gear/laurel-wreath-behind", "bodies/crimson", "heads/waves", "gear/laurel-wreath");

        player.equipment[1] = default;
        player.RpcRequestUpdate(head: 4, body: 0);
        AssertSeen("bodies/linen", "heads/elder");

        void AssertSeen(params string[] layers)
        {
            // Gives the change time to reach the client.
            network.RunFor(0.5);
            Assert.Equal(
                layers.Select(layer => client.Stage.Resources.LoadAtlas($"characters/{layer}")),
                client.CopyOf(player)!.SceneObject.FindAllInChildren<SubAnimation>()
                    .Select(layer => layer.spritesToAnimate).OfType<Atlas>());
            // Makes the server's stage current again, since the next changes are made on the
            // server's player.
            network.Server.Stage.MakeCurrent();
        }
    }

    private static ItemSlot Worn(string name) => new(new Item(ScriptableItem.Registry.Find(name)!), 1);
}
