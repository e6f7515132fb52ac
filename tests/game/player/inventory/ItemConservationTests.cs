/*
 * CsCheck generates scripts of 1 to 40 steps, and each script plays in a fresh world against a
 * stocked player. A step first upsets the player, then snapshots units, gold and trash, sends one
 * command and lets the world run three frames. The difference in units is then held against what
 * that command may change. Stock does the bookkeeping: it adds up what lies in bag, bank,
 * equipment and trash, and counts the sips that were drunk. New commands belong in Commands, and
 * new storage places in Slots.
 */
using CsCheck;

namespace Nimbora.Game.Tests;

/// <summary>
/// No sequence of the bag's and the shop's commands, with any indices and amounts in any state, makes or loses an item
/// or a coin, except that the trash destroys what it held, a use spends what it uses, and the shop trades at its prices.
/// </summary>
public sealed class ItemConservationTests
{
    /// <summary>The commands that the sequences are made of; a feature that moves items adds its own here.</summary>
    private static readonly Command[] Commands =
    [
        new("swap", (me, a, b) => me.CmdSwapInventoryInventory(a, b)),
        new("split", (me, a, b) => me.CmdInventorySplit(a, b)),
        new("one", (me, a, b) => me.CmdInventorySelectOne(a, b)),
        new("merge", (me, a, b) => me.CmdInventoryMerge(a, b)),
        new("keep", (me, a, b) => me.CmdSpecialInventoryActions(a, b)),
        new("throw", (me, a, _) => me.CmdSwapInventoryTrash(a)),
        new("take back", (me, a, _) => me.CmdSwapTrashInventory(a)),
        new("wear", (me, a, b) => me.CmdSwapInventoryEquip(a, b)),
        new("bank", (me, a, b) => me.CmdSwapInventoryBank(a, b)),
        new("use", (me, a, _) => me.CmdUseInventoryItem(a)),
        new("use all", (me, a, _) => me.CmdUseInventoryMultipleItem(a)),
        new("drop on bag", (me, a, b) => me.OnDragAndDrop_InventorySlot_InventorySlot([a, b])),
        new("drop on bank", (me, a, b) => me.OnDragAndDrop_InventorySlot_BankSlot([a, b])),
        new("buy", (me, a, b) => me.CmdNpcBuyItem(a, b)),
        new("sell", (me, a, b) => me.CmdNpcSellItem(a, b)),
    ];

    /// <summary>What befalls the player between two commands.</summary>
    private static readonly Action<Player>[] Upsets =
    [
        _ => { },
        player => player.stunTimeEnd = NetworkTime.Now + 0.1,
        player => player.tradeStatus = TradeStatus.Locked,
        player => player.tradeStatus = TradeStatus.Free,
        player => player.health = 0,
        player => player.CmdRespawn(),
    ];

    [Fact]
    public void No_sequence_of_commands_makes_or_loses_an_item_beyond_the_rules()
    {
        // Mixes indices in and just around the containers, which reach the real work, with
        // arbitrary integers, which test the range checks.
        var place = Gen.OneOf(Gen.Int[-1, 31], Gen.Int[0, 21], Gen.Int);
        var amount = Gen.OneOf(Gen.Int[-2, 12], Gen.Int);
        // Both ends of a CsCheck range are included, hence the length minus one.
        var (command, upset) = (Gen.Int[0, Commands.Length - 1], Gen.Int[0, Upsets.Length - 1]);
        // The second number is sometimes a place and sometimes an amount, because commands read it
        // differently. The order here must match the tuple taken apart in the loop.
        var step = Gen.Select(command, Gen.OneOf(place, amount), place, upset);
        step.Array[1, 40].Sample(script =>
        {
            using var world = TestWorld.Host();
            var stock = new Stock(world);
            foreach (var (kind, a, b, upsetting) in script)
            {
                // Comes before the snapshot, so that whatever a death or respawn does at once is
                // not blamed on the command.
                Upsets[upsetting](stock.Player);
                var (before, gold, trashed) = (stock.Units(), stock.Player.gold, stock.Player.trash);
                Commands[kind].Send(stock.Player, a, b);
                world.RunFrames(3);

                var changes = stock.ChangesSince(before);
                var thrownOver = Commands[kind].Name is "throw" && stock.Player.trash != trashed;
                // Throwing something away destroys what lay in the trash before. If the trash held
                // 5 and now holds the new stack, exactly those 5 units are lost.
                var lost = thrownOver && trashed.IsFilled ? trashed.amount : 0;
                var (buys, sells) = (Commands[kind].Name is "buy", Commands[kind].Name is "sell");
                // Units gained count as positive, so a purchase gives a positive sum. Selling 2
                // units at a price of 3 gives -6, and gold must then rise by 6. For other commands
                // the price is 0 and gold may not move.
                var paid = changes.Sum(change => change.Value * (buys ? change.Key.buyPrice : sells ? change.Key.sellPrice : 0));
                // Outside trades the total may fall only by what the trash destroyed and what was
                // used up. Trades are judged by the two checks that follow.
                Assert.Equal(buys || sells ? changes.Values.Sum() : -lost - stock.Spent(), changes.Values.Sum());
                // A purchase may not take units of any template, and a sale may not add any. A
                // refused trade passes with no changes.
                Assert.True(buys ? changes.Values.All(units => units >= 0) : !sells || changes.Values.All(units => units <= 0));
                Assert.Equal(gold - paid, stock.Player.gold);
                Assert.True(stock.CompanionIsInTheBag(), $"the companion's item left after {Commands[kind]}");
            }
        }, iter: 40);
    }

