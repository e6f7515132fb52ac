using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The Crypt under the graveyard: the stair hall, its seer, and the lamiae in the burial halls to the west.</summary>
public sealed class CryptJourneys : IDisposable
{
    private const string Quest = "Brood of the Lamia";
    private static readonly Vector2 StairHall = Realm.Places("StartPosition", "Stair hall").Single();
    private static readonly Vector2 Seer = Realm.Places("Npc", "Seer Teiresias").Single();

    /// <summary>The passage west out of the stair hall, and the far end of it, where the burial halls begin.</summary>
    private static readonly Vector2 Passage = Realm.Places("Walkable", "West passage").Single();
    private static readonly Vector2 Halls = Passage - new Vector2(7, 0);

    private readonly Realm realm = new();

    public CryptJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_hero_walks_from_the_stair_hall_kills_and_loots_a_lamia_and_tells_the_seer()
    {
        realm.AddCharacter("ann", "Orpheus", shape: player =>
        {
            (player.Transform.Position, player.level) = (StairHall, 28);
            player.health = player.healthMax;
            player.WearCorinthianGear();
            player.local.quests.Add(new Quest(ScriptableQuest.Registry.Find(Quest)!));
        });
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        Reach(client, Passage);
        var nest = Realm.Places("MonsterSpawn", "Lamia").MinBy(spawn => Vector2.Distance(spawn, Halls));
        Reach(client, Halls, until: () => client.InSight("Lamia").Any());
        client.WalkTowards(nest, until: () => client.InSight("Lamia").Any());
        var lamia = client.InSight("Lamia").MinBy(each => Vector2.Distance(each.Position, client.Me.Position))!;
        client.Hunt(lamia);
        client.Loot(lamia);

        Reach(client, Passage);
        Reach(client, Seer);
        client.Greet("Seer Teiresias", Seer);
        client.Push("Quests");
        client.Push(Quest);
        client.Sees("Lamiae slain: 1/8");
    }

    /// <summary>
    /// Clicks the ground a few steps on towards a place, and lets the walk find its way round the tombs, until the hero
    /// is near it.
    /// </summary>
    private static void Reach(GameClient client, Vector2 place, Func<bool>? until = null)
    {
        var frames = 0;
        client.Until(() => Vector2.Distance(client.Me.Position, place) < 2 || until?.Invoke() == true, () =>
        {
            var way = place - client.Me.Position;
            if (frames++ % 30 == 0 && way.Length() > 0.5f)
                client.ClickWorld(client.Me.Position + way / way.Length() * MathF.Min(way.Length(), 7));
        });
    }
}
