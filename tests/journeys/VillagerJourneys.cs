/*
 * Buys, sells, repairs, merges and banks through the villagers' windows, and checks each step
 * twice: in the picture that the window shows and in what a bystanding bot receives from the
 * server. Enter creates both characters, starts the bot and the window, and returns once the bot
 * sees Atalanta. Open then walks the clicks on the villager until the wanted window shows, and
 * Type and Drag work its controls. Spots holds the pixel positions for a device. The waits on the
 * bot come before the checks of gold and items, because a click takes effect only when the server
 * has answered.
 */
using System.Runtime.CompilerServices;
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// The villagers' windows in the real window, by real clicks and drags, against a real realm. A second player stands
/// by and sees what the server made of them.
/// </summary>
public sealed class VillagerJourneys : IDisposable
{
    /// <summary>
    /// Made anew for each test case, as xUnit creates an instance for each, so gold spent in one
    /// case is not missing in another.
    /// </summary>
    private readonly Realm realm = new();

    public VillagerJourneys() => realm.SignIn("ann");

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_player_buys_at_the_merchant_and_sells_a_stack_dragged_from_the_bag(string device, string size)
    {
        var spots = Spots.For(device);
        var merchant = Realm.Places("Npc", "Merchant Doros")[0];
        // The five hides go into slot 0, which is the slot that is later dragged from and whose
        // amount is checked.
        var (game, watcher) = Enter(device, size, merchant, player =>
            player.inventory.inventory[0] = new ItemSlot(new Item(ScriptableItem.Registry.Find("Boar Hide")!), 5));
        using (game)
        {
            // The first click chooses the merchant, the next one speaks to him: he only sells, so the shop opens.
            Open(game, watcher, "shop", merchant, spots);
            game.Click(spots.FirstStock.X, spots.FirstStock.Y);
            Type(game, spots.BuyAmount, "20");
            game.AwaitPicture("chosen", picture => picture.IsPrimaryButtonAt(spots.Buy));
            game.Click(spots.Buy.X, spots.Buy.Y);
            // From 500 gold, 20 pieces at one gold each leave 480. The pattern also lets the wait
            // go on while Atalanta is out of the bot's sight.
            watcher.Until(_ => Seen(watcher) is { } seen && seen.Field<long>("gold") == 480);

            game.Click(spots.SellTab.X, spots.SellTab.Y);
            // An empty slot is a dark well, so this shows that the sell page has replaced the buy
            // page before the drag begins.
            game.AwaitPicture("sell", picture => picture.IsDarkAt(spots.SellSlot));
            Drag(game, spots.FirstBagSlot, spots.SellSlot);
            Type(game, spots.SellAmount, "2");
            var dragged = game.AwaitPicture("dragged", picture => picture.IsPrimaryButtonAt(spots.Sell));
            game.Click(spots.Sell.X, spots.Sell.Y);
            // Two hides at 3 gold each raise 480 to 486, and three of the five stay in the bag.
            watcher.Until(_ => Seen(watcher) is { } seen && seen.Field<long>("gold") == 486 && seen.Bag[0].amount == 3);
            // The number beside the gold is compared with the picture from before the sale, as the
            // window may redraw it later than the bot hears of it.
            game.AwaitPicture("sold", picture => picture.DiffersAround(dragged, spots.Gold));
        }
    }

