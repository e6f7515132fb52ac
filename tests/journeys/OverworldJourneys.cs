/*
 * Sends a stored character from the camp to the nearest harpy spawn, through a kill and its
 * looting, and then to the shepherd, whose quest is only opened to read. The account is signed in
 * by the constructor, and the character is stored before the client reaches the lobby.
 */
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
            // Above the harpies' levels and whole, so that a slow machine's late blows cannot fell her.
            (player.Transform.Position, player.level) = (Camp, 14);
            player.health = player.healthMax;
            // The earlier quest is stored as completed, and the harpies' quest is not stored at
            // all.
            player.local.quests.Add(new Quest(ScriptableQuest.Registry.Find("The Road North")!) { completed = true });
        });
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        var roost = Realm.Places("MonsterSpawn", "Harpy").MinBy(spawn => Vector2.Distance(spawn, Camp));
        client.WalkTowards(roost, until: () => client.InSight("Harpy").Any());
        var harpy = client.InSight("Harpy").MinBy(each => Vector2.Distance(each.Position, client.Me.Position))!;
        client.Hunt(harpy);
        client.Loot(harpy);

        client.Greet("Shepherd Philon", Shepherd);
        client.Push("Quests");
        client.Push("Wings over the Olives");
        // The kill came before this quest was taken, so it does not count: the text reads 0/6, not
        // 1/6.
        client.Sees("Harpies slain: 0/6");
    }
}
