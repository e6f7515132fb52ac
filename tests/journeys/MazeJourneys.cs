/*
 * Plays one character through the start of a quest, from a stored record to a counted kill. The
 * constructor signs the account in, the test stores the character with the quest already taken,
 * and only then does the client enter the world with it. The walk ends at the first bull in sight,
 * and the fight, the looting and the talk with the quest giver follow in that order.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>Daedalus's maze: his workshop, the bronze bulls in the hedges around it, and Daedalus himself.</summary>
public sealed class MazeJourneys : IDisposable
{
    private const string Quest = "Bulls of Bronze";
    private static readonly Vector2 Workshop = Realm.Places("StartPosition", "Daedalus's workshop").Single();
    private static readonly Vector2 Daedalus = Realm.Places("Npc", "Daedalus").Single();

    private readonly Realm realm = new();

    public MazeJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_hero_walks_out_of_the_workshop_breaks_and_loots_a_bronze_bull_and_tells_Daedalus()
    {
        realm.AddCharacter("ann", "Icarus", shape: player =>
        {
            (player.Transform.Position, player.level) = (Workshop, 25);
            player.health = player.healthMax;
            player.WearCorinthianGear();
            player.local.quests.Add(new Quest(ScriptableQuest.Registry.Find(Quest)!));
        });
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        // The spawn nearest the workshop only sets the direction; the bull to fight is chosen
        // afterwards by its distance from the player.
        var pen = Realm.Places("MonsterSpawn", "Bronze Bull").MinBy(spawn => Vector2.Distance(spawn, Workshop));
        client.WalkTowards(pen, until: () => client.InSight("Bronze Bull").Any());
        var bull = client.InSight("Bronze Bull").MinBy(each => Vector2.Distance(each.Position, client.Me.Position))!;
        client.Hunt(bull);
        client.Loot(bull);

        client.Greet("Daedalus", Daedalus);
        client.Push("Quests");
        client.Push(Quest);
        client.Sees("Bronze Bulls broken: 1/6");
    }
}
