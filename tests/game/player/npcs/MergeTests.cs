/*
 * Checks the merging of two copies of a blade: which copy survives, which stat it gains, what it
 * costs and when it is refused. Each test puts slots in the bag and calls Merge, which sends the
 * command through the host and lets it arrive. Where luck matters, the dice are loaded first: the
 * first number decides success and the second the stat. Results are read from the player's merging
 * state, gold and bag.
 */
namespace Nimbora.Game.Tests;

/// <summary>Merging blades, bought for 100 with a durability of 50, at a villager who merges.</summary>
public sealed class MergeTests : ShopkeeperHost
{
    [Fact]
    public void Two_whole_copies_always_merge_into_the_first_place_with_a_stat_of_the_list()
    {
        (Bag[3], Bag[5]) = (Blade(50), Blade(50));
        // Even a 99 succeeds when both copies are whole. The second draw, 2, yields the damage
        // bonus, which is stored as 2 in the first merge level and leaves durability at 50.
        World.Dice.WillDraw(99, 2);
        Merge(3, 5);

        Assert.Equal((SuccessState.Success, MergePotentialElements.DamageBonus), (Player.mergingState, Player.chosenElem));
        Assert.Equal((900L, (byte)2, 1, 0), (Player.gold, Bag[3].item.mergeLevel1, Bag[3].amount, Bag[5].amount));
        Assert.Equal(50, Bag[3].item.equipmentHealth);
    }

    /// <summary>
    /// The survivor ends up in the first slot whichever copy it was, and the second slot is
    /// emptied. With 20 and 30 the 30 is kept: 30 / 50 * 66 = 39.6, cut to 39. With 25 on both
    /// sides it is 33.
    /// </summary>
    [Theory]
    [InlineData(20, 30, 0, 30)]
    [InlineData(30, 20, 0, 30)]
    [InlineData(25, 25, 0, 25)]
    public void The_copy_with_more_merges_or_else_more_durability_is_kept(int first, int second, int roll, int kept)
    {
        (Bag[0], Bag[1]) = (Blade(first), Blade(second));
        World.Dice.WillDraw(roll, 1);
        Merge(0, 1);

        // The merge adds durability (16 of 50, rounded up in single precision) and keeps its share.
        Assert.Equal((int)((float)kept / 50 * 66), Bag[0].item.equipmentHealth);
        Assert.Equal(0, Bag[1].amount);
    }

    [Fact]
    public void The_merged_copy_stays_and_pays_by_the_first_copys_merges()
    {
        var twice = Blade(50);
        (twice.item.mergeLevel1, twice.item.mergeLevel2) = (2, 2);
        (Bag[0], Bag[1]) = (Blade(50), twice);
        // The second blade has two merges and is kept, so the new stat goes into its third level.
        // The fee is still the 100 of the first blade, which has none.
        World.Dice.WillDraw(0, 1);
        Merge(0, 1);

        var kept = Bag[0].item;
        Assert.Equal(900, Player.gold);
        Assert.Equal((2, 2, 1), (kept.mergeLevel1, kept.mergeLevel2, kept.mergeLevel3));
    }

    [Fact]
    public void A_failed_roll_costs_the_fee_and_leaves_both_copies()
    {
        (Bag[0], Bag[1]) = (Blade(10), Blade(10));
        // The two blades have 20 of their 100 points of durability left, and 21 is too high a roll
        // for them. No stat is loaded, as a failure needs none.
        World.Dice.WillDraw(21);
        Merge(0, 1);

        Assert.Equal((SuccessState.Failed, 900), (Player.mergingState, Player.gold));
        Assert.Equal((Blade(10), Blade(10)), (Bag[0], Bag[1]));
    }

    /// <summary>
    /// Every case starts from two whole blades that would merge, then spoils one condition.
    /// </summary>
    [Theory]
    [InlineData("same place")]
    [InlineData("other kind")]
    [InlineData("empty")]
    [InlineData("outside")]
    [InlineData("poor")]
    [InlineData("no merges")]
    [InlineData("all merged")]
    [InlineData("no stats")]
    [InlineData("far")]
    public void A_refused_merge_answers_failure_and_costs_nothing(string fault)
    {
        var (first, second) = (0, 1);
        (Bag[0], Bag[1]) = (Blade(50), Blade(50));
        // Mergeable like the blade but set up without any stats, so there is nothing that a merge
        // could add.
        var stubborn = ScriptableItem.Registry.Add(new EquipmentItem
        {
            name = "Test Stubborn",
            maxStack = 1,
            buyPrice = 10,
            mergeable = true,
            healthMax = 50,
        });
        switch (fault)
        {
            case "same place": second = 0; break;
            case "other kind": Bag[1] = new(new Item(World.Fixtures.Herb), 1); break;
            case "empty": Bag[1] = default; break;
            case "outside": second = Bag.Count; break;
            // One coin less than the fee of 100.
            case "poor": Player.gold = 99; break;
            case "no merges": Npc.offersEquipmentMerge = false; break;
            // All five merge levels of the second copy are taken, while the first copy is still
            // free.
            case "all merged": Bag[1] = Bag[1] with { item = Merged(Bag[1].item) }; break;
            case "no stats": (Bag[0], Bag[1]) = (new(new Item(stubborn), 1), new(new Item(stubborn), 1)); break;
            case "far": Npc.Transform.Position = new(5, 0); break;
        }

        // Taken after the fault is in place, so that the 99 gold of the "poor" case is what must
        // remain. The bag is copied because Bag is the live list.
        var (gold, before) = (Player.gold, Bag.ToArray());
        Merge(first, second);
        Assert.Equal((SuccessState.Failed, gold), (Player.mergingState, Player.gold));
        Assert.Equal(before, Bag.ToArray());
    }

    private static Item Merged(Item item) =>
        item with { mergeLevel1 = 1, mergeLevel2 = 1, mergeLevel3 = 1, mergeLevel4 = 1, mergeLevel5 = 1 };

    private ItemSlot Blade(int durability)
    {
        // The slot is changed as a local value and stored afterwards, since an indexer of the bag
        // hands out a copy.
        var blade = new ItemSlot(new Item(World.Fixtures.Blade), 1);
        blade.item.equipmentHealth = durability;
        return blade;
    }

    private void Merge(int first, int second)
    {
        // Puts the state on neither success nor failure, so the answer that a test reads comes
        // from this command.
        Player.mergingState = SuccessState.InProgress;
        Send(() => Player.CmdNpcMergeItem(first, second));
    }
}
