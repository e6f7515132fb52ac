/*
 * Checks crafting rules with recipes and bags written as short strings, then the shipped recipes
 * themselves. Recipe and Fill both parse their text through Stacks, which finds items by letter,
 * so the constructor registers the three items first. Test recipes join the shipped ones in
 * ScriptableRecipe.array, which is why the tests look up an index or filter by the "Test " prefix
 * instead of assuming a position.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// Which recipes a bag holds the ingredients of, and how often. H is a hide, T a tusk, B boots, - an empty slot.
/// </summary>
public sealed class RecipeTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly Dictionary<char, ScriptableItem> items = [];
    private readonly Player player;

    public RecipeTests()
    {
        items['H'] = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Hide", maxStack = 50 });
        items['T'] = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Tusk", maxStack = 50 });
        items['B'] = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Boots", maxStack = 10 });
        player = world.SpawnPlayer();
    }

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Craftable asks for a separate slot per row: H3 H3 can't fill H5, though 6 / 5 counts as 1.
    /// The count takes each row alone against the bag's total and keeps the smallest, so H2 H2 with
    /// 3 hides gives 3 / 2 = 1. Room for the boots limits it too: 18 hides would make 6 pairs, but
    /// a stack of 6 with a maximum of 10 and no empty slot takes only 4.
    /// </summary>
    [Theory]
    [InlineData("H5", "H3 H3 -", false, 1)]
    [InlineData("H2 H2", "H2 H1 -", false, 1)]
    [InlineData("H2 H2", "H2 H2 -", true, 2)]
    [InlineData("H3", "H7 -", true, 2)]
    [InlineData("H3 T1", "T4 H9 -", true, 3)]
    [InlineData("H3 T1", "H9 -", false, 0)]
    [InlineData("H3", "H18 B6", true, 4)]
    [InlineData("H1", "B1 B1 H9", true, 9)]
    [InlineData("", "H9 -", false, 0)]
    public void A_row_needs_one_slot_of_its_own_though_the_count_adds_up_all_slots(
        string rows, string bag, bool craftable, int often)
    {
        var recipe = Recipe("Test Recipe", rows);
        Fill(bag);

        Assert.Equal(craftable, recipe.IsCraftable(player));
        Assert.Equal(often, ScriptableRecipe.AmountCraftable(Array.IndexOf(ScriptableRecipe.array, recipe), player));
    }

    [Fact]
    public void Recipes_are_listed_craftable_first_and_found_by_place()
    {
        Recipe("Test A", "T1");
        var second = Recipe("Test B", "H1");
        Recipe("Test C", "T2");
        Fill("H4 -");

        var ours = ScriptableRecipe.AllIndex(player).Select(index => ScriptableRecipe.array[index].name)
            .Where(name => name.StartsWith("Test ", StringComparison.Ordinal));
        // Four hides cover only Test B, which therefore comes first; the other two lack tusks and
        // keep their order in the array.
        Assert.Equal(["Test B", "Test A", "Test C"], ours);
        Assert.Same(second, ScriptableRecipe.Find([new(new Item(items['H']), 1)]));
        Assert.Equal([Array.IndexOf(ScriptableRecipe.array, second)], ScriptableRecipe.AvailableRecipes(player));
        // An index outside the array counts as nothing craftable and doesn't throw.
        Assert.All(new[] { -1, ScriptableRecipe.NumberOfRecipes(), int.MaxValue, int.MinValue }, index =>
            Assert.Equal(0, ScriptableRecipe.AmountCraftable(index, player)));
    }

    [Fact]
    public void A_recipe_has_four_rows_once_it_is_written_down()
    {
        Assert.Empty(new ScriptableRecipe().ingredients);
        Assert.Equal((1f, 1f), (new ScriptableRecipe().craftingTime, new ScriptableRecipe().probability));

        // Five rows are cut to recipeSize and a single row is filled up with default ones, so code
        // that walks the rows must expect empty entries.
        var written = Recipe("Test Five", "H1 H1 H1 H1 H1");
        var short1 = Recipe("Test One", "H1");
        Assert.Equal(ScriptableRecipe.recipeSize, written.ingredients.Count);
        Assert.Equal([new(items['H'], 1), default, default, default], short1.ingredients);
    }

    [Fact]
    public void The_game_ships_recipes_in_an_order_that_every_instance_shares()
    {
        var shipped = ScriptableRecipe.array;
        Assert.InRange(shipped.Length, 11, int.MaxValue);
        var names = shipped.Select(each => each.name).ToList();
        // Recipes are addressed by their index, so the order has to be ordinal: a culture's
        // sorting could differ between machines.
        Assert.Equal(names.Order(StringComparer.Ordinal), names);
        Assert.All(shipped, recipe =>
        {
            Assert.Equal(ScriptableRecipe.recipeSize, recipe.ingredients.Count);
            Assert.NotNull(recipe.result?.image);
            Assert.InRange(recipe.probability, 0.1f, 1);
        });
        Assert.Contains(shipped, recipe => recipe.probability < 1);
        Assert.Equal(shipped.Length, shipped.Select(each => each.result!.image).Distinct().Count());
    }

    private ScriptableRecipe Recipe(string name, string rows) => ScriptableRecipe.Registry.Add(new ScriptableRecipe
    {
        name = name,
        result = items['B'],
        ingredients = [.. Stacks(rows).Select(stack => new ScriptableItemAndAmount(stack.item.data, stack.amount))],
    });

    private void Fill(string bag)
    {
        // Clearing first makes the bag exactly as large as the text: without a "-" there is no
        // free slot for a result.
        var slots = player.inventory.inventory;
        slots.Clear();
        foreach (var stack in Stacks(bag))
            slots.Add(stack);
    }

    /// <summary>
    /// The first character selects the item and the rest is the amount, so H18 is 18 hides; a
    /// letter that the constructor didn't register throws.
    /// </summary>
    private IEnumerable<ItemSlot> Stacks(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
        .Select(stack => stack == "-" ? default : new ItemSlot(new Item(items[stack[0]]), int.Parse(stack[1..])));
}
