/*
 * Checks the services of a villager: buying, selling, repairing and the ride, plus the villager's
 * own immunity. The host gives the player 1000 gold and targets the villager; the tests arrange
 * bag, purse or villager, pass a command to Send and compare gold and slots afterwards. A refused
 * command must leave both as they were. The expected sums follow from the fixtures' prices: a herb
 * costs 5 and sells for 2, a blade costs 100.
 */
namespace Nimbora.Game.Tests;

/// <summary>Buying, selling, repairing and the ride, at a shopkeeper who offers them all.</summary>
public sealed class NpcServiceTests : ShopkeeperHost
{
    private Fixtures Fixtures => World.Fixtures;

    /// <summary>
    /// Index 0 is the herb and index 1 the blade, so 2 is past the end. Three herbs cost 15 and
    /// leave 985. Eleven herbs would cost 55 and two blades 200, so it is the stack size and not
    /// the purse that refuses them.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 985, "Test Herb", 3)]
    [InlineData(1, 1, 900, "Test Blade", 1)]
    [InlineData(2, 1, 1000, null, 0)]
    [InlineData(-1, 1, 1000, null, 0)]
    [InlineData(0, 0, 1000, null, 0)]
    [InlineData(0, 11, 1000, null, 0)]
    [InlineData(1, 2, 1000, null, 0)]
    [InlineData(0, int.MaxValue, 1000, null, 0)]
    public void The_shop_sells_its_items_then_its_equipment_in_amounts_up_to_a_stack(
        int index, int amount, long gold, string? bought, int units)
    {
        Send(() => Player.CmdNpcBuyItem(index, amount));
        Assert.Equal(gold, Player.gold);
        Assert.Equal(units, Bag.Where(slot => slot.IsFilled).Sum(slot => slot.amount));
        // With no filled slot, FirstOrDefault gives a default slot whose Template is null, which
        // matches the null in the refused cases.
        Assert.Equal(bought, Bag.FirstOrDefault(slot => slot.IsFilled).Template?.name);
    }

    [Fact]
    public void Nothing_is_bought_without_the_gold_the_room_the_idleness_or_the_reach()
    {
        // Three herbs cost 15, one more than the purse holds, and no smaller amount is sold
        // instead. Two cost 10 and leave 4.
        Player.gold = 14;
        Send(() => Player.CmdNpcBuyItem(0, 3));
        Assert.Equal(14, Player.gold);
        Send(() => Player.CmdNpcBuyItem(0, 2));
        Assert.Equal((4, 2), (Player.gold, Bag[0].amount));

        Player.gold = 1000;
        // Blades fill each slot, the herbs' included, so a herb finds neither an empty place nor a
        // stack to join.
        for (var index = 0; index < Bag.Count; index++)
            Bag[index] = Stack(Fixtures.Blade);
        Send(() => Player.CmdNpcBuyItem(0, 1));
        Assert.Equal(1000, Player.gold);

        Bag.Clear();
        // One empty slot rules out a lack of room as the reason for the next refusals.
        Bag.Add(default);
        // Keeps the stun from running out while the frames run.
        Player.stunTimeEnd = double.MaxValue;
        // One condition fails at a time: stunned with the villager at 1.5, where the host puts it,
        // then idle with the villager at 3.8. Send must keep the state, or it would make the
        // stunned player idle.
        foreach (var (state, reach) in new[] { (EntityState.Stunned, 0.7f), (EntityState.Idle, 3f) })
        {
            (Player.state, Npc.Transform.Position) = (state, new(0.8f + reach, 0));
            Send(() => Player.CmdNpcBuyItem(0, 1), keepState: true);
            Assert.Equal(1000, Player.gold);
        }
    }

    /// <summary>
    /// A unit pays 2, so three of five herbs bring 6 and leave 2. Asking for six of five sells
    /// nothing rather than the five that are there.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 10, 0)]
    [InlineData(3, 5, 6, 2)]
    [InlineData(0, 5, 0, 5)]
    [InlineData(6, 5, 0, 5)]
    [InlineData(-1, 5, 0, 5)]
    public void Selling_pays_for_the_units_and_takes_them_from_the_slot(int amount, int held, long paid, int left)
    {
        (Player.gold, Bag[2]) = (0, Stack(Fixtures.Herb, held));
        Send(() => Player.CmdNpcSellItem(2, amount));
        Assert.Equal((paid, left), (Player.gold, Bag[2].amount));
    }

