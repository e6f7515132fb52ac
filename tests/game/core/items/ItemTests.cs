/*
 * Checks `Item` and `ItemSlot` with one blade whose stats are chosen so that each result can be
 * worked out by hand. The blade is registered for each test before items are made from it. The
 * tests follow it over the wire, through merges and stack changes, and into the tooltip, where the
 * merge bonuses come together.
 */
using static Nimbora.Game.MergePotentialElements;

namespace Nimbora.Game.Tests;

public sealed class ItemTests : IDisposable
{
    private readonly TestStage stage = new();

    /// <summary>
    /// An item's merge levels hold one-based positions in `mergeValidElement`: 1 is damage, 2 block
    /// chance and 3 durability. Reordering that list changes what the tests' merges mean.
    /// </summary>
    private readonly EquipmentItem blade = new()
    {
        name = "Test Blade",
        toolTip = "{NAMEX} {AMOUNT} {SELLABLE} {MINLEVEL}\n{STATSECTION}",
        maxStack = 10,
        minLevel = 3,
        destroyable = true,
        healthMax = 50,
        damageBonus = 10,
        defenseBonus = 12,
        blockChanceBonus = 0.05f,
        mergeValidElement = [DamageBonus, BlockChanceBonus, EquipmentHealth],
    };

    public ItemTests() => ScriptableItem.Registry.Add(blade);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void An_item_from_the_wire_equals_a_fresh_one_but_not_a_worn_one()
    {
        var writer = new NetworkWriter();
        var fresh = new Item(blade);
        // The tooltip is built before writing, so that anything this left behind in the item would
        // show in the comparison.
        fresh.ToolTip();
        writer.WriteItem(fresh);

        Assert.Equal(fresh, new NetworkReader(writer.Written).ReadItem());
        Assert.NotEqual(fresh, fresh with { equipmentHealth = 49 });
        Assert.NotEqual(fresh, fresh with { mergeLevel5 = 1 });
    }

    [Theory]
    [InlineData(10, 1, 3)]
    [InlineData(12, 1, 4)]
    [InlineData(50, 1, 16)] // In single precision 50 × 0.3 lies just above 15.
    [InlineData(100, 1, 31)]
    [InlineData(10, 2, 0)]
    [InlineData(10, 9, 0)]
    public void Each_merge_of_a_stat_adds_three_tenths_rounded_up(int value, byte slot, int bonus)
    {
        // Two merges of the same stat are rounded up separately and then added: for 12, 3.6
        // becomes 4 twice, making 8. Position 2 is another stat and 9 is past the list, so neither
        // adds damage.
        var item = new Item(blade) { mergeLevel1 = slot, mergeLevel4 = slot };
        Assert.Equal(2 * bonus, item.MergeBonus(blade, DamageBonus, value));
    }

    [Theory]
    [InlineData(8, 5, 2, 5)]
    [InlineData(8, 20, 2, 8)]
    [InlineData(8, -5, 0, 0)]
    [InlineData(14, 1, 0, 1)]
    public void An_amount_stays_between_nothing_and_a_stack_and_no_unit_is_lost(
        int held, int by, int added, int removed)
    {
        // `less` is a copy by value, so filling one slot does not disturb the other. With a stack
        // of 10, a slot of 8 takes only 2 of 5. One already overfilled with 14 takes none but
        // keeps its surplus, and a negative amount moves nothing.
        ItemSlot more = new(new Item(blade), held), less = more;
        Assert.Equal((added, held + added), (more.IncreaseAmount(by), more.amount));
        Assert.Equal((removed, held - removed), (less.DecreaseAmount(by), less.amount));
    }

    [Fact]
    public void A_tooltip_shows_the_merges_of_an_item_and_the_bare_stats_of_a_template()
    {
        var slot = new ItemSlot(new Item(blade) { mergeLevel1 = 1, mergeLevel2 = 2, mergeLevel3 = 3 }, 2);

        // Durability gains 50 × 0.3, rounded up to 16, and block chance 1.5 points, rounded up to
        // 2. The "x3" counts the merges.
        Assert.Equal(
            "Test Blade(x3) 2 No 3\n50/66 (+16) Durability\n\n- 13 (+3) Damage\n- 12 Defense\n- 7% (+2) Block chance",
            slot.ToolTip());
        Assert.Equal(
            "Test Blade 0 No 3\n50 Max durability\n\n- 10 Damage\n- 12 Defense\n- 5% Block chance",
            blade.ToolTip());
        Assert.Equal(50 / 66f, slot.HealthPercent());
        // An emptied slot has no tooltip, even though it still holds the item's data.
        Assert.Equal("", (slot with { amount = 0 }).ToolTip());
    }
}
