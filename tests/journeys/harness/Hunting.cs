using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>How a player crosses country, fights a monster, loots it and greets an NPC, with clicks and keys.</summary>
internal static class Hunting
{
    /// <summary>
    /// Dresses a warrior in the Corinthian set, the gear of the maze's and the crypt's levels, from the first slot on.
    /// </summary>
    public static void WearCorinthianGear(this Player player)
    {
        string[] gear =
            ["Corinthian Blade", "Corinthian Helm", "Corinthian Breastplate", "Corinthian Greaves", "Corinthian Aspis"];
        for (var slot = 0; slot < gear.Length; slot++)
            player.equipment[slot] = new ItemSlot(new Item(ScriptableItem.Registry.Find(gear[slot])!), 1);
    }

    /// <summary>The living monsters of a kind that can be clicked on the screen.</summary>
    public static IEnumerable<Monster> InSight(this GameClient client, string kind) =>
        client.Stage.Scenes.FindAll<Monster>().Where(each => each.name == kind && each.health > 0
            && client.CanClickWorld(each.Position + new Vector2(0, 0.5f)));

    /// <summary>Clicks the ground a few steps on towards a place, as a player crosses country, until it is done.</summary>
    public static void WalkTowards(this GameClient client, Vector2 place, Func<bool> until)
    {
        var frames = 0;
        client.Until(until, () =>
        {
            var way = place - client.Me.Position;
            if (frames++ % 15 == 0 && way.Length() > 0.5f)
                client.ClickWorld(client.Me.Position + way / way.Length() * MathF.Min(way.Length(), 4));
        });
    }

    /// <summary>Chooses the monster by a click, and fights it with the first skill until it falls.</summary>
    public static void Hunt(this GameClient client, Monster prey)
    {
        var frames = 0;
        client.Until(() => client.Me.target == prey || prey.health == 0, () =>
        {
            if (frames++ % 10 == 0)
                client.ClickWorld(prey.Position + new Vector2(0, 0.5f));
        });

        // The server may hear of the choice after the first blow, which it then refuses; an idle fighter strikes again.
        client.Until(() => prey.health == 0 || client.Me.health == 0, () =>
        {
            if (frames++ % 25 == 0 && client.Me.state == EntityState.Idle)
                client.Press(Key.Alpha1);
        });
        Assert.True(client.Me.health > 0, $"{client.Me.name} fell before the {prey.name} did.");
    }

    /// <summary>The corpse is the target: a click on it walks up to it and opens what it left, all of which is taken.</summary>
    public static void Loot(this GameClient client, Monster corpse)
    {
        var gold = client.Me.gold;
        var frames = 0;
        client.Until(() => client.Me.gold > gold, () =>
        {
            if (frames++ % 30 != 0)
                return;
            if (client.Stage.Scenes.FindAll<UILoot>().SingleOrDefault() is { panel.Active: true })
                client.Push("Take all");
            else
                client.ClickWorld(corpse.Position + new Vector2(0, 0.5f));
        });
    }

    /// <summary>Walks up to an NPC and clicks it until its dialogue opens.</summary>
    public static Npc Greet(this GameClient client, string name, Vector2 at)
    {
        client.WalkTowards(at, until: () => Vector2.Distance(client.Me.Position, at) < 4);
        var npc = client.Stage.Scenes.FindAll<Npc>().Single(each => each.name == name);
        var frames = 0;
        client.Until(() => client.Stage.Scenes.FindAll<UINpcDialogue>().Single().panel.Active, () =>
        {
            if (frames++ % 20 == 0)
                client.ClickWorld(at + new Vector2(0, 0.8f));
        });
        Assert.Equal(npc, client.Me.NpcInReach);
        return npc;
    }
}
