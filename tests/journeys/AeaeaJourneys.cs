using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// Aeaea Island as its first visitors find it: from the landing camp to the swine of the sty, their bristles, and
/// Eurylochus at the ship.
/// </summary>
public sealed class AeaeaJourneys : IDisposable
{
    private static readonly Vector2 Landing = Realm.Places("StartPosition", "The landing").Single();
    private static readonly Vector2 Eurylochus = Realm.Places("Npc", "Eurylochus").Single();
    private static readonly Vector2 Sty = Realm.Places("LockPoint", "The sty").Single();

    private readonly Realm realm = new();

    public AeaeaJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_visitor_walks_from_the_camp_to_the_sty_slays_a_swine_loots_it_and_hands_the_hunt_in()
    {
        realm.AddCharacter("ann", "Penelope", shape: player =>
        {
            (player.Transform.Position, player.level, player.gold) = (Landing, 36, 500);

            // Written at a new character's health, she would reach the sty with a fifth of hers.
            player.health = player.healthMax;
            player.local.quests.Add(new Quest(Template("Landfall on Aeaea")) with { progress = 1, completed = true });
            player.local.quests.Add(new Quest(Template("The Bewitched Crew")) with { progress = 7 });
        });
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        // Up the road from the camp, a click at a time, until the sty's swine are in sight.
        var frames = 0;
        client.Until(() => Vector2.Distance(client.Me.Position, Sty) < 4, () =>
        {
            if (frames++ % 30 == 0)
                client.ClickWorld(client.Me.Position + (Vector2.Normalize(Sty - client.Me.Position) * 4));
        });

        var swine = Hunt(client);
        client.Until(() => client.Me.local.quests.Any(quest => quest.name == "The Bewitched Crew" && quest.progress == 8));

        // A click on the fallen swine opens what it left, and "Take all" puts it in the bag.
        frames = 0;
        var loot = client.Stage.Scenes.FindAll<UILoot>().Single();
        client.Until(() => loot.panel.Active, () =>
        {
            if (frames++ % 20 == 0)
                client.ClickWorld(swine.Position + new Vector2(0, 0.3f));
        });
        var gold = client.Me.gold;
        client.PushUntil(() => client.Me.gold > gold, "Take all");

        // Back at the ship, Eurylochus takes the hunt in.
        frames = 0;
        client.Until(() => Shown<UINpcDialogue>(client) || Shown<UINpcQuests>(client), () =>
        {
            if (frames++ % 20 == 0)
                client.ClickWorld(Vector2.Distance(client.Me.Position, Eurylochus) > 6
                    ? client.Me.Position + (Vector2.Normalize(Eurylochus - client.Me.Position) * 4)
                    : Eurylochus + new Vector2(0, 0.8f));
        });
        if (!Shown<UINpcQuests>(client))
            client.Push("Quests");
        client.PushUntil(() => client.Me.HasCompletedQuest("The Bewitched Crew"), "The Bewitched Crew", "Complete");
    }

    /// <summary>Chooses the nearest living swine by a click, and fights it with the first skill until it falls.</summary>
    private static Monster Hunt(GameClient client)
    {
        Monster? swine = null;
        var frames = 0;
        client.Until(() => (swine = client.Stage.Scenes.FindAll<Monster>()
            .Where(each => each is { name: "Enchanted Swine", health: > 0 }
                && client.CanClickWorld(each.Position + new Vector2(0, 0.5f)))
            .MinBy(each => Vector2.Distance(each.Position, client.Me.Position))) != null);
        client.Until(() => client.Me.target == swine || swine!.health == 0, () =>
        {
            if (frames++ % 10 == 0)
                client.ClickWorld(swine!.Position + new Vector2(0, 0.5f));
        });

        // The server may hear of the choice after the first blow, which it then refuses; an idle fighter strikes again.
        client.Until(() => swine!.health == 0, () =>
        {
            if (frames++ % 25 == 0 && client.Me.state == EntityState.Idle)
            {
                if (client.Me.target != swine)
                    client.ClickWorld(swine!.Position + new Vector2(0, 0.5f));
                client.Press(Key.Alpha1);
            }
        });
        return swine!;
    }

    private static ScriptableQuest Template(string name) => ScriptableQuest.Registry.Find(name)!;

    private static bool Shown<T>(GameClient client) where T : NpcWindow =>
        client.Stage.Scenes.FindAll<T>().Single().panel.Active;
}
