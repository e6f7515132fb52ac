/*
 * Drives CmdCraft against three recipes that differ only in their chance, from a bag that starts
 * with nine hides. A craft is checked twice, when it is asked for and when its second is over, and
 * ingredients leave the bag only at the end. That is why the tests look or interfere at half time
 * and then run past the end. Dice rolls are scripted beforehand, which makes the coin toss
 * predictable.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

/// <summary>Two hides make a pair of boots in a second; a sure recipe, a coin toss and a hopeless one.</summary>
public sealed class CraftingTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly ScriptableItem hide;
    private readonly ScriptableItem boots;
    private readonly ScriptableItem pebble;
    private readonly int sure;
    private readonly int toss;
    private readonly int hopeless;
    private readonly Player player;

    public CraftingTests()
    {
        hide = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Hide", maxStack = 50 });
        boots = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Boots", maxStack = 10 });
        pebble = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Pebble", maxStack = 1 });
        // CmdCraft takes a position in ScriptableRecipe.array, so the three places are looked up
        // only once all the recipes are registered.
        ScriptableRecipe[] recipes = [Recipe("Test Sure", 1), Recipe("Test Toss", 0.5f), Recipe("Test Hopeless", 0)];
        (sure, toss, hopeless) = (Place(recipes[0]), Place(recipes[1]), Place(recipes[2]));
        player = world.SpawnPlayer();
        // Nine hides pay for four pairs at most and leave one over, so five units is the smallest
        // request that must be refused.
        player.inventory.inventory[0] = new ItemSlot(new Item(hide), 9);
    }

    public void Dispose() => world.Dispose();

    private int Hides => player.inventory.InventoryCount(hide);

    private int Boots => player.inventory.InventoryCount(boots);

    /// <summary>
    /// Ingredients go for failed units too: three tosses rolling 0.1, 0.9 and 0.2 against 0.5 use
    /// six hides and make two boots. Success needs just one good unit. Against a chance of 0 even a
    /// roll of 0 fails.
    /// </summary>
    [Theory]
    [InlineData("sure", 1, "", 1, 1, SuccessState.Success)]
    [InlineData("sure", 4, "", 4, 4, SuccessState.Success)]
    [InlineData("toss", 3, "0.1 0.9 0.2", 2, 2, SuccessState.Success)]
    [InlineData("toss", 1, "0.7", 0, 0, SuccessState.Failed)]
    [InlineData("hopeless", 2, "0", 0, 0, SuccessState.Failed)]
    public void Every_unit_takes_its_ingredients_and_comes_out_well_by_the_recipe_chance(
        string recipe, int units, string rolls, int made, int told, SuccessState answer)
    {
        world.Dice.WillRoll([.. rolls.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(float.Parse)]);
        player.CmdCraft(recipe switch { "sure" => sure, "toss" => toss, _ => hopeless }, units);
        // Halfway through, the hides are still in the bag and no boots have appeared.
        world.RunFor(0.5);
        Assert.Equal((Crafting, 9, 0), (player.state, Hides, Boots));

        // This brings the total to 1.2 seconds, enough for four units as well as one, so the craft
        // time does not grow with the number of units.
        world.RunFor(0.7);
        Assert.Equal((Idle, 9 - 2 * units, made), (player.state, Hides, Boots));
        Assert.Equal(answer, player.craftingState);
        if (answer == SuccessState.Success)
            Assert.Equal(told, player.amount);
    }

    /// <summary>
    /// Place 0 stands for the sure recipe, whose real index is known only at run time. The extreme
    /// amounts probe overflow: in 32-bit arithmetic twice int.MaxValue wraps to -2 and twice
    /// int.MinValue to 0, which a bag of nine would seem to cover.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(int.MaxValue, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(0, 0)]
    [InlineData(0, -3)]
    [InlineData(0, 5)]
    [InlineData(0, int.MaxValue)]
    [InlineData(0, int.MinValue)]
    public void A_request_for_a_recipe_that_is_not_there_or_for_more_than_the_bag_holds_changes_nothing(
        int place, int units)
    {
        player.CmdCraft(place == 0 ? sure : place, units);
        world.RunFor(1.5);
        Assert.Equal((Idle, 9, 0, SuccessState.None), (player.state, Hides, Boots, player.craftingState));
    }

    /// <summary>
    /// Only the five unmerged hides can be spent. One unit leaves 3 + 4 = 7 by template; four units
    /// need 8 and are refused at once. Two units start, but their hides vanish midway, so the craft
    /// ends as Failed and the four merged ones stay.
    /// </summary>
    [Theory]
    [InlineData("merged", 1, 7, 1, SuccessState.Success)]
    [InlineData("merged", 4, 9, 0, SuccessState.None)]
    [InlineData("equipped", 2, 4, 0, SuccessState.Failed)]
    public void Merged_or_missing_units_count_for_nothing_when_asked_nor_when_the_craft_is_done(
        string meanwhile, int units, int hidesLeft, int made, SuccessState answer)
    {
        // Four of the nine hides have been merged.
        player.inventory.inventory[0] = new ItemSlot(new Item(hide), 5);
        player.inventory.inventory[1] = new ItemSlot(new Item(hide) { mergeLevel1 = 1 }, 4);
        player.CmdCraft(sure, units);
        world.RunFor(0.5);
        if (meanwhile == "equipped")
            player.inventory.inventory[0] = default;

        world.RunFor(1);
        Assert.Equal((Idle, hidesLeft, made, answer), (player.state, Hides, Boots, player.craftingState));
        // Counting by item instead of by template singles out the merged stack, which must be
        // whole in every case.
        Assert.Equal(4, player.inventory.InventoryCount(new Item(hide) { mergeLevel1 = 1 }));
    }

    [Theory]
    [InlineData("a stun")]
    [InlineData("death")]
    [InlineData("a full bag")]
    public void A_craft_broken_off_or_without_room_for_its_result_keeps_everything_and_says_nothing(string what)
    {
        player.CmdCraft(sure, 1);
        world.RunFor(0.5);
        switch (what)
        {
            // The stun is certain but lasts only 0.2 seconds, so it is over before the check. The
            // craft must still not resume.
            case "a stun": world.SpawnMonster(new(3, 0)).DealDamageAt(player, 1, stunChance: 1, stunTime: 0.2f); break;
            case "death": player.health = 0; break;
            default: FillBag(); break;
        }

        world.RunFor(1);
        Assert.Equal((9, 0, SuccessState.None), (Hides, Boots, player.craftingState));
        Assert.NotEqual(Crafting, player.state);
    }

    [Fact]
    public void While_crafting_a_walk_is_stopped_and_a_second_request_is_refused()
    {
        player.CmdCraft(sure, 1);
        world.RunFor(0.3);
        // Had this replaced or joined the first request, more than two hides would be gone; the
        // result is one pair and seven hides.
        player.CmdCraft(sure, 3);
        player.agent.Navigate(new(5, 0), 0);
        world.RunFor(1.2);
        Assert.Equal((Idle, 7, 1, Vector2.Zero), (player.state, Hides, Boots, player.Position));
    }

    /// <summary>
    /// Leaves no room for boots: the pebbles do not stack and fill the other slots, and slot 0
    /// would still hold seven hides after two were spent, so it does not come free either.
    /// </summary>
    private void FillBag()
    {
        for (var i = 1; i < player.inventory.inventory.Count; i++)
            player.inventory.inventory[i] = new ItemSlot(new Item(pebble), 1);
        player.inventory.inventory[0] = new ItemSlot(new Item(hide), 9);
        world.RunFrames();
    }

    private static int Place(ScriptableRecipe recipe) => Array.IndexOf(ScriptableRecipe.array, recipe);

    private ScriptableRecipe Recipe(string name, float probability) => ScriptableRecipe.Registry.Add(
        new ScriptableRecipe { name = name, result = boots, probability = probability, ingredients = [new(hide, 2)] });
}
