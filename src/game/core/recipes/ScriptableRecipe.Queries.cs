namespace Nimbora.Game;

// Whether and how often the items at hand make a recipe.
public sealed partial class ScriptableRecipe
{
    /// <summary>Every recipe, in the order of their names. Unset while two share a name.</summary>
    public static ScriptableRecipe[] array
    {
        get
        {
            ref var cache = ref PerStage<ScriptableRecipe, ScriptableRecipe[]>.Value;
            if (cache != null)
                return cache;

            ScriptableRecipe[] loaded = [.. Registry.All];
            return loaded.Length > 0 ? cache = loaded : loaded;
        }
    }

    public static int NumberOfRecipes() => array.Length;

    /// <summary>The recipe at a place, or none for a place that holds none.</summary>
    public static ScriptableRecipe? At(int index) => index >= 0 && index < array.Length ? array[index] : null;

    /// <summary>The first recipe that the slots hold the ingredients of.</summary>
    public static ScriptableRecipe? Find(IReadOnlyList<ItemSlot> slots) =>
        array.FirstOrDefault(recipe => recipe.CanCraftWith(slots));

    /// <summary>The places of the recipes that the player can craft now, in order.</summary>
    public static List<int> AvailableRecipes(Player player) =>
        [.. Enumerable.Range(0, array.Length).Where(index => array[index].IsCraftable(player))];

    /// <summary>The places of all recipes, those that the player can craft now first.</summary>
    public static List<int> AllIndex(Player player) =>
        [.. Enumerable.Range(0, array.Length).OrderByDescending(index => array[index].IsCraftable(player))];

    /// <summary>
    /// How many the player could craft now, counting the units of each ingredient over all slots, and never more than
    /// a stack or than the bag takes. None of a recipe that does not exist or asks for nothing.
    /// </summary>
    public static int AmountCraftable(int recipeIndex, Player player)
    {
        // A recipe that asks for nothing would make something of nothing.
        if (At(recipeIndex) is not { result: { } result } recipe || !recipe.FilledRows.Any())
            return 0;

        var (bag, made) = (player.inventory, result.Fresh);
        var amount = result.maxStack;
        if (!bag.InventoryCanAdd(made, amount))
            amount = Math.Min(amount, bag.InventoryMaxAmount(made));
        foreach (var row in recipe.FilledRows)
            amount = Math.Min(amount, (int)MathF.Floor((float)bag.InventoryCount(row.item!) / row.amount));
        return amount;
    }

    /// <summary>
    /// Whether the slots hold every row, each in a single slot of its own: units spread over smaller stacks do not
    /// add up. Durability, merges and companions do not matter.
    /// </summary>
    public bool CanCraftWith(IReadOnlyList<ItemSlot> slots)
    {
        if (!FilledRows.Any())
            return false;

        var left = slots.ToList();
        foreach (var row in FilledRows)
        {
            var index = left.FindIndex(slot => slot.amount >= row.amount && slot.item.data == row.item);
            if (index < 0)
                return false;
            left.RemoveAt(index);
        }

        return true;
    }

    public bool IsCraftable(Player player) => CanCraftWith(player.inventory.inventory);
}
