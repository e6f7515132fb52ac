/*
 * Runs the commands that move items between bag, equipment, bank and trash, and compares the
 * amounts in the slots afterwards. Most tests set slots directly, send a command through Do, which
 * lets the world run five frames, and read the result as a string of the first four bag amounts.
 * Refused commands are checked by finding everything where it was, since a command returns no
 * answer.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

/// <summary>The bag's commands, as the server carries them out.</summary>
public sealed class ItemCommandTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;
    private readonly ScriptableItem pebble;
    private readonly ScriptableItem relic;

    public ItemCommandTests()
    {
        player = world.SpawnPlayer();
        pebble = ScriptableItem.Registry.Add(
            new ScriptableItem { name = "Test Pebble", maxStack = 10, destroyable = true });
        relic = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Relic", maxStack = 1 });
    }

    private SyncListItemSlot Bag => player.inventory.inventory;

    private string Amounts => string.Join(' ', Bag.Take(4).Select(slot => slot.amount));

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_trash_keeps_only_the_last_thing_thrown_away_and_gives_it_back()
    {
        Set(7, 0);
        Set(2, 1);
        Bag[2] = new(new Item(relic), 1);
        // Seven pebbles go into the trash, then two more throw them out for good, so only the two
        // can be fetched back.
        Do(() => player.CmdSwapInventoryTrash(0));
        Do(() => player.CmdSwapInventoryTrash(1));
        Assert.Equal(("0 0 1 0", 2), (Amounts, player.trash.amount));

        // Slot 2 holds the relic, which is not marked destroyable. Swapping would put it in the
        // trash, so nothing moves.
        Do(() => player.CmdSwapTrashInventory(2));
        Assert.Equal(("0 0 1 0", 2), (Amounts, player.trash.amount));
        Bag[3] = new(new Item(pebble), 4);
        // The pebbles can be destroyed, so this swap goes through: 2 come back and the 4 from the
        // slot take their place.
        Do(() => player.CmdSwapTrashInventory(3));
        Assert.Equal(("0 0 1 2", 4), (Amounts, player.trash.amount));

        Do(() => player.CmdSwapInventoryTrash(2));
        Assert.Equal(4, player.trash.amount);
    }

    /// <summary>
    /// Five splits into 3 and 2. A single item has no smaller half to move, and a split onto
    /// itself, onto the nine pebbles in slot 3 or to an index outside the bag is refused.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1, "3 2 0 9")]
    [InlineData(1, 0, 1, "1 0 0 9")]
    [InlineData(5, 0, 0, "5 0 0 9")]
    [InlineData(5, 0, 3, "5 0 0 9")]
    [InlineData(5, -1, 1, "5 0 0 9")]
    [InlineData(5, 0, int.MaxValue, "5 0 0 9")]
    public void A_split_moves_the_smaller_half_onto_an_empty_slot(int stack, int from, int to, string after)
    {
        Set(stack, 0);
        Bag[3] = new(new Item(pebble), 9);
        Do(() => player.CmdInventorySplit(from, to));
        Assert.Equal(after, Amounts);
    }

    [Theory]
    [InlineData(0, "5 10 0 0")]
    [InlineData(1, "7 8 0 0")]
    public void Merging_tops_up_the_target_and_only_equal_items_merge(int wear, string after)
    {
        // A differing equipmentHealth makes the two items unequal, so the row with 1 merges
        // nothing. Equal ones fill the target from 8 to 10 and leave 5 behind.
        Bag[0] = new(new Item(pebble) { equipmentHealth = wear }, 7);
        Bag[1] = new(new Item(pebble), 8);
        Do(() => player.CmdInventoryMerge(0, 1));
        Assert.Equal(after, Amounts);
    }

    /// <summary>
    /// Of seven, mode 1 keeps half rounded down (3), mode 2 keeps the given amount and mode 3 keeps
    /// one. Keeping all seven leaves nothing to move, and a negative amount or mode 0 is ignored.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "3 4 0 0")]
    [InlineData(2, 6, "6 1 0 0")]
    [InlineData(3, 0, "1 6 0 0")]
    [InlineData(2, 7, "7 0 0 0")]
    [InlineData(2, -5, "7 0 0 0")]
    [InlineData(0, 0, "7 0 0 0")]
    public void The_amount_popup_keeps_a_share_and_moves_the_rest_to_the_first_empty_slot(
        int mode, int amount, string after)
    {
        Set(7, 0);
        // The handler takes the slot, the mode and the amount in that order, and sends the command
        // itself.
        player.OnDrag_InventorySlot_Special([0, mode, amount]);
        world.RunFrames(2);
        Assert.Equal(after, Amounts);
    }

    [Fact]
    public void Nothing_splits_off_when_the_bag_is_full()
    {
        // Every slot is filled, not just the four that Amounts shows, because a free one further
        // on would take the split.
        for (var i = 0; i < Bag.Count; i++)
            Set(7, i);
        Do(() => player.CmdSpecialInventoryActions(0, 3));
        Assert.Equal("7 7 7 7", Amounts);
    }

    /// <summary>
    /// The trade status matters only in the Trading state, where the bag is open until the offer is
    /// locked. The other states are decided by themselves.
    /// </summary>
    [Theory]
    [InlineData(Idle, TradeStatus.Free, true)]
    [InlineData(Moving, TradeStatus.Free, true)]
    [InlineData(Casting, TradeStatus.Free, true)]
    [InlineData(Trading, TradeStatus.Free, true)]
    [InlineData(Trading, TradeStatus.Locked, false)]
    [InlineData(Trading, TradeStatus.Accepted, false)]
    [InlineData(Stunned, TradeStatus.Free, false)]
    [InlineData(Crafting, TradeStatus.Free, false)]
    [InlineData(Dead, TradeStatus.Free, false)]
    public void The_bag_is_rearranged_only_in_calm_states(EntityState state, TradeStatus status, bool allowed)
    {
        (player.state, player.tradeStatus) = (state, status);
        // Asked right after the state is set, with no frame in between in which the player's own
        // state machine could change it.
        Assert.Equal(allowed, player.InventoryOperationsAllowed());
    }

    [Fact]
    public void A_stunned_player_cannot_swap_but_can_still_take_off_gear()
    {
        Set(3, 0);
        player.equipment[0] = new(new Item(pebble), 1);
        // A stun without end, so that it cannot run out during the frames that Do adds.
        player.stunTimeEnd = double.MaxValue;
        world.RunUntil(() => player.state == Stunned);

        Do(() => player.CmdSwapInventoryInventory(0, 1));
        // Bag slot 2 is empty, so this swap takes gear off, which works under the same stun that
        // blocked the bag swap.
        Do(() => player.CmdSwapInventoryEquip(2, 0));
        Assert.Equal(("3 0 1 0", 0), (Amounts, player.equipment[0].amount));
    }

    [Fact]
    public void Gear_goes_on_only_where_it_fits_and_never_on_the_dead()
    {
        // The cap is limited to this class, so the name must be set before it can be worn.
        player.className = "Warrior";
        var cap = ScriptableItem.Registry.Add(new EquipmentItem
        {
            name = "Test Cap",
            maxStack = 1,
            category = "Head",
            compatibleClasses = Class.Warrior,
        });
        Bag[0] = new(new Item(cap), 1);
        Set(1, 1);
        // Both are refused: the cap does not belong in equipment slot 0, and a pebble is no
        // equipment for slot 1.
        Do(() => player.CmdSwapInventoryEquip(0, 0));
        Do(() => player.CmdSwapInventoryEquip(1, 1));
        Assert.Equal(("1 1 0 0", 0), (Amounts, player.equipment[1].amount));

        Do(() => player.CmdSwapInventoryEquip(0, 1));
        // A pebble cannot push out the worn cap, although the swap would have room for both.
        Do(() => player.CmdSwapInventoryEquip(1, 1));
        Assert.Equal(("0 1 0 0", "Test Cap"), (Amounts, player.equipment[1].Template?.name));

        player.health = 0;
        // Bag slot 0 is empty by now, so this would take the cap off, and death prevents that too.
        Do(() => player.CmdSwapInventoryEquip(0, 1));
        Assert.Equal(1, player.equipment[1].amount);
    }

    [Fact]
    public void An_item_whose_companion_is_out_stays_out_of_the_bank_and_the_trash()
    {
        var companion = world.SpawnPet(player, new(3, 0));
        Bag[0] = new(new Item(pebble) { summoned = companion }, 1);
        player.local.bank[0] = new(new Item(pebble) { summoned = companion }, 1);

        Do(() => player.CmdSwapInventoryTrash(0));
        // The bank is barred in both directions: the first swap would put the item in, and the
        // second would fetch the one placed there by hand into an empty bag slot.
        Do(() => player.CmdSwapInventoryBank(0, 1));
        Do(() => player.CmdSwapInventoryBank(1, 0));
        Assert.Equal((1, 0, 1), (Bag[0].amount, player.trash.amount, player.local.bank[0].amount));

        Set(2, 1);
        player.trash = new(new Item(pebble), 5);
        Bag[1] = Bag[1] with { item = Bag[1].item with { summoned = companion } };
        // The trash holds an ordinary stack, but swapping it out would send the slot's summoned
        // item in, so the rule has to look at both sides.
        Do(() => player.CmdSwapTrashInventory(1));
        Assert.Equal((2, 5), (Bag[1].amount, player.trash.amount));
    }

    [Fact]
    public void The_bank_swaps_with_the_bag_at_any_valid_places()
    {
        Set(4, 0);
        // Place 19 is the last in the bank and accepts the stack; 20 and -1 lie just outside and
        // change nothing.
        Do(() => player.CmdSwapInventoryBank(0, 19));
        Do(() => player.CmdSwapInventoryBank(0, 20));
        Do(() => player.CmdSwapInventoryBank(-1, 0));
        Assert.Equal((0, 4), (Bag[0].amount, player.local.bank[19].amount));
    }

    /// <summary>
    /// Of five sips, two usable ones leave three in the stack. Clients are told once however many
    /// were used, and not at all when none was. Without canUseAll the command uses nothing.
    /// </summary>
    [Theory]
    [InlineData(true, 9, 5, 5, 1)]
    [InlineData(true, 2, 5, 2, 1)]
    [InlineData(true, 0, 5, 0, 0)]
    [InlineData(false, 9, 5, 0, 0)]
    public void Using_a_whole_stack_goes_on_while_it_stays_usable_and_is_told_once(
        bool canUseAll, int usable, int stack, int used, int told)
    {
        var sip = new Sip { name = "Test Sip", maxStack = 10, canUseAll = canUseAll, usesLeft = usable };
        Bag[0] = world.NewItem(sip, stack);
        Do(() => player.CmdUseInventoryMultipleItem(0));
        Assert.Equal((stack - used, told), (Bag[0].amount, sip.told));
    }

    private void Set(int amount, int index) => Bag[index] = new(new Item(pebble), amount);

    /// <summary>
    /// The frames let the command and what follows from it settle, so that tests compare a final
    /// state.
    /// </summary>
    private void Do(Action command)
    {
        command();
        world.RunFrames(5);
    }

    /// <summary>A drink that can be had so many times, and counts how often clients were told of it.</summary>
    private sealed class Sip : UsableItem
    {
        public int usesLeft { get; set; }

        public int told { get; private set; }

        /// <summary>
        /// Asked again between uses, this is what stops the run partway through a stack once
        /// usesLeft reaches 0.
        /// </summary>
        public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
            usesLeft > 0 && base.CanUse(player, inventoryIndex, isFromPlayer);

        public override void Use(Player player, int inventoryIndex)
        {
            // A use lowers the allowance and the stack together, so the amount left in the bag
            // shows how often Use ran.
            usesLeft--;
            player.TakeOneFrom(inventoryIndex);
        }

        public override void OnUsed(Player player) => told++;
    }
}
