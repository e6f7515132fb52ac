using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>Circe's mansion: the garden court where Hermes waits, and the lions that pace the hall of looms.</summary>
public sealed class MansionJourneys : IDisposable
{
    private static readonly Vector2 Court = Realm.Places("StartPosition", "The garden court").Single();
    private static readonly Vector2 Hermes = Realm.Places("Npc", "Hermes").Single();
    private static readonly Vector2 Door = Realm.Places("Passage", "Door to the looms").Single();
    private static readonly Vector2 Circe = Realm.Places("MonsterSpawn", "Circe").Single();
    private static readonly string[] Gear =
        ["Celestial Harpe", "Celestial Helm", "Celestial Cuirass", "Celestial Greaves", "Celestial Aegis"];

    private readonly Realm realm = new();

    public MansionJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_hero_walks_from_the_garden_court_to_the_looms_slays_and_loots_a_lion_and_greets_Hermes()
    {
        realm.AddCharacter("ann", "Odysseus", shape: player =>
        {
            (player.Transform.Position, player.level) = (Court, 38);
            player.health = player.healthMax;
            for (var slot = 0; slot < Gear.Length; slot++)
                player.equipment[slot] = new ItemSlot(new Item(ScriptableItem.Registry.Find(Gear[slot])!), 1);
        });
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        // The island has lions of its own; the mansion's are the ones nearest its court.
        // Clicks a few steps ahead would run into the wall between court and hall, so the way goes by the door.
        client.WalkTowards(Door, until: () => Vector2.Distance(client.Me.Position, Door) < 1);
        var den = Realm.Places("MonsterSpawn", "Enchanted Lion").MinBy(spawn => Vector2.Distance(spawn, Court));
        client.WalkTowards(den, until: () => client.InSight("Enchanted Lion").Any());
        var lion = client.InSight("Enchanted Lion").MinBy(each => Vector2.Distance(each.Position, client.Me.Position))!;
        client.Hunt(lion);
        client.Loot(lion);

        client.WalkTowards(Door, until: () => Vector2.Distance(client.Me.Position, Door) < 1);
        client.Greet("Hermes", Hermes);
    }

    [Fact]
    public void Circe_keeps_casting_at_a_hero_who_stands_out_of_her_staffs_reach()
    {
        realm.AddCharacter("ann", "Odysseus", shape: player =>
        {
            (player.Transform.Position, player.level) = (Circe + new Vector2(4.5f, 0), 40);
            player.health = player.healthMax;
            for (var slot = 0; slot < Gear.Length; slot++)
                player.equipment[slot] = new ItemSlot(new Item(ScriptableItem.Registry.Find(Gear[slot])!), 1);
        });
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();

        // Between her brews and her swine, a boss that only casts what reaches would otherwise stand idle.
        var bolts = 0;
        var wasBolting = false;
        client.Until(() => bolts >= 2 || client.Me.health == 0, () =>
        {
            var witch = client.Stage.Scenes.FindAll<Monster>().SingleOrDefault(each => each.name == "Circe");
            var isBolting = witch is { state: EntityState.Casting, currentSkill: >= 0 }
                && witch.skills[witch.currentSkill].name == "Witch's Bolt";
            if (isBolting && !wasBolting)
                bolts++;
            wasBolting = isBolting;
        });
        Assert.True(bolts >= 2 && client.Me.health < client.Me.healthMax, "Circe left a hero at middle range unharmed.");
    }
}