    private sealed record Command(string Name, Action<Player, int, int> Send)
    {
        /// <summary>
        /// Lets the failure message name the command instead of printing the record's members.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>A character with stacks, gear, a draught and an item whose companion is out.</summary>
    private sealed class Stock
    {
        private readonly Sip sip;
        private int spent;

        public Stock(TestWorld world)
        {
            Player = world.SpawnPlayer();
            Player.className = "Warrior";
            var bag = Player.inventory.inventory;
            bag[0] = world.NewItem(new ScriptableItem { name = "Test Pebble", maxStack = 10, destroyable = true }, 7);
            // The same item again: 7 and 8 exceed a stack of 10, so merging them has to leave a
            // remainder.
            bag[1] = bag[0] with { amount = 8 };
            // Another equipmentHealth makes this stack unequal to the first two, so merges between
            // them must be refused without losing units.
            bag[2] = bag[0] with { item = bag[0].item with { equipmentHealth = 3 }, amount = 5 };
            bag[3] = world.NewItem(new EquipmentItem
            {
                name = "Test Cap",
                maxStack = 1,
                category = "Head",
                compatibleClasses = Class.Warrior,
                destroyable = true,
            });
            sip = new Sip { name = "Test Sip", maxStack = 10, canUseAll = true, destroyable = true };
            bag[4] = world.NewItem(sip, 6);
            var whistle = new ItemSlot(new Item(world.Companions().Whistle), 1);
            var companion = world.SpawnPet(Player, new(3, 0));
            // The item is tied to a companion that really exists in the world, which is what the
            // check for summoned items in the bag relies on.
            bag[5] = whistle with { item = whistle.item with { summoned = companion, summonedLevel = 1 } };
            Player.local.bank[0] = world.NewItem(new ScriptableItem { name = "Test Coin", maxStack = 99 }, 50);
            bag[6] = new ItemSlot(new Item(world.Fixtures.Herb), 4);

            // A shopkeeper in reach, who sells herbs and blades and buys herbs.
            Player.target = world.Fixtures.Shopkeeper.Spawn(new(1.5f, 0));
            Player.gold = 1000;
            world.RunFrames();
        }

        public Player Player { get; }

        /// <summary>The units that were used up since the last time this was asked.</summary>
        public int Spent()
        {
            var (now, before) = (sip.used, spent);
            // Moves the mark forward, so a second call in the same step would return 0. Ask once
            // for each step that is checked.
            spent = now;
            return now - before;
        }

        /// <summary>The units of each template that the player holds, anywhere.</summary>
        public Dictionary<ScriptableItem, int> Units() => Slots().Where(slot => slot.IsFilled)
            .GroupBy(slot => slot.item.data).ToDictionary(units => units.Key, units => units.Sum(slot => slot.amount));

        /// <summary>How many units of each template came or went.</summary>
        public Dictionary<ScriptableItem, int> ChangesSince(Dictionary<ScriptableItem, int> before)
        {
            var now = Units();
            // Templates from both snapshots are covered, so a stack that vanished counts too: 5
            // before and none now gives -5, and a template newly held counts from 0.
            return now.Keys.Union(before.Keys).ToDictionary(
                template => template, template => now.GetValueOrDefault(template) - before.GetValueOrDefault(template));
        }

        /// <summary>
        /// Exactly one: none would mean the item was lost or had left the bag, and two that it was
        /// copied.
        /// </summary>
        public bool CompanionIsInTheBag() =>
            Player.inventory.inventory.Count(slot => slot is { IsFilled: true, item.summoned: not null }) == 1;

        /// <summary>
        /// Moves between these places cancel out in the totals. A place left out here would make an
        /// item stored in it look lost.
        /// </summary>
        private IEnumerable<ItemSlot> Slots() =>
            [.. Player.inventory.inventory, .. Player.local.bank, .. Player.equipment, Player.trash];
    }

    private sealed class Sip : UsableItem
    {
        public int used { get; private set; }

        public override void Use(Player player, int inventoryIndex)
        {
            // Counted together with the unit taken from the stack, so that Spent matches what is
            // missing from the bag.
            used++;
            player.TakeOneFrom(inventoryIndex);
        }
    }
}