    [Theory]
    [InlineData("computer", "1280x720")]
    [InlineData("phone", "844x390")]
    public void A_player_has_the_smith_mend_a_worn_sword_and_merge_two_shields(string device, string size)
    {
        var spots = Spots.For(device);
        var smith = Realm.Places("Npc", "Smith Kallias")[0];
        var (game, watcher) = Enter(device, size, smith, player =>
        {
            var bag = player.inventory.inventory;
            var (sword, shield) = (ScriptableItem.Registry.Find("Short Sword")!, ScriptableItem.Registry.Find("Round Shield")!);
            // The sword starts at 100 health, so that there is something to mend; the repair is
            // expected to bring it to 400.
            bag[0] = new ItemSlot(new Item(sword) { equipmentHealth = 100 }, 1);
            bag[1] = bag[2] = new ItemSlot(new Item(shield), 1);
        });
        using (game)
        {
            Open(game, watcher, "dialogue", smith, spots, picture => ShowsServices(picture, spots));
            game.Click(spots.RepairService.X, spots.RepairService.Y);
            game.AwaitPicture("repair", picture => picture.IsDarkAt(spots.RepairSlot));
            Drag(game, spots.FirstRepairBagSlot, spots.RepairSlot);
            game.AwaitPicture("worn", picture => picture.IsPrimaryButtonAt(spots.Repair));
            game.Click(spots.Repair.X, spots.Repair.Y);
            watcher.Until(_ => Seen(watcher) is { } seen && seen.Bag[0].item.equipmentHealth == 400);
            // The repair costs 31 of the 500 gold. This reads once, without waiting, so the gold
            // must have arrived by the time the mended sword has.
            Assert.Equal(469, Seen(watcher)!.Field<long>("gold"));

            game.Click(spots.CloseRepair.X, spots.CloseRepair.Y);
            // The middle of the screen must be clear before the smith is spoken to again, or the
            // dialogue could be taken for shown while the repair window still covers him.
            game.AwaitPicture("closed", picture => !picture.IsWindowInTheMiddle());
            Open(game, watcher, "dialogue again", smith, spots, picture => ShowsServices(picture, spots));
            game.Click(spots.MergeService.X, spots.MergeService.Y);
            // Here the test is the reverse of an empty slot: the entry is no longer dark once the
            // shield is drawn in it.
            game.AwaitPicture("merge", picture => !picture.IsDarkAt(spots.FirstMergeEntry));

            // The first click keeps one shield, the next gives up the other.
            game.Click(spots.FirstMergeEntry.X, spots.FirstMergeEntry.Y);
            game.AwaitPicture("kept", picture => !picture.IsDarkAt(spots.FirstMergeSlot));
            game.Click(spots.FirstMergeEntry.X, spots.FirstMergeEntry.Y);
            game.AwaitPicture("chosen", picture => picture.IsPrimaryButtonAt(spots.Merge));
            game.Click(spots.Merge.X, spots.Merge.Y);
            // The shield in slot 1 is the one kept and gains a merge level, while the one in slot
            // 2 is used up.
            watcher.Until(_ => Seen(watcher) is { } seen && seen.Bag[2].amount == 0 && seen.Bag[1].item.merge_level() == 1);
            // Merging takes 40 more gold, from 469 to 429.
            Assert.Equal(429, Seen(watcher)!.Field<long>("gold"));
            game.AwaitPicture("merged", picture => !picture.IsPrimaryButtonAt(spots.Merge));
        }
    }

    [Fact]
    public void A_player_lays_a_stack_in_the_bank_and_takes_it_back()
    {
        var banker = Realm.Places("Npc", "Banker Phaidra")[0];
        var (game, watcher) = Enter("computer", "1280x720", banker, player =>
            player.inventory.inventory[0] = new ItemSlot(new Item(ScriptableItem.Registry.Find("Boar Tusk")!), 6));
        using (game)
        {
            // She keeps nothing but the vault, so it opens at once.
            Open(game, watcher, "bank", banker, Spots.For("computer"));
            // These positions fit the computer's screen only. The empty slot lies three places to
            // the right of the first, 155 pixels on, which is index 3 in the bag.
            var (bagSlot, vaultSlot, emptyBagSlot) = ((396, 281), (674, 281), (551, 281));
            Drag(game, bagSlot, vaultSlot);
            watcher.Until(_ => Seen(watcher)!.Bag[0].amount == 0);
            // Both ends are checked: the vault slot has filled and the bag slot has become an
            // empty, dark well.
            game.AwaitPicture("banked", picture => !picture.IsDarkAt(vaultSlot) && picture.IsDarkAt(bagSlot));

            // Back into the fourth place, behind the whistle and the bridle that every newcomer has.
            Drag(game, vaultSlot, emptyBagSlot);
            watcher.Until(_ => Seen(watcher)!.Bag[3] is { amount: 6 } tusks
                && tusks.item.hash == "Boar Tusk".GetStableHashCode());
            game.AwaitPicture("taken back", picture => picture.IsDarkAt(vaultSlot));
        }
    }

    /// <summary>
    /// The name must be the one that Enter gives the character. The result is null while the bot
    /// does not see her.
    /// </summary>
    private static SeenObject? Seen(Bot watcher) => watcher.Find("Atalanta");

    private static void Type(GameWindow game, (int X, int Y) field, string text)
    {
        game.Click(field.X, field.Y);
        game.Press("ctrl+a");
        game.Type(text);
    }

