/*
 * Tests the Inventory container by itself, without a player or a running world, on four slots
 * whose amounts are 0, 7, 4 and 0. Plain and merged pebbles share a template but are unequal
 * items, and the tests turn on which of these two comparisons a method uses.
 */
namespace Nimbora.Game.Tests;

public sealed class InventoryTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly Inventory bag = new();
    private readonly ScriptableItem template;
    private readonly Item plain;
    private readonly Item merged;

    public InventoryTests()
    {
        template = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Pebble", maxStack = 10 });
        plain = new Item(template);
        merged = plain with { mergeLevel1 = 1 };
        // The first slot still names a merged item but has amount 0, and must count as empty like
        // the default one.
        foreach (var slot in new ItemSlot[] { new(merged, 0), new(plain, 7), new(merged, 4), default })
            bag.inventory.Add(slot);
    }

    private string Amounts => string.Join(' ', bag.inventory.Select(slot => slot.amount));

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Stacks hold 10, so room for plain pebbles is 3 + 10 + 10 = 23. Adding 15 puts 3 on the stack
    /// of seven, 10 in the first slot and 2 in the last. At 24 nothing moves.
    /// </summary>
    [Theory]
    [InlineData(2, true, "0 9 4 0")]
    [InlineData(15, true, "10 10 4 2")]
    [InlineData(23, true, "10 10 4 10")]
    [InlineData(24, false, "0 7 4 0")]
    [InlineData(int.MaxValue, false, "0 7 4 0")]
    public void Adding_tops_up_equal_stacks_first_and_is_all_or_nothing(int amount, bool fits, string after)
    {
        Assert.Equal(fits, bag.InventoryAdd(plain, amount));
        Assert.Equal(after, Amounts);
        Assert.Equal(fits ? 7 + amount : 7, bag.InventoryCount(plain));
    }

    /// <summary>
    /// With one merge allowed, 9 is taken as 7 plain and 2 merged. With none allowed the 7 plain
    /// ones still go, although the answer is false; a negative amount takes nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 1, true, "0 0 2 0")]
    [InlineData(9, 0, false, "0 0 4 0")]
    [InlineData(-3, 1, false, "0 7 4 0")]
    public void Removing_by_template_spares_items_with_more_merges(int amount, int merges, bool enough, string after)
    {
        Assert.Equal(enough, bag.InventoryRemoveAny(template, amount, merges));
        Assert.Equal(after, Amounts);
    }

    [Fact]
    public void Counting_tells_equal_items_from_items_of_one_template()
    {
        Assert.Equal((4, 11, 2), (bag.InventoryCount(merged), bag.InventoryCount(template), bag.InventorySlotsFree()));
        // Holding exactly 11 passes for 11, so the bound is inclusive. With no merges allowed only
        // 7 count, which is short of 8.
        Assert.Equal((true, false), (bag.HasMoreThan(template, 11, 1), bag.HasMoreThan(template, 8, 0)));
    }
}
