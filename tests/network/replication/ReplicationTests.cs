/*
 * Checks that client copies come to match the server's objects, and that they hold only what their
 * client may see. Tests change the server's copy, run frames until the change should have arrived,
 * and compare it with what CopyOf finds on a client. Visibility decides whether a copy exists at
 * all, and the owner-only Purse whether its gold is filled in. Change and Describe serve the
 * randomized test: one applies a generated step, the other puts the state that all clients share
 * into a comparable string.
 */
using CsCheck;

namespace Nimbora.Network.Tests;

public class ReplicationTests
{
    [Fact]
    public void Players_share_a_world_over_real_sockets()
    {
        using var network = new SampleNetwork(new EnetTransport());
        var (ann, annOnServer) = network.Enter();
        var wolf = network.Spawn(new(3, 4));
        (wolf.Health, wolf.Target, annOnServer.Purse.Gold) = (40, annOnServer, 99);
        wolf.Bag.Add(7);
        // The copy of the wolf is null until it is spawned on the client, and the comparison is
        // then false, so the wait simply goes on.
        network.RunUntil(() => ann.CopyOf(wolf)?.Bag.Count == 1 && ann.CopyOf(annOnServer)!.Purse.Gold == 99);
        Assert.Equal(new Vector2(3, 4), ann.CopyOf(wolf)!.Transform.Position);
        Assert.Same(ann.CopyOf(annOnServer), ann.CopyOf(wolf)!.Target);

        // A late joiner gets the state as it is, but not what is private.
        var (bob, _) = network.Enter();
        network.RunUntil(() => bob.CopyOf(wolf) != null && bob.CopyOf(annOnServer) != null);
        Assert.Equal((40, 7), (bob.CopyOf(wolf)!.Health, bob.CopyOf(wolf)!.Bag.Single()));
        Assert.Equal(0, bob.CopyOf(annOnServer)!.Purse.Gold);

        ann.CopyOf(annOnServer)!.CmdSay("hail");
        network.RunUntil(() => new[] { ann, bob }.All(each => each.CopyOf(annOnServer)!.Heard.Contains("hail")));

        // What happens out of sight is there when the object comes back.
        wolf.Transform.Position = new(500, 0);
        // At 500 units the wolf leaves Ann's sight and her copy goes away. The list changes while
        // she has none, so the 8 has to come with the new copy.
        network.RunUntil(() => ann.CopyOf(wolf) == null);
        wolf.Bag[0] = 8;
        wolf.Transform.Position = Vector2.One;
        network.RunUntil(() => ann.CopyOf(wolf) != null);
        Assert.Equal([8], ann.CopyOf(wolf)!.Bag);

        ann.Manager.StopClient();
        network.RunUntil(() => bob.CopyOf(annOnServer) == null && bob.CopyOf(wolf) != null);
        Assert.True(annOnServer.IsDestroyed);
        Assert.Null(wolf.Target);
    }

    /// <summary>
    /// Each step is a kind of change, one of three heroes and a value up to 50. Steps that run
    /// frames are mixed in, so changes get sent in groups of varying size and order.
    /// </summary>
    [Fact]
    public void Every_copy_converges_on_the_server_after_any_changes() =>
        Gen.Select(Gen.Int[0, 11], Gen.Int[0, 2], Gen.Int[0, 50]).Array[0, 80].Sample(steps =>
        {
            using var network = new SampleNetwork();
            var (client, player) = network.Enter();
            var (other, otherPlayer) = network.Enter();
            Hero[] heroes = [player, otherPlayer, network.Spawn()];
            foreach (var (step, who, value) in steps)
                Change(network, heroes[who], step, value, heroes[value % 3]);

            // Steps may have moved or hidden a hero, which would leave a client without a copy to
            // compare, so all are brought back into sight first.
            foreach (var hero in heroes)
                (hero.Transform.Position, hero.Identity.Visibility) = (default, Visibility.Nearby);
            // A second is well over the Purse's send interval of 0.1, so gold that was held back
            // has arrived too.
            network.RunFor(1);

            foreach (var hero in heroes)
            {
                var expected = Describe(hero);
                Assert.Equal(expected, Describe(client.CopyOf(hero)!));
                Assert.Equal(expected, Describe(other.CopyOf(hero)!));
                // Gold is checked apart from Describe because it differs by client: the owner has
                // the real amount, and others keep the default 0.
                Assert.Equal(hero == player ? hero.Purse.Gold : 0, client.CopyOf(hero)!.Purse.Gold);
            }
        }, iter: 300);

    [Fact]
    public void A_delta_repeats_the_mask_for_each_class_and_holds_only_what_changed()
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();
        var deltas = new List<string>();
        client.Client.Handlers.Register<ObjectDelta>((_, delta) => deltas.Add(Convert.ToHexString(delta.Changes.Span)));

        // Assigning the same value must send nothing; the single delta expected below proves it.
        player.Health = player.Health;
        network.RunFrames(2);
        player.Title = "A";
        network.RunFrames(2);

