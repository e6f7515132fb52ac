namespace Nimbora.Game;

/// <summary>A pack that is opened into so many units of another item.</summary>
public sealed class PackedItem : UsableItem
{
    public int quantity { get; init; }

    public required ScriptableItem item { get; init; }

    /// <summary>A category that begins with "A" means arrows, which shops offer only to archers.</summary>
    public string category { get; init; } = "";

    public override string ToolTip(bool inItem = false) => base.ToolTip(inItem).Fill("{QUANTITY}", quantity);

    public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
        base.CanUse(player, inventoryIndex, isFromPlayer) && player.inventory.InventoryCanAdd(item.Fresh, quantity);

    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        player.inventory.InventoryAdd(item.Fresh, quantity);
        player.TakeOneFrom(inventoryIndex);
    }

    protected internal override string? FindProblem() =>
        base.FindProblem() ?? (quantity < 1 ? "quantity: a pack holds at least one" : null);
}
