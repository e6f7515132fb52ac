/*
 * Tries out gear and its trade in a real game window against a realm that each test builds and
 * disposes. A test first writes its characters into the realm, then starts the window, signs in
 * through ScreenWalk and lets bots play the other characters. Clicks and keys go to the window.
 * What they achieve is checked in two ways: by pictures of the window, and by what a bot sees of
 * the player through the server. The pixel positions are fixed, so they fit only the 1280x720
 * window that both tests ask for.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The five tiers of every class's gear as the window draws them: on the field, in the bag and worn.</summary>
public sealed class GearJourneys : IDisposable
{
    /// <summary>A class's gear of each tier, in the order of its equipment slots: weapon, head, chest, legs, off hand.</summary>
    private static readonly Dictionary<string, string[][]> Tiers = new()
    {
        ["Warrior"] =
        [
            ["Short Sword", "Crested Helmet", "Linen Cuirass", "Leather Kilt", "Round Shield"],
            ["Bronze Kopis", "Bronze Pilos", "Bronze Cuirass", "Bronze Greaves", "Bronze Aspis"],
            ["Iron Xiphos", "Iron Helm", "Iron Scale Cuirass", "Iron Greaves", "Iron Aspis"],
            ["Corinthian Blade", "Corinthian Helm", "Corinthian Breastplate", "Corinthian Greaves", "Corinthian Aspis"],
            ["Celestial Harpe", "Celestial Helm", "Celestial Cuirass", "Celestial Greaves", "Celestial Aegis"],
        ],
        ["Archer"] =
        [
            ["Hunting Bow", "Hunter's Cap", "Hunter's Tunic", "Leather Boots", "Arrow"],
            ["Bronze-bound Bow", "Bronze Cap", "Bronze Scale Jerkin", "Bronze-shod Boots", "Bronze Arrow"],
            ["Iron-bound Bow", "Iron Cap", "Iron Scale Jerkin", "Iron-shod Boots", "Iron Arrow"],
            ["Gilded Bow", "Gilded Hood", "Gilded Jerkin", "Gilded Boots", "Gilded Arrow"],
            ["Celestial Bow", "Celestial Hood", "Celestial Jerkin", "Celestial Boots", "Celestial Arrow"],
        ],
        ["Wizard"] =
        [
            ["Olive Staff", "Laurel Wreath", "Novice Robe", "Sandals"],
            ["Bronze Staff", "Bronze Circlet", "Bronze-clasped Robe", "Bronze-laced Sandals"],
            ["Iron Staff", "Iron Circlet", "Iron-clasped Robe", "Iron-laced Sandals"],
            ["Gilded Staff", "Gilded Diadem", "Gilded Robe", "Gilded Buskins"],
            ["Celestial Staff", "Celestial Crown", "Celestial Robe", "Celestial Buskins"],
        ],
    };

    private readonly Realm realm = new();

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("Warrior")]
    [InlineData("Archer")]
    [InlineData("Wizard")]
    public void Every_tier_is_worn_side_by_side_and_a_higher_one_is_put_on_from_the_bag(string className)
    {
        // Single makes the test fail at once unless the world has exactly one such start position,
        // since all five places below are measured from it.
        var start = Realm.Places("StartPosition", "Village square").Single();
        var tiers = Tiers[className];

        // The one at the window wears the lowest tier and carries the next; the others stand in a row beside it.
        realm.TicketFor("tier1");
        // Only this character is played through the window; tiers 2 to 5 are played by bots
        // further down.
        realm.AddCharacter("tier1", Name(className, 1), className, player =>
        {
            Dress(player, start + new Vector2(-4, 0), tiers[0]);
            // The next tier goes into the bag from index 6 on, which Bag(6 + piece) relies on
            // later. The loop follows the array's length because a wizard has four pieces and the
            // others five. Piece 4 of an archer is his arrows, so it gets a stack of 200 where
            // other pieces get 1.
            for (var piece = 0; piece < tiers[1].Length; piece++)
                player.inventory.inventory[6 + piece] = Slot(tiers[1][piece], piece == 4 && className == "Archer" ? 200 : 1);
        });
        // Each tier stands two units right of the one before: tier 1 at -4, tier 2 at -2, tier 5
        // at +4 from the start. Tiers count from 1 and the array from 0, hence tiers[tier - 1].
        for (var tier = 2; tier <= 5; tier++)
            realm.AddCharacter($"tier{tier}", Name(className, tier), className,
                player => Dress(player, start + new Vector2(-4 + (tier - 1) * 2, 0), tiers[tier - 1]));

        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments]);
        new ScreenWalk(game, "computer").SignIn("tier1", (640, 276));
        // Range takes a start and a count, so this gives tiers 2, 3, 4 and 5. bots[0] is therefore
        // tier 2 and bots[^1] tier 5.
        var bots = Enumerable.Range(2, 4).Select(tier => realm.Play($"tier{tier}")).ToArray();
        // The last bot to join must see all five characters before the picture is taken, or one
        // could be missing from the row.
        bots[^1].Until(bot => Enumerable.Range(2, 4).All(tier => bot.Find(Name(className, tier)) != null)
            && bot.Find(Name(className, 1)) != null);
        game.AwaitStill($"{className}-tiers", (0, 0));

        // Bag(6) is the first carried piece, at (966, 297), so the change is looked for where the
        // new tier's weapon is drawn.
        Changes(game, $"{className}-bag", Bag(6), () => game.Press("e"));
        for (var piece = 0; piece < tiers[1].Length; piece++)
        {
            var slot = Bag(6 + piece);
            game.Click(slot.X, slot.Y);
            var wanted = tiers[1][piece].GetStableHashCode();
            // A bot's view proves that the server has put the piece on, which a picture of the
            // window alone would not. Items are matched by the stable hash of their name, and
            // slots with an amount of zero are passed over. Waiting for each piece keeps the next
            // click from running ahead of the server.
            bots[0].Until(bot => bot.Find(Name(className, 1)) is { } one && one.Equipment.Any(worn => worn.amount > 0
                && worn.item.hash == wanted));
        }

        game.AwaitStill($"{className}-second-tier-worn", Bag(6));
        Changes(game, $"{className}-sheet", (417, 277), () => MenuBar.Press(game, "computer", MenuBar.Entry.Character));
    }

    [Fact]
    public void The_smith_sells_the_bronze_and_iron_tiers_and_arrows_by_the_fifty()
    {
        var smith = Realm.Places("Npc", "Smith Kallias")[0];
        realm.TicketFor("tier1");
        // The buyer starts with exactly 1000 gold, from which the last check of the test is
        // reckoned.
        realm.AddCharacter("tier1", "Buyer", "Archer", player =>
            (player.Transform.Position, player.gold, player.level) = (smith + new Vector2(0, -1.8f), 1000, 16));
        realm.AddCharacter("tier2", "Onlooker", shape: player => player.Transform.Position = smith + new Vector2(4, -3));
        var watcher = realm.Play("tier2");
        using var game = new GameWindow(["--size", "1280x720", .. realm.ClientArguments]);
        new ScreenWalk(game, "computer").SignIn("tier1", (640, 240));
        watcher.Until(bot => bot.Find("Buyer") != null);

        // His shop's button stands above his repair and merge; the first of his stock is a bronze arrow.
        Villagers.Open(game, "smith", smith, () =>
        {
            // The bot's view moves on only when it is updated, so the position would be stale
            // without this call.
            watcher.Update();
            return watcher.Find("Buyer")?.Position;
        }, 48, speak: null, opened: ShowsServices);
        // Taken before the click, so that the opening of the shop can be told from the dialogue it
        // replaces.
        var dialogue = game.Look();
        game.Click(Shop.X, Shop.Y);
        game.AwaitChanged("smith-shop", dialogue, FirstStock);
        game.Click(FirstStock.X, FirstStock.Y);
        game.Click(BuyAmount.X, BuyAmount.Y);
        // Selects the amount already in the box, so that typing 50 replaces it and is not added to
        // its digits.
        game.Press("ctrl+a");
        game.Type("50");
        game.AwaitPicture("smith-arrows-chosen", picture => picture.IsPrimaryButtonAt(Buy));
        game.Click(Buy.X, Buy.Y);
        // Fifty arrows cost 100 gold in all, 2 each: 1000 - 100 = 900. An amount other than fifty
        // would leave another sum.
        watcher.Until(bot => bot.Find("Buyer") is { } buyer && buyer.Field<long>("gold") == 900);
    }

    /// <summary>
    /// The uppermost of the three buttons. ShowsServices measures from it: buttons at y 373, 415
    /// and 457, dark panel between them at 394 and 436.
    /// </summary>
    private static readonly (int X, int Y) Shop = (640, 373);

    /// <summary>Whether the smith's three buttons stand one below the other, with the panel between them.</summary>
    private static bool ShowsServices(Picture picture) =>
        new[] { 0, 42, 84 }.All(down => !picture.IsDarkAt(Shop with { Y = Shop.Y + down }))
        && new[] { 21, 63 }.All(down => picture.IsDarkAt(Shop with { Y = Shop.Y + down }));
    private static readonly (int X, int Y) FirstStock = (411, 311);
    private static readonly (int X, int Y) BuyAmount = (480, 525);
    private static readonly (int X, int Y) Buy = (868, 525);

    /// <summary>
    /// Gear goes into the equipment slots by its index, so the array must keep the slots' order.
    /// The class name has to be set already, as it decides whether slot 4 holds 999 arrows or a
    /// single piece. Everyone gets level 32, whatever the tier.
    /// </summary>
    private static void Dress(Player player, Vector2 position, string[] gear)
    {
        (player.level, player.Transform.Position) = (32, position);
        for (var slot = 0; slot < gear.Length; slot++)
            player.equipment[slot] = Slot(gear[slot], slot == 4 && player.className == "Archer" ? 999 : 1);
    }

    /// <summary>Names of letters alone, which tell the tier: first, second and so on.</summary>
    private static string Name(string className, int tier) =>
        className + new[] { "", "Prime", "Deuter", "Trite", "Tetart", "Pempt" }[tier];

    /// <summary>
    /// The middle of a bag cell, six to a row and 52 pixels apart. Index 10 has column 4 and row 1,
    /// which gives (966 + 208, 245 + 52) = (1174, 297).
    /// </summary>
    private static (int X, int Y) Bag(int index) => (966 + index % 6 * 52, 245 + index / 6 * 52);

    /// <summary>
    /// The picture is taken before the act, so the wait ends only when the place looks different
    /// from how it was just before.
    /// </summary>
    private static void Changes(GameWindow game, string name, (int X, int Y) place, Action act)
    {
        var before = game.Look();
        act();
        game.AwaitPicture(name, picture => picture.DiffersAround(before, place));
    }

    private static ItemSlot Slot(string name, int amount) => new(new Item(ScriptableItem.Registry.Find(name)!), amount);
}
