using Nimbora.Game;
using Nimbora.Server;

namespace Nimbora.Journeys;

/// <summary>
/// The player market in the real window against a real realm: a bot lists goods at the trader, the window's player
/// finds and buys one, the bot is paid when it comes back, and the window's own listing outlives a restart.
/// </summary>
public sealed class MarketJourneys : IDisposable
{
    private static readonly Vector2 Trader = Realm.Places("Npc", "Trader Melite")[0];

    private readonly Realm realm = new();

    public MarketJourneys()
    {
        realm.SignIn("ann");
        realm.SignIn("bob");
        realm.SignIn("cyd");
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_bot_lists_goods_that_the_player_finds_and_buys_and_the_players_own_listing_outlives_a_restart(
        string device, string size)
    {
        var spots = Spots.For(device);
        realm.AddCharacter("ann", "Orion", shape: player =>
        {
            (player.Transform.Position, player.gold) = (Trader + new Vector2(0, -1.8f), 500);
            player.inventory.inventory[3] = Stack("Boar Tusk", 6);
        });
        realm.AddCharacter("bob", "Argus", shape: player =>
        {
            (player.Transform.Position, player.gold) = (Trader + new Vector2(0.9f, -0.2f), 100);
            player.inventory.inventory[3] = Stack("Boar Hide", 11);
            player.inventory.inventory[4] = Stack("Raven Feather", 3);
        });
        realm.AddCharacter("cyd", "Lykos", shape: player => player.Transform.Position = Trader + new Vector2(4, -3));

        // Eleven hides of one each, then the feathers: two pages of offers. Then the seller leaves.
        var seller = realm.Play("bob");
        seller.Until(bot => bot.Nearest(Trader) != null && bot.Market != null);
        seller.Target(seller.Nearest(Trader)!);
        for (var listed = 0; listed < 11; listed++)
            seller.ListOnMarket(3, 1, 10 + listed);
        seller.ListOnMarket(4, 3, 120);
        seller.Until(bot => bot.Self!.Bag[4].amount == 0 && bot.Self.Bag[3].amount == 0);
        seller.Dispose();

        using (var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]))
        {
            new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
            var watcher = realm.Play("cyd");
            watcher.Until(bot => bot.Find("Orion") != null);
            Open(game, watcher, spots);
            game.Click(spots.MarketService);
            var first = game.AwaitPicture($"{device}-market-first-page", picture => picture.IsPrimaryButtonAt(spots.Rows[1]));

            // The second page holds the last hide and the feathers; the items, all twelve, are two pages again.
            game.Click(spots.NextPage);
            var second = game.AwaitPicture($"{device}-market-second-page", picture =>
                picture.IsPrimaryButtonAt(spots.Rows[1]) && picture.DiffersAround(first, spots.PageLabel, 20));
            game.Click(spots.Items);
            game.AwaitPicture($"{device}-market-items", picture =>
                picture.IsPrimaryButtonAt(spots.Rows[1]) && picture.DiffersAround(second, spots.PageLabel, 20));

            // A search, applied once the field is left, finds the feathers alone.
            game.Click(spots.Search);
            game.Type("rav");
            game.Click(spots.Title);
            game.AwaitPicture($"{device}-market-found", picture =>
                picture.IsPrimaryButtonAt(spots.Rows[0]) && !picture.IsPrimaryButtonAt(spots.Rows[1]));
            game.Click(spots.Rows[0]);
            watcher.Until(_ => Orion(watcher) is { } orion && orion.Field<long>("gold") == 380
                && orion.Bag.Any(slot => slot is { amount: 3 } && slot.item.hash == "Raven Feather".GetStableHashCode()));

            // With the feathers bought, the page comes again, and the search matches nothing.
            game.AwaitPicture($"{device}-market-empty-search", picture => !picture.IsPrimaryButtonAt(spots.Rows[0]));

            // The player's own tusks leave the bag for the market.
            game.Click(spots.OpenSell);
            game.AwaitPicture($"{device}-market-sell-panel", picture => picture.IsDarkAt(spots.SellSlot));
            Drag(game, spots.Tusks, spots.SellSlot);
            game.Click(spots.Price);
            game.Press("ctrl+a");
            game.Type("75");
            game.AwaitPicture($"{device}-market-tusks-chosen", picture => picture.IsPrimaryButtonAt(spots.List));
            game.Click(spots.List);
            watcher.Until(_ => Orion(watcher) is { } orion && orion.Bag[3].amount == 0);
            game.AwaitPicture($"{device}-market-tusks-listed", picture => picture.IsDarkAt(spots.SellSlot));
            game.Close();
        }

