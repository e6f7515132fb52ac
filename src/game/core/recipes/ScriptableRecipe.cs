namespace Nimbora.Game;

/// <summary>
/// Up to four ingredients and what crafting makes of them. A recipe is known everywhere by its place in
/// <see cref="array"/>, which is why every instance has to load the same recipes in the same order.
/// </summary>
[TemplateFolder("recipes", example: "Ring")]
public sealed partial class ScriptableRecipe : Template<ScriptableRecipe>
{
    /// <summary>The rows that every recipe has, some of them perhaps empty.</summary>
    public const int recipeSize = 4;

    private bool hadMoreRows;

    /// <summary>A row without an item, or with an amount of 0 or less, is empty and counts for nothing.</summary>
    public IReadOnlyList<ScriptableItemAndAmount> ingredients
    {
        get;

        // Content is edited in files, so the list is brought to its size when one is read.
        init
        {
            hadMoreRows = value.Skip(recipeSize).Any(IsFilled);
            var missing = recipeSize - Math.Min(value.Count, recipeSize);
            field = [.. value.Take(recipeSize), .. Enumerable.Repeat(default(ScriptableItemAndAmount), missing)];
        }
    } = [];

    public ScriptableItem? result { get; init; }

    /// <summary>In seconds.</summary>
    public float craftingTime { get; init; } = 1;

    /// <summary>The chance of each unit to come out well.</summary>
    public float probability { get; init; } = 1;

    /// <summary>The rows that ask for something, in order.</summary>
    public IEnumerable<ScriptableItemAndAmount> FilledRows => ingredients.Where(IsFilled);

    protected internal override string? FindProblem() =>
        hadMoreRows ? $"ingredients: a recipe has at most {recipeSize} rows"
        : result == null ? "result: the field is missing"
        : ingredients.Any(row => row.amount < 0) ? "ingredients: an amount cannot be below 0"
        : !FilledRows.Any() ? "ingredients: there must be one"
        : null;

    private static bool IsFilled(ScriptableItemAndAmount row) => row.item != null && row.amount > 0;
}
