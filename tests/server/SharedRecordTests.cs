namespace Nimbora.Server.Tests;

public sealed class SharedRecordTests : StoreFixture
{
    private sealed record Listing(string Seller, Item Item, int Amount);

    [Fact]
    public async Task Records_are_written_with_characters_in_one_transaction_and_read_back_with_their_items()
    {
        var seller = Add(Capture(NewPlayer("Seller")));
        var sword = ScriptableItem.Registry.All.First(template => template is EquipmentItem).Fresh with
        {
            mergeLevel2 = 3,
        };
        await Store.Save(
            [seller with { Row = seller.Row with { gold = 5 } }],
            [Capture("listing", "1", new Listing("Seller", sword, 1)), Capture("listing", "2", new Listing("Seller", sword, 2))]);
        await Store.Save([], [Capture("listing", "1", null)]);

        var stored = await Store.Ask(table => table.Records("listing"));

        Assert.Equal(5, Stored("Seller").Row.gold);
        var (key, document) = Assert.Single(stored);
        Assert.Equal("2", key);
        Assert.Equal(new Listing("Seller", sword, 2), StoredJson.Read<Listing>(document));
    }

    private static RecordSnapshot Capture(string kind, string key, object? value) =>
        StoredJson.Capture(new SharedRecord(kind, key, value));
}
