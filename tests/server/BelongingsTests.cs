/*
 * Saves a player with items in the bag, equipment, bank and trash, closes the store, and restores
 * the character from a second store on the same file. Slots are compared position by position, so
 * an item that comes back in another place fails the test.
 */
namespace Nimbora.Server.Tests;

public sealed class BelongingsTests : StoreFixture
{
    [Fact]
    public void The_bag_gear_bank_and_trash_outlast_a_restart_and_so_does_what_was_set_aside()
    {
        var was = NewPlayer("Keeper");
        var draught = Slot("Healing Draught", 7);
        (was.inventory.inventory[0], was.inventory.inventory[29]) = (draught, Slot("Quiver of Arrows", 2));
        (was.equipment[1], was.equipment[6]) = (Slot("Hoplite Helm", 1), Slot("Festival Wreath", 1));
        (was.local.bank[0], was.local.bank[19], was.trash) = (Slot("Return Scroll", 3), draught, Slot("Boar Tusk", 4));
        var (row, belongings) = Capture(was);
        // Adds an item whose name the content does not know; it must stay in the stored
        // belongings, while restoring the character logs a warning that names it.
        Add(new(row, belongings with { Items = [.. belongings.Items, new(ItemPlace.SetAside, 0, "Lost Relic", 1)] }));
        // Closing reports whether all saves were written, and has to come before the file is
        // opened again.
        Assert.True(Store.Close());

        using var reopened = new CharacterStore(DatabaseFile, Logged);
        var stored = Find(reopened, "Keeper");
        var now = Character.Restore(stored)!.Player;

        Assert.Equal(Kept(was), Kept(now));
        Assert.Contains(stored.Belongings.Items, item => item is { Place: ItemPlace.SetAside, Name: "Lost Relic" });
        Logged.Expect(LogLevel.Warning, "Lost Relic");

        static ItemSlot[] Kept(Player p) => [.. p.inventory.inventory, .. p.equipment, .. p.local.bank, p.trash];
    }

    private static CharacterSnapshot Find(CharacterStore store, string name) =>
        store.Ask(table => table.Find(name)!).Result;

    private static ItemSlot Slot(string name, int amount) => new(new Item(ScriptableItem.Registry.Find(name)!), amount);
}
