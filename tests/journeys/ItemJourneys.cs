/*
 * Plays two scripts of clicks, drags and keys in a GameWindow, one at a desktop size and one at a
 * phone size. Most steps are checked twice: Changes waits until the pixels around a chosen place
 * differ, then a second account's bot, the watcher, waits until it sees the expected bag,
 * equipment, buff or attribute. The steps build on one another, as a later drag often starts from
 * a slot that an earlier one filled, so their order matters. The places come from the nested
 * Computer and Phone tables and hold only for the window sizes given to the tests.
 */
using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>The bag, the equipment and the character sheet in the real window, by real clicks and drags.</summary>
public sealed class ItemJourneys : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees the bags or characters of
    /// another.
    /// </summary>
    private readonly Realm realm = new();

    public ItemJourneys() => realm.TicketFor("ann");

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData("computer", "1280x720")]
    public void A_player_sorts_the_bag_wears_a_helm_drinks_and_spends_a_point(string device, string size)
    {
        // Slots 1 to 3 are filled here and slot 0 is left as it comes, because the drink further
        // down is taken from the stack there and must leave 2.
        realm.AddCharacter("ann", "Hektor", shape: player =>
        {
            player.level = 2;
            player.health = player.healthMax / 2;
            player.inventory.inventory[1] = Slot("Hoplite Helm", 1);
            player.inventory.inventory[2] = Slot("Boar Hide", 9);
            player.inventory.inventory[3] = Slot("Festival Wreath", 1);
        });
        realm.AddCharacter("bob", "Argos");
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]);
        new ScreenWalk(game, device).SignIn("ann", (game.Size.Width / 2, game.Size.Height / 2));
        var watcher = realm.Play("bob");
        // Waits for a filled bag and not just for the player, since the checks below index into
        // Bag and take it for granted that Hektor is found.
        watcher.Until(bot => bot.Find("Hektor") is { Bag.Count: > 0 });
        // Looks the player up again at each call, so a wait tests what the watcher sees now and
        // not an object kept from earlier.
        SeenObject Hektor() => watcher.Find("Hektor")!;

        Open(game, $"{device}-equipment", MenuBar.Entry.Equipment, Computer.Bag(5));

        // With Shift down the drag splits the stack: of 9 hides 4 move and 5 stay. The key is let
        // go only after Changes has seen the target slot alter.
        game.HoldKey("Shift_L");
        Changes(game, $"{device}-split", Computer.Bag(4), () => game.Drag(Computer.Bag(2), Computer.Bag(4)));
        game.ReleaseKey("Shift_L");
        watcher.Until(_ => Hektor().Bag[4].amount == 4 && Hektor().Bag[2].amount == 5);

        // Only the 4 split hides travel, out of slot 4 and back into slot 7, so an empty slot 4
        // proves the first move and an empty trash the second.
        Changes(game, $"{device}-trashed", Computer.Trash, () => game.Drag(Computer.Bag(4), Computer.Trash));
        watcher.Until(_ => Hektor().Field<ItemSlot>("trash").amount == 4 && Hektor().Bag[4].amount == 0);
        Changes(game, $"{device}-taken-back", Computer.Bag(7), () => game.Drag(Computer.Trash, Computer.Bag(7)));
        watcher.Until(_ => Hektor().Bag[7].amount == 4 && Hektor().Field<ItemSlot>("trash").amount == 0);

        // The crest of the helm tells the two apart.
        var crest = (Computer.Head.X, Computer.Head.Y - 12);
        Changes(game, $"{device}-helm", crest, () => game.Drag(Computer.Bag(1), Computer.Head));
        watcher.Until(_ => Hektor().Equipment[1] is { amount: 1 } helm && helm.item.hash == Hash("Hoplite Helm"));

        // The wreath's slot is reached through the appearance button, so that comes first. The
        // weapon slot's place serves as the sign that the panel has switched. The wreath then
        // lands at equipment index 6, while the helm keeps index 1.
        Changes(game, $"{device}-cosmetics", Computer.Weapon,
            () => game.Click(Computer.AppearanceButton.X, Computer.AppearanceButton.Y));
        Changes(game, $"{device}-wreath", Computer.AppHead, () => game.Drag(Computer.Bag(3), Computer.AppHead));
        watcher.Until(_ => Hektor().Equipment[6] is { amount: 1 } worn && worn.item.hash == Hash("Festival Wreath"));

        Changes(game, $"{device}-drunk", Computer.DraughtOnBar,
            () => game.Click(Computer.DraughtOnBar.X, Computer.DraughtOnBar.Y));
        watcher.Until(_ => Hektor().Bag[0].amount == 2 && Hektor().Buffs.Any(buff => buff.hash == Hash("Sated")));

        // The place watched is the add button itself, so by the time Open returns there is
        // something new to click there.
        Open(game, $"{device}-character", MenuBar.Entry.Character, Computer.AddHealth);
        Changes(game, $"{device}-point-spent", Computer.PointsLeft,
            () => game.Click(Computer.AddHealth.X, Computer.AddHealth.Y));
        watcher.Until(_ => Hektor().Field<short>("atb_healthMax") == 1);
    }

    /// <summary>Clicks a button that opens a window, and waits until the window covers a place.</summary>
    private static void Open(GameWindow game, string name, MenuBar.Entry button, (int X, int Y) covered) =>
        Changes(game, name, covered, () => MenuBar.Press(game, "computer", button));

    /// <summary>Acts, and waits until the window shows something else around a place.</summary>
    private static void Changes(GameWindow game, string name, (int X, int Y) place, Action act)
    {
        // Must be taken before the act; a picture taken afterwards could already hold the change,
        // and the wait would then find no difference.
        var before = Around(game.Look(), place);
        act();
        game.AwaitPicture(name, picture => !Around(picture, place).SequenceEqual(before));
    }

    /// <summary>
    /// Reads a square of 13 by 13 pixels, 169 colours in a fixed order, so two results can be
    /// compared pixel by pixel. One differing pixel counts as a change, so choose places where
    /// nothing else moves.
    /// </summary>
    private static Rgba[] Around(Picture picture, (int X, int Y) place) =>
    [
        .. from dx in Enumerable.Range(-6, 13) from dy in Enumerable.Range(-6, 13)
           select picture[place.X + dx, place.Y + dy],
    ];

    private static readonly (int X, int Y) PhoneBag = (390, 131);

    /// <summary>Where the controls are in a window of 1280 x 720, with the windows where they open.</summary>
    private static class Phone
    {
        public static readonly (int X, int Y) Sheet = (422, 100);
        public static readonly (int X, int Y) Split = (363, 54);

        /// <summary>
        /// Five slots to a row, 52 pixels apart: Bag(4) is (390 + 4 * 52, 131) = (598, 131), and
        /// Bag(5) starts the next row at (390, 183).
        /// </summary>
        public static (int X, int Y) Bag(int index) => (PhoneBag.X + index % 5 * 52, PhoneBag.Y + index / 5 * 52);
    }

    private static class Computer
    {
        public static readonly (int X, int Y) DraughtOnBar = (543, 656);
        public static readonly (int X, int Y) Weapon = (814, 288);
        public static readonly (int X, int Y) Head = (890, 288);
        public static readonly (int X, int Y) AppHead = (814, 322);
        public static readonly (int X, int Y) AppearanceButton = (786, 491);
        public static readonly (int X, int Y) Trash = (1226, 510);
        public static readonly (int X, int Y) AddHealth = (417, 277);
        public static readonly (int X, int Y) PointsLeft = (190, 233);

        /// <summary>
        /// Six slots to a row here: Bag(7) is column 1 of row 1, so (966 + 52, 245 + 52) = (1018,
        /// 297).
        /// </summary>
        public static (int X, int Y) Bag(int index) => (966 + index % 6 * 52, 245 + index / 6 * 52);
    }

    [Fact]
    public void On_a_phone_a_tap_drinks_a_held_finger_splits_and_the_character_sheet_fits()
    {
        realm.AddCharacter("ann", "Penelope", "Wizard", player => player.mana = 1);
        realm.AddCharacter("bob", "Argos");
        using var game = new GameWindow(["--device", "phone", "--size", "844x390", .. realm.ClientArguments]);
        new ScreenWalk(game, "phone").SignIn("ann", (game.Size.Width / 2, game.Size.Height / 2));
        var watcher = realm.Play("bob");
        watcher.Until(bot => bot.Find("Penelope") is { Bag.Count: > 0 });

        Changes(game, "phone-equipment", Phone.Sheet, () => MenuBar.Press(game, "phone", MenuBar.Entry.Equipment));
        // The lower right of slot 1, at (458, 147), where the stack's number changes when one is
        // drunk.
        var amount = (Phone.Bag(1).X + 16, Phone.Bag(1).Y + 16);
        Changes(game, "phone-drunk", amount, () => game.Click(Phone.Bag(1).X, Phone.Bag(1).Y));
        watcher.Until(_ => watcher.Find("Penelope")!.Bag[1].amount == 1);

        // A finger held still on a stack opens its amount popup over it.
        game.MoveMouse(Phone.Bag(0).X, Phone.Bag(0).Y);
        // The finger stays down until the popup shows 60 pixels above the slot, at (390, 71).
        // Letting go sooner would make it a tap, which drinks.
        Changes(game, "phone-amounts", Phone.Bag(0) with { Y = Phone.Bag(0).Y - 60 }, game.HoldMouse);
        game.ReleaseMouse();
        game.AwaitStill("phone-popped-up", Phone.Split);

        // The half goes to the first empty slot, after the whistle and the bridle that every newcomer has.
        Changes(game, "phone-split-off", Phone.Bag(4), () => game.Click(Phone.Split.X, Phone.Split.Y));
        // Slots 0 and 4 must hold one each, so the stack of 2 was halved; the slots between may
        // hold anything.
        watcher.Until(_ => watcher.Find("Penelope")!.Bag is [{ amount: 1 }, _, _, _, { amount: 1 }, ..]);
        game.Press("e");
        Changes(game, "phone-character", Phone.Sheet, () => game.Press("c"));
    }

    private static int Hash(string name) => name.GetStableHashCode();

    /// <summary>
    /// The name must be in the registry: the null check is waived, so a misspelt one shows up only
    /// as a failure further on.
    /// </summary>
    private static ItemSlot Slot(string name, int amount) => new(new Item(ScriptableItem.Registry.Find(name)!), amount);
}
