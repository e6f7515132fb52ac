using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

public partial class Player
{
    [Replicated(Bit = 27)] public partial int activeRecipeIndex { get; set; }

    [Replicated(Bit = 28)] public partial double craftingTimeEnd { get; set; }

    /// <summary>Set when a craft has been granted, for the state machine to begin it.</summary>
    public bool _craftingRequested { get; set; }

    /// <summary>
    /// On the server the units that the granted craft asked for; on the owner's client the units that came out well.
    /// </summary>
    public int amount { get; set; }

    /// <summary>The owner's client: what the crafting window waits for, and then shows once.</summary>
    public SuccessState craftingState { get; set; }

    [Command(Channel = 2, Body = nameof(RequestCraft))]
    public partial void CmdCraft(int recipeIndex, int amount);

    /// <summary>Makes what the granted craft asked for, if the bag still holds the ingredients and has room.</summary>
    public void Craft()
    {
        if (WarnsWithoutServer() || state != Crafting || ScriptableRecipe.At(activeRecipeIndex) is not { } recipe)
            return;
        if (recipe.result is not { } result)
            return;

        // Ingredients may have been equipped or merged since the craft was granted.
        if (!HoldsIngredients(recipe, amount))
        {
            TargetCraftingFailed();
            return;
        }

        if (!inventory.InventoryCanAdd(result.Fresh, amount))
            return;

        foreach (var row in recipe.FilledRows)
            inventory.InventoryRemoveAny(row.item!, row.amount * amount, mergeLevelMax: 0);

        var made = Enumerable.Range(0, amount).Count(_ => Stage.Random.NextDouble() < recipe.probability);
        if (made == 0)
        {
            TargetCraftingFailed();
            return;
        }

        inventory.InventoryAdd(result.Fresh, made);
        if (amount > 1)
            TargetCraftingSuccessWithAmount(made);
        else
            TargetCraftingSuccess();
    }

    [TargetCall(Body = nameof(ShowCraftingSuccess))]
    public partial void TargetCraftingSuccessWithAmount(int amount);

    [TargetCall(Body = nameof(ShowSingleCraftingSuccess))]
    public partial void TargetCraftingSuccess();

    [TargetCall(Body = nameof(ShowCraftingFailure))]
    public partial void TargetCraftingFailed();

    private void RequestCraft(int recipeIndex, int amount)
    {
        if (state is not (Idle or Moving) || ScriptableRecipe.At(recipeIndex) is not { result: { } result } recipe)
            return;
        if (amount < 1 || ScriptableRecipe.AmountCraftable(recipeIndex, this) < amount)
            return;
        if (!HoldsIngredients(recipe, amount))
            return;

        if (!inventory.InventoryCanAdd(result.Fresh, amount))
        {
            NetworkManagerMMO.Instance.ServerSendError(Identity.Owner!, "Your inventory is full.", disconnect: false);
            return;
        }

        (activeRecipeIndex, this.amount, _craftingRequested) = (recipeIndex, amount, true);
        craftingTimeEnd = Now + recipe.craftingTime;
    }

    /// <summary>
    /// Whether unmerged units cover every row for so many crafts, the rows of one item added up, as they are taken.
    /// </summary>
    private bool HoldsIngredients(ScriptableRecipe recipe, int units) => units >= 1 && recipe.FilledRows.Any()
        && recipe.FilledRows
        .GroupBy(row => row.item!)
        .All(rows => rows.Sum(row => (long)row.amount) is var each
            && each <= int.MaxValue / units
            && inventory.HasMoreThan(rows.Key, (int)each * units, mergeLevelMax: 0));

    private void ShowCraftingSuccess(int amount)
    {
        (this.amount, craftingState) = (amount, SuccessState.Success);
        Debug.Log($"The craft came out well {amount} times.");
    }

    private void ShowSingleCraftingSuccess() => ShowCraftingSuccess(1);

    private void ShowCraftingFailure()
    {
        craftingState = SuccessState.Failed;
        Debug.Log("The craft failed.");
    }

    private bool EventCraftingStarted()
    {
        var requested = _craftingRequested;
        _craftingRequested = false;
        return requested;
    }

    private bool EventCraftingDone() => state == Crafting && Now > craftingTimeEnd;
}