        // Eight bytes, lowest first: the 04 in the fifth byte is bit 2 of that byte, so 32 + 2 =
        // 34, the bit of Title. The mask stands twice, once for Creature and once for Hero, and 41
        // is the letter "A".
        const string mask = "0000000004000000";
        Assert.Equal(["00" + mask + mask + "020041" + "00"], deltas);
    }

    [Fact]
    public void A_send_interval_gathers_changes_without_losing_the_last()
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();
        var seen = new HashSet<long>();
        for (var frame = 1; frame <= 60; frame++)
        {
            // Gold stops rising at 50, and the last ten frames leave time for that value to
            // arrive.
            player.Purse.Gold = Math.Min(frame, 50);
            network.RunFrames();
            seen.Add(client.CopyOf(player)!.Purse.Gold);
        }

        // Sending each change would show some fifty values; the interval lets through about ten.
        Assert.InRange(seen.Count, 9, 12);
        Assert.Contains(50, seen);
    }

    [Fact]
    public void Hooks_and_list_callbacks_run_where_a_change_arrives()
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();
        var copy = client.CopyOf(player)!;
        var changes = new List<ListChange<int>>();
        copy.Bag.Changed += changes.Add;

        player.Health = 5;
        player.Bag.Add(1);
        player.Bag[0] = 2;
        network.RunFrames();

        // The hook runs on the client's copy but not on the server's, although the server made the
        // change.
        Assert.Equal(["created", "client", "local", "first frame", "health 1 to 5"], copy.Heard);
        Assert.Equal(["created", "server", "first frame"], player.Heard);
        // Both edits fall in one frame, yet arrive as two changes in order, each with its index,
        // old value and new value. The copy's own list refuses edits.
        Assert.Equal([new(ListOperation.Insert, 0, 0, 1), new(ListOperation.Set, 0, 1, 2)], changes);
        Assert.Throws<InvalidOperationException>(() => copy.Bag.Add(3));
    }

    [Fact]
    public void A_reference_resolves_once_its_object_arrives()
    {
        using var network = new SampleNetwork();
        var (client, player) = network.Enter();
        // At 100 units the wolf is not spawned on the client, so the reference has nothing to
        // point to and reads null until the object arrives.
        var wolf = player.Target = network.Spawn(new(100, 0));
        network.RunFor(1);
        Assert.Null(client.CopyOf(player)!.Target);
        Assert.Empty(wolf.Identity.Observers!);

        network.Server.Stage.MakeCurrent();
        wolf.Identity.Visibility = Visibility.Everyone;
        network.RunFrames();
        Assert.NotNull(client.CopyOf(player)!.Target);

        network.Server.Stage.MakeCurrent();
        wolf.Identity.Visibility = Visibility.Hidden;
        network.RunFrames();
        Assert.Null(client.CopyOf(player)!.Target);
    }

    [Fact]
    public void A_scene_object_is_active_only_while_it_is_spawned()
    {
        using var network = new SampleNetwork();
        var original = LoadShrine(network.Server);
        original.Health = 9;
        var client = network.StartClient();
        var copy = LoadShrine(client);
        // Loading the scene does not start the object: not even "created" has been heard. It runs
        // once the server's spawn reaches it.
        Assert.Empty(copy.Heard);

        network.RunUntil(() => copy.IsRunning);
        Assert.Equal(9, copy.Health);

        client.Manager.StopClient();
        network.RunFrames();
        // Losing the connection stops the scene's object but does not destroy it, unlike a copy
        // made from a prototype.
        Assert.False(copy.IsRunning || copy.IsDestroyed);

        static Creature LoadShrine(TestPeer peer)
        {
            var identity = new NetworkIdentity { SceneKey = "Shrine", Visibility = Visibility.Everyone };
            peer.Stage.Scenes.Register("World", () => [new SceneObject("Shrine", identity, new Creature())]);
            return peer.Stage.Scenes.Load(0).FindAll<Creature>().Single();
        }
    }

    /// <summary>
    /// The target is given by its network id, since each peer has its own object for the same hero.
    /// </summary>
    private static string Describe(Hero hero) =>
        $"{hero.Health} {hero.Title} {hero.Target?.Identity.Id} {string.Join(',', hero.Bag)}";

    /// <summary>
    /// Applies one generated step on the server. A case whose guard fails falls to the default and
    /// runs frames instead, so an empty list is never indexed and the remainder never divides by
    /// zero.
    /// </summary>
    private static void Change(SampleNetwork network, Hero hero, int step, int value, Hero other)
    {
        switch (step)
        {
            case 0: hero.Health = value; break;
            case 1: hero.Title = value % 5 == 0 ? null : $"the {value}th"; break;
            case 2: hero.Target = value > 40 ? null : other; break;
            case 3: hero.Purse.Gold = value; break;
            // Count + 1 lets the insert land at the end as well: with two items, value 5 gives
            // index 2.
            case 4 or 5: hero.Bag.Insert(value % (hero.Bag.Count + 1), value); break;
            case 6 when hero.Bag.Count > 0: hero.Bag[value % hero.Bag.Count] = value; break;
            case 7 when hero.Bag.Count > 0: hero.Bag.RemoveAt(value % hero.Bag.Count); break;
            case 8 when value < 10: hero.Bag.Clear(); break;
            case 9: hero.Transform.Position = new(value, 0); break;
            case 10: hero.Identity.Visibility = (Visibility)(value % 3); break;
            // Step 11 always comes here. Value 45 runs 15 frames, while 0 and 30 run none.
            default: network.RunFrames(value % 30); break;
        }
    }
}
