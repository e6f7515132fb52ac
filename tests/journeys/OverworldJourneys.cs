using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The open country north-west of the village: its shepherds' camp, its harpies and its shepherd.</summary>
public sealed class OverworldJourneys : IDisposable
{
    private static readonly Vector2 Camp = Realm.Places("StartPosition", "Shepherds’ camp").Single();
    private static readonly Vector2 Shepherd = Realm.Places("Npc", "Shepherd Philon").Single();

    private readonly Realm realm = new();

    public OverworldJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_hunter_walks_out_of_the_camp_kills_and_loots_a_harpy_and_comes_back_to_the_shepherd()
    {
        realm.AddCharacter("ann", "Atalanta", shape: player =>
        {
            (player.Transform.Position, player.level) = (Camp, 11);
            player.local.quests.Add(new Quest(ScriptableQuest.Registry.Find("The Road North")!) { completed = true });
        });
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        var roost = Realm.Places("MonsterSpawn", "Harpy").MinBy(spawn => Vector2.Distance(spawn, Camp));
        WalkTowards(client, roost, until: () => Harpies(client).Any());
        var harpy = Harpies(client).MinBy(each => Vector2.Distance(each.Position, client.Me.Position))!;
        Hunt(client, harpy);

        // The corpse is the target: a click on it walks up to it and opens what it left.
        var gold = client.Me.gold;
        var frames = 0;
        client.Until(() => client.Me.gold > gold, () =>
        {
            if (frames++ % 30 != 0)
                return;
            if (client.Stage.Scenes.FindAll<UILoot>().SingleOrDefault() is { panel.Active: true })
                client.Push("Take all");
            else
                client.ClickWorld(harpy.Position + new Vector2(0, 0.5f));
        });

        WalkTowards(client, Shepherd, until: () => Vector2.Distance(client.Me.Position, Shepherd) < 4);
        var philon = client.Stage.Scenes.FindAll<Npc>().Single(npc => npc.name == "Shepherd Philon");
        frames = 0;
        client.Until(() => client.Stage.Scenes.FindAll<UINpcDialogue>().Single().panel.Active, () =>
        {
            if (frames++ % 20 == 0)
                client.ClickWorld(Shepherd + new Vector2(0, 0.8f));
        });
        Assert.Equal(philon, client.Me.NpcInReach);
        client.Push("Quests");
        client.Push("Wings over the Olives");
        client.Sees("Harpies slain: 0/6");
    }

    private static IEnumerable<Monster> Harpies(GameClient client) =>
        client.Stage.Scenes.FindAll<Monster>().Where(each => each is { name: "Harpy", health: > 0 }
            && client.CanClickWorld(each.Position + new Vector2(0, 0.5f)));

    /// <summary>Clicks the ground a few steps on towards a place, as a player crosses country, until it is done.</summary>
    private static void WalkTowards(GameClient client, Vector2 place, Func<bool> until)
    {
        var frames = 0;
        client.Until(until, () =>
        {
            var way = place - client.Me.Position;
            if (frames++ % 15 == 0 && way.Length() > 0.5f)
                client.ClickWorld(client.Me.Position + way / way.Length() * MathF.Min(way.Length(), 4));
        });
    }

    /// <summary>Chooses the harpy by a click, and fights it with the first skill until it falls.</summary>
    private static void Hunt(GameClient client, Monster harpy)
    {
        var frames = 0;
        client.Until(() => client.Me.target == harpy || harpy.health == 0, () =>
        {
            if (frames++ % 10 == 0)
                client.ClickWorld(harpy.Position + new Vector2(0, 0.5f));
        });

        // The server may hear of the choice after the first blow, which it then refuses; an idle fighter strikes again.
        client.Until(() => harpy.health == 0, () =>
        {
            if (frames++ % 25 == 0 && client.Me.state == EntityState.Idle)
                client.Press(Key.Alpha1);
        });
    }
}
