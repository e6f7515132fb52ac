using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// The two factions on a client against a real realm. The master of the guild that leads Zeus' followers stands by as
/// a bot: he hears the newcomer join, buys a buff and starts the faction's quest.
/// </summary>
public sealed class FactionJourneys : IDisposable
{
    private readonly Realm realm = new();

    public FactionJourneys()
    {
        realm.SignIn("ann");
        realm.SignIn("bob");
    }

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_player_joins_donates_enjoys_the_masters_buff_follows_the_faction_quest_and_leaves_as_a_renegade()
    {
        var start = Realm.Places("StartPosition", "Village square")[0];
        realm.AddCharacter("ann", "Orion", shape: player => (player.level, player.gold) = (20, 5000));
        realm.AddCharacter("bob", "Argus", shape: player =>
        {
            (player.Transform.Position, player.level, player.faction) = (start + new Vector2(3, 0), 25, FactionType.Zf);
            (player.local.facPowerLvl, player.local.facActiveTime) = (10, DateTime.UtcNow.AddDays(2));
        });
        realm.AddRecord(FactionActiveSystem.RecordKind, "Zf", new StoredFaction(
            FactionType.Zf, 30_000, Guild.Founded("Olympians", "Argus", 25, 10, FactionType.Zf), [], default, []));
        realm.RestartWorld();

        var master = realm.Play("bob");
        using var client = new GameClient(realm);
        client.ReachLobby("ann");
        client.EnterWorld();
        master.Until(bot => bot.Find("Orion") != null);
        client.Stage.MakeCurrent();

        // Orion chooses Zeus, says yes, and everyone around hears of it.
        var window = client.Stage.Scenes.FindAll<UIFaction>().Single();
        client.Click(client.Stage.Scenes.FindAll<UIShortcuts>().Single().factionButton.SceneObject.Widget.ScreenRect.Centre);
        client.Sees("Choose the god you will follow.");
        client.Click(window.ZFButton.SceneObject.Widget.ScreenRect.Centre);
        client.Sees("Do you want to join Zeus' Followers?");
        client.Push("Accept");
        master.Until(bot => bot.Heard.Any(line => line.Message == "Orion joined Zeus' Followers!"));
        client.Sees("Leading guild:");
        client.Sees("Olympians");
        client.Sees("Supporter powers deactivated!");

        // A thousand gold buy a hundred hours of support and a point of power, saved at once with the treasury.
        client.Push("Donate");
        client.Fill("Amount of gold", "1000");
        client.Sees("You'll get supporter powers for 100 hours");
        client.Push("Donate");
        realm.World.Await(() => realm.Stored("Orion").gold == 4000
            && realm.StoredRecord<StoredFaction>(FactionActiveSystem.RecordKind, "Zf")?.Gold == 31_000,
            () => "The donation was not saved.");
        var stored = realm.StoredBelongings("Orion");
        Assert.Equal((FactionType.Zf, 1), (stored.Faction, stored.FactionPower));
        Assert.InRange((stored.FactionActiveTime - DateTime.UtcNow).TotalHours, 99, 100);
        client.Sees("31000");
        client.Sees("Time left: 99 hours");

        // The master spends the treasury on more experience, which Orion's buff bar shows among his powers.
        master.BuyFactionBuff(2);
        var buffs = client.Stage.Scenes.FindAll<UIBuffs>().Single();
        client.Until(() => buffs.panel.Children is [var slot] && slot.Get<UIBuffSlot>().tooltip.text == "Exp Gain (25%)");
        client.Sees("Supporter powers activated!");
        realm.World.Await(() => realm.StoredRecord<StoredFaction>(FactionActiveSystem.RecordKind, "Zf")
            is { Gold: 21_000, Slots: [{ Type: FactionPowerTypes.ExpGain }, ..] }, () => "The buff was not saved.");

        // The master calls the faction to a hunt, and Orion's quest log lists it.
        master.StartFactionQuest(2);
        client.Press(Key.Q);
        client.Sees("Faction Quests");
        client.Push(FactionActiveSystem.GetFactionQuest(FactionType.Zf).name);
        client.Sees("Time left to complete: 23 hours");
        client.Press(Key.Q);

        // Leaving asks first, and then the window counts down the five days of a renegade.
        client.Push("Leave Faction");
        client.Sees("Do you really want to leave your faction?");
        client.Push("Leave Faction");
        client.Sees("You are a renegade");
        client.Sees("Time left: 4 days , 23 hours");
        master.Until(bot => bot.Find("Orion")?.Field<FactionType>("faction") == FactionType.Renegade);
    }
}