    private static void Drag(GameWindow game, (int X, int Y) from, (int X, int Y) to)
    {
        game.MoveMouse(from.X, from.Y);
        game.HoldMouse();
        // Moves in eight steps, so that the window sees a drag and not one jump. Multiplying
        // before the whole-number division makes the last step end exactly on the target: from x
        // 396 to 674 the first step reaches 430 and the eighth 674.
        for (var step = 1; step <= 8; step++)
            game.MoveMouse(from.X + (to.X - from.X) * step / 8, from.Y + (to.Y - from.Y) * step / 8);
        game.ReleaseMouse();
    }

    private static void Open(
        GameWindow game, Bot watcher, string window, Vector2 villager, Spots spots, Func<Picture, bool>? opened = null) =>
        Villagers.Open(game, window, villager, () =>
        {
            // The bot is updated at each request, so the position returned is her latest and the
            // clicks can be aimed from where she stands now. It is null until she is seen.
            watcher.Update();
            return Seen(watcher)?.Position;
        }, spots.PixelsPerUnit, spots.Speak, opened);

    /// <summary>
    /// Whether the smith's words stand with his service buttons where they are clicked: his shop's button above them
    /// leaves no row of bare panel across the middle.
    /// </summary>
    private static bool ShowsServices(Picture picture, Spots spots) =>
        !picture.IsDarkAt(spots.RepairService) && !picture.IsDarkAt(spots.MergeService)
        && picture.IsDarkAt(spots.RepairService with { Y = (spots.RepairService.Y + spots.MergeService.Y) / 2 });

    /// <summary>Signs in to a character that stands below a villager, with another player in sight.</summary>
    private (GameWindow Game, Bot Watcher) Enter(
        string device, string size, Vector2 villager, Action<Player> shape, [CallerMemberName] string journey = "")
    {
        // She gets 500 gold, the sum from which the journeys count, and stands 1.8 units below the
        // villager. The journey's own shaping runs last and so can override both.
        realm.AddCharacter("ann", "Atalanta", shape: player =>
        {
            (player.Transform.Position, player.gold) = (villager + new Vector2(0, -1.8f), 500);
            shape(player);
        });
        realm.AddCharacter("bob", "Bystander", shape: player => player.Transform.Position = villager + new Vector2(4, -3));
        var watcher = realm.Play("bob");
        // The journey's name comes from the calling test method, and the device is added to keep
        // the cases of one theory apart.
        var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments], journey: $"{journey}-{device}");
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 3));
        watcher.Until(bot => Seen(bot) != null);
        // The window passes to the caller, who disposes of it.
        return (game, watcher);
    }

    /// <summary>Where the controls of the villagers' windows lie on a device's screen.</summary>
    private sealed record Spots(
        float PixelsPerUnit,
        (int X, int Y) FirstStock,
        (int X, int Y) BuyAmount,
        (int X, int Y) Buy,
        (int X, int Y) SellTab,
        (int X, int Y) FirstBagSlot,
        (int X, int Y) SellSlot,
        (int X, int Y) SellAmount,
        (int X, int Y) Sell,
        (int X, int Y) RepairService,
        (int X, int Y) MergeService,
        (int X, int Y) RepairSlot,
        (int X, int Y) FirstRepairBagSlot,
        (int X, int Y) Repair,
        (int X, int Y) CloseRepair,
        (int X, int Y) FirstMergeEntry,
        (int X, int Y) FirstMergeSlot,
        (int X, int Y) Merge,
        (int X, int Y) Gold,
        (int X, int Y)? Speak = null)
    {
        /// <summary>
        /// The arguments are given by position and nearly all have the same type, so two that are
        /// swapped still compile; their order must follow the record's. Only the phone has a Speak
        /// position; elsewhere it stays null.
        /// </summary>
        public static Spots For(string device) => device switch
        {
            "phone" => new(32, (175, 229), (241, 300), (664, 300), (560, 170), (174, 247), (168, 299), (241, 299),
                (664, 299), (422, 255), (422, 303), (298, 173), (305, 236), (524, 173), (551, 73), (203, 213), (188, 146),
                (305, 307), (250, 343), Speak: (372, 86)),
            _ => new(48, (411, 311), (480, 525), (868, 525), (773, 255), (411, 332), (405, 528), (480, 528),
                (868, 528), (640, 415), (640, 457), (515, 283), (521, 345), (742, 283), (774, 188), (471, 311), (455, 243),
                (573, 531), (490, 568)),
        };
    }
}
