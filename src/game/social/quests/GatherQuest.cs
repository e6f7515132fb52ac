/*
 * Judges a gathering task by what the inventory holds at the moment of asking, so quest.progress
 * plays no part and parting with items undoes fulfilment. Handing in takes the items through
 * OnCompleted, which relies on its caller, Player.CompleteQuest, to have checked IsFulfilled
 * first.
 */
namespace Nimbora.Game;

/// <summary>Bring a number of one item. Only items as they come, never worn or merged ones, count.</summary>
public sealed class GatherQuest : ScriptableQuest
{
    public ScriptableItem? gatherItem { get; init; }

    public int gatherAmount { get; init; }

    public override bool IsFulfilled(Player player, Quest quest) =>
        gatherItem != null && player.inventory.InventoryCount(new Item(gatherItem)) >= gatherAmount;

    public override void OnCompleted(Player player, Quest quest)
    {
        if (gatherItem != null)
            player.inventory.InventoryRemove(new Item(gatherItem), gatherAmount);
    }

    public override string ToolTip(Player player, Quest quest)
    {
        var text = base.ToolTip(player, quest).Replace("{GATHERAMOUNT}", gatherAmount.ToString());
        if (gatherItem == null)
            return text;

        var held = player.inventory.InventoryCount(new Item(gatherItem));
        // The count is capped for display: holding 12 when 10 are asked shows 10.
        return text.Replace("{GATHERITEM}", LocalizationSystem.LoadLine(gatherItem.name))
            .Replace("{GATHERED}", Math.Min(held, gatherAmount).ToString());
    }

    /// <summary>
    /// An amount of 0 would be fulfilled with none held.
    /// </summary>
    protected internal override string? FindProblem() =>
        gatherAmount < 1 ? "gatherAmount: a quest needs at least one item" : base.FindProblem();
}
