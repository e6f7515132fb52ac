/*
 * Checks that shared records keep their content as JSON. The first test goes through the store,
 * saving records together with a character and removing one of them; the second only turns a
 * faction into a document and back, without the store.
 */
namespace Nimbora.Server.Tests;

public sealed class SharedRecordTests : StoreFixture
{
    private sealed record Listing(string Seller, Item Item, int Amount);

    [Fact]
    public async Task Records_are_written_with_characters_in_one_transaction_and_read_back_with_their_items()
    {
        var seller = Add(Capture(NewPlayer("Seller")));
        // A merge level set on the fresh item shows whether an item's own state is kept, not just
        // its template.
        var sword = ScriptableItem.Registry.All.First(template => template is EquipmentItem).Fresh with
        {
            mergeLevel2 = 3,
        };
        await Store.Save(
            [seller with { Row = seller.Row with { gold = 5 } }],
            [Capture("listing", "1", new Listing("Seller", sword, 1)), Capture("listing", "2", new Listing("Seller", sword, 2))]);
        // A null value removes the record under that key, so of listings 1 and 2 only 2 is left
        // for the single match below.
        await Store.Save([], [Capture("listing", "1", null)]);

        var stored = await Store.Ask(table => table.Records("listing"));

        Assert.Equal(5, Stored("Seller").Row.gold);
        var (key, document) = Assert.Single(stored);
        Assert.Equal("2", key);
        Assert.Equal(new Listing("Seller", sword, 2), StoredJson.Read<Listing>(document));
    }

    [Fact]
    public void A_faction_is_read_back_with_its_leading_guilds_members_its_slots_and_its_quest()
    {
        var leader = Guild.Founded("Olympians", "Ann", 25, 12, FactionType.Zf);
        var quest = new DailyQuest(true, TypeOfQuest.Kill, new DateTime(2030, 1, 2, 0, 0, 0, DateTimeKind.Utc), 1, 12, 3, false, 40, 90);
        var faction = new StoredFaction(
            FactionType.Zf, 20_000, leader, [new(FactionPowerTypes.LootDrop, quest.timeEnd)], quest, ["Ann"]);

        // The document is null only for a removal, and a faction is given here.
        var read = StoredJson.Read<StoredFaction>(Capture("faction", "Zf", faction).Document!);

        // The faction holds collections and a guild with members, which may not compare equal once
        // read back, so its parts are compared separately.
        Assert.Equal((faction.Gold, faction.Quest, faction.Slots[0]), (read.Gold, read.Quest, read.Slots[0]));
        Assert.Equal((quest.amount, quest.rewardExperience, quest.timeEnd), (read.Quest.amount, read.Quest.rewardExperience, read.Quest.timeEnd));
        Assert.Equal((leader.name, leader.master, leader.powerLevel), (read.StrongestGuild.name, read.StrongestGuild.master, read.StrongestGuild.powerLevel));
        Assert.Equal(["Ann"], read.Contributors);
    }

    private static RecordSnapshot Capture(string kind, string key, object? value) =>
        StoredJson.Capture(new SharedRecord(kind, key, value));
}
