/*
 * Checks what a player gets from a dead monster and what stays on it when a request is refused.
 * The constructor builds a host world where one player targets one corpse, and the tests then send
 * loot commands, run frames and compare both sides. An emptied slot stays in the corpse's list
 * with an amount of 0, so stacks keep their index: 0 for the fang, 1 for the pelts.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

/// <summary>A dead beast beside the player, with 10 gold, a fang and a stack of three pelts.</summary>
public sealed class LootTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly ScriptableItem fang;
    private readonly ScriptableItem pelt;
    private readonly Player player;
    private readonly Monster corpse;

    public LootTests()
    {
        fang = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Fang", maxStack = 5 });
        pelt = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Pelt", maxStack = 5 });
        player = world.SpawnPlayer();
        // At 1.5 units the corpse is within reach; the "away" case moves it to 4 and expects a
        // refusal.
        corpse = world.SpawnMonster(new(1.5f, 0));
        corpse.health = 0;
        // These frames run with health at 0, so the monster is dead before its loot is filled in.
        // The list must be empty here, or the fang and the pelts would not land in slots 0 and 1.
        world.RunFrames();
        corpse.gold = 10;
        corpse.inventory.inventory.Add(new ItemSlot(new Item(fang), 1));
        corpse.inventory.inventory.Add(new ItemSlot(new Item(pelt), 3));
        player.target = corpse;
    }

    public void Dispose() => world.Dispose();

    private int Fangs => player.inventory.InventoryCount(fang);

    [Theory]
    [InlineData("", 10)]
    [InlineData("stunned", 0)]
    [InlineData("crafting", 0)]
    [InlineData("trading", 0)]
    [InlineData("alive", 0)]
    [InlineData("away", 0)]
    public void The_gold_and_a_stack_go_to_whoever_stands_by_the_corpse_free_to_act(string hindrance, long gold)
    {
        // These two hindrances belong to the corpse and are set before the commands. The player's
        // states wait for the second switch, just before the frame in which they have to hold.
        switch (hindrance)
        {
            case "alive": corpse.health = 1; break;
            case "away": corpse.Transform.Position = new(4, 0); break;
        }

        // The server hears of it in the next frame, before its state machine takes another step.
        player.CmdTakeLootGold();
        player.CmdTakeLootItem(0);
        world.RunFrames(1);
        player.state = hindrance switch
        {
            "stunned" => Stunned,
            "crafting" => Crafting,
            "trading" => Trading,
            _ => Idle,
        };
        world.RunFrames(1);

        // A success moves all 10 gold and the fang and leaves (0, 0) on the corpse. A refusal
        // leaves (0, 0) with the player and (10, 1) on the corpse.
        Assert.Equal((gold, gold > 0 ? 1 : 0), (player.gold, Fangs));
        Assert.Equal((10 - gold, gold > 0 ? 0 : 1), (corpse.gold, corpse.inventory.inventory[0].amount));
    }

    /// <summary>
    /// The corpse has slots 0 and 1, so -1 and 2 are the nearest indexes outside them.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(2)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void A_stack_that_is_not_there_is_not_taken(int index)
    {
        player.CmdTakeLootItem(index);
        world.RunFrames(3);
        Assert.Equal([1, 3], corpse.inventory.inventory.Select(slot => slot.amount));
    }

    [Fact]
    public void A_stack_that_does_not_fit_whole_stays_on_the_corpse()
    {
        var bag = player.inventory.inventory;
        for (var i = 0; i < bag.Count; i++)
            bag[i] = new ItemSlot(new Item(fang), 5);
        // Slot 0 holds 3 of 5 pelts and full fang stacks block the rest, so two of the corpse's
        // three pelts would fit. The stack is not split, and both sides stay at 3.
        bag[0] = new ItemSlot(new Item(pelt), 3);
        player.CmdTakeLootItem(1);
        world.RunFrames(3);
        Assert.Equal((3, 3), (corpse.inventory.inventory[1].amount, player.inventory.InventoryCount(pelt)));
    }

    /// <summary>
    /// Ten gold among three members is 3.33 each, rounded up to 4, so 12 is paid out while the
    /// corpse loses its 10. Without a party or without sharing, the looter gets the plain 10.
    /// </summary>
    [Theory]
    [InlineData(true, true, 4)]
    [InlineData(true, false, 10)]
    [InlineData(false, true, 10)]
    public void A_party_that_shares_gold_splits_it_rounded_up_among_those_nearby(bool party, bool shares, long got)
    {
        var friends = new[] { world.SpawnPlayer(new(0, 1)), world.SpawnPlayer(new(0, -1)) };
        string[] names = [player.name, .. friends.Select(each => each.name)];
        // A party number of 0 stands for no party, so the third case pays no shares although its
        // share flag is set.
        foreach (var member in friends.Prepend(player))
            member.party = new Party(party ? 1 : 0, names, shareExperience: false, shareGold: shares);
        world.RunFrames(3);

        player.CmdTakeLootGold();
        world.RunFrames(3);
        var others = party && shares ? got : 0;
        Assert.Equal([got, others, others], friends.Prepend(player).Select(each => each.gold));
        Assert.Equal(0, corpse.gold);
    }

    /// <summary>
    /// The purse has room for 3 more, so adding 10 stops at long.MaxValue. The corpse still gives
    /// up the whole sum.
    /// </summary>
    [Fact]
    public void Shared_gold_with_nobody_nearby_goes_to_the_looter_and_never_overflows()
    {
        (player.party, player.gold) = (new Party(1, ["Someone far away"], false, true), long.MaxValue - 3);
        player.CmdTakeLootGold();
        world.RunFrames(3);
        Assert.Equal((long.MaxValue, 0L), (player.gold, corpse.gold));
    }

    [Fact]
    public void Taking_all_asks_for_the_gold_and_each_listed_stack_by_its_first_slot()
    {
        // A second fang stack equal to the first. A request for it finds slot 0, so slot 2 keeps
        // its fang and the corpse still has loot afterwards.
        corpse.inventory.inventory.Add(new ItemSlot(new Item(fang), 1));
        player.TakeAllLootItem(corpse.LootFor(player));
        world.RunFrames(3);
        Assert.Equal((10L, 1, 3), (player.gold, Fangs, player.inventory.InventoryCount(pelt)));
        Assert.Equal([0, 0, 1], corpse.inventory.inventory.Select(slot => slot.amount));
        Assert.True(corpse.HasLoot(player));
    }
}