        // The seller comes back to the price of the feathers.
        seller = realm.Play("bob");
        seller.Until(bot => bot.Self!.Field<long>("gold") == 220);

        // A restart keeps the player's listing, in the store and on offer.
        Assert.Equal(0, realm.World.Terminate());
        realm.StartWorld();
        Assert.Equal(MarketListingState.Offered, StoredListing("Orion").State);
        Assert.Equal(6, StoredListing("Orion").Amount);
        seller = realm.Play("bob");
        seller.Until(bot => bot.Market != null);
        seller.BrowseMarket(search: "Boar T");
        seller.Until(bot => bot.MarketPage is [{ mallElement: { character: "Orion", amount: 6, price: 75 } }]);
    }

    private static ItemSlot Stack(string template, int amount) =>
        new(new Item(ScriptableItem.Registry.Find(template)!), amount);

    private static SeenObject? Orion(Bot watcher) => watcher.Find("Orion");

    private MarketListing StoredListing(string seller)
    {
        using var stage = new Stage(new TestLog(), Resources.BesideProgram(), new PreferenceStore());
        using var table = new CharacterTable(realm.Data[CharacterTable.FileName]);
        return table.Records(MarketListing.Kind).Select(record => StoredJson.Read<MarketListing>(record.Document))
            .Single(listing => listing.Seller == seller);
    }

    private static void Drag(GameWindow game, (int X, int Y) from, (int X, int Y) to)
    {
        game.MoveMouse(from.X, from.Y);
        game.HoldMouse();
        for (var step = 1; step <= 8; step++)
            game.MoveMouse(from.X + (to.X - from.X) * step / 8, from.Y + (to.Y - from.Y) * step / 8);
        game.ReleaseMouse();
    }

    /// <summary>Clicks the trader until her dialogue shows.</summary>
    private static void Open(GameWindow game, Bot watcher, Spots spots) => Villagers.Open(
        game, "dialogue", Trader, () => { watcher.Update(); return Orion(watcher)?.Position; }, spots.PixelsPerUnit,
        spots.Speak);

    /// <summary>Where the market's controls lie on a device's screen; the rows are their buy buttons.</summary>
    private sealed record Spots(
        float PixelsPerUnit,
        (int X, int Y) MarketService,
        (int X, int Y)[] Rows,
        (int X, int Y) NextPage,
        (int X, int Y) PageLabel,
        (int X, int Y) Items,
        (int X, int Y) Search,
        (int X, int Y) Title,
        (int X, int Y) OpenSell,
        (int X, int Y) Tusks,
        (int X, int Y) SellSlot,
        (int X, int Y) Price,
        (int X, int Y) List,
        (int X, int Y)? Speak = null)
    {
        public static Spots For(string device) => device switch
        {
            "phone" => new(32, (422, 255), [(632, 186), (632, 246)], (290, 328), (229, 328), (256, 122), (600, 122),
                (452, 48), (664, 328), (338, 218), (176, 279), (386, 279), (620, 279), Speak: (372, 86)),
            _ => new(48, (640, 415), [(840, 256), (840, 316)], (502, 575), (446, 575), (483, 195), (810, 195),
                (640, 130), (870, 575), (1122, 245), (404, 549), (620, 549), (828, 549)),
        };
    }
}