    [Fact]
    public void What_is_not_for_sale_and_wild_sums_change_nothing_or_stop_at_the_end()
    {
        // It is not marked as sellable, so the sale must be refused although the slot is filled.
        var keepsake = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Keepsake", maxStack = 5 });
        var treasure = ScriptableItem.Registry.Add(
            new ScriptableItem { name = "Test Treasure", maxStack = 5, sellPrice = long.MaxValue / 2, sellable = true });
        (Player.gold, Bag[0], Bag[1]) = (10, Stack(keepsake, 5), Stack(treasure, 5));

        Send(() => Player.CmdNpcSellItem(0, 1));
        Send(() => Player.CmdNpcSellItem(Bag.Count, 1));
        Assert.Equal((10, 5), (Player.gold, Bag[0].amount));

        // Five times half of long.MaxValue is far beyond the range. The purse stops at
        // long.MaxValue and all five units are still taken.
        Send(() => Player.CmdNpcSellItem(1, 5));
        Assert.Equal((long.MaxValue, 0), (Player.gold, Bag[1].amount));
    }

    /// <summary>
    /// These prices fit half the blade's 100 plus the other half by the share left of its basic 50
    /// durability: 25 left costs 50 + 25 = 75. The merge raises the full durability but not the
    /// price.
    /// </summary>
    [Theory]
    [InlineData(25, 75)]
    [InlineData(50, 100)]
    [InlineData(0, 50)]
    public void Repairing_costs_more_the_more_durability_is_left_and_mends_the_piece_whole(int durability, long price)
    {
        var blade = Stack(Fixtures.Blade);
        (blade.item.equipmentHealth, blade.item.mergeLevel1) = (durability, 1);
        Bag[0] = blade;
        Send(() => Player.CmdNpcRepairItem(0));

        // The merge for durability adds 30% of 50 in single precision, which rounds up to 16.
        Assert.Equal((1000 - price, 66), (Player.gold, Bag[0].item.equipmentHealth));
    }

    [Fact]
    public void A_piece_without_durability_a_poor_player_or_a_villager_who_does_not_mend_is_refused()
    {
        var ring = ScriptableItem.Registry.Add(
            new EquipmentItem { name = "Test Ring", maxStack = 1, buyPrice = 60, destroyable = true });
        var worn = Stack(Fixtures.Blade);
        worn.item.equipmentHealth = 10;
        (Bag[0], Bag[1]) = (Stack(ring), worn);
        Send(() => Player.CmdNpcRepairItem(0));
        Assert.Equal(1000, Player.gold);

        // The blade has 10 durability left and would cost 50 + 10 = 60, so 59 is one short.
        Player.gold = 59;
        Send(() => Player.CmdNpcRepairItem(1));
        Npc.offersEquipmentRepair = false;
        // With the purse full again, the missing offer is the one reason left to refuse.
        Player.gold = 1000;
        Send(() => Player.CmdNpcRepairItem(1));
        Assert.Equal((1000, 10), (Player.gold, Bag[1].item.equipmentHealth));
    }

    [Fact]
    public void The_ride_warps_the_player_and_drops_the_villager_only_where_it_leads_somewhere()
    {
        Send(Player.CmdNpcTeleport);
        Assert.Equal((new Vector2(-20, 5), null), (Player.Position, Player.target));

        Npc.teleportTo = null;
        (Player.Transform.Position, Player.target) = (Vector2.Zero, Npc);
        // The first ride moved the player and cleared the target, so both were put back; without a
        // destination neither may change.
        Send(Player.CmdNpcTeleport);
        Assert.Equal((Vector2.Zero, (Entity)Npc), (Player.Position, Player.target));
    }

    [Fact]
    public void A_villager_stands_full_and_unharmed_whatever_comes_at_it()
    {
        Assert.Equal((1000, 1000, 0f), (Npc.health, Npc.mana, Npc.speed));
        Assert.False(Player.CanAttack(Npc));
        Assert.False(Npc.CanAttack(Player));

        // The villager must be back at full health within little more than a second.
        Npc.health = 1;
        World.RunFor(1.1);
        Assert.Equal(1000, Npc.health);
    }
}
