namespace Nimbora.Game;

// Gear and cosmetics are used by putting them on, into the first slot that takes them.
public abstract partial class WearableItem
{
    /// <summary>Whether the item in that bag slot may go into that equipment slot now.</summary>
    public abstract bool CanEquip(Player player, int inventoryIndex, int equipmentIndex);

    /// <summary>The first equipment slot that takes it; -1 for none.</summary>
    public int FindEquipableSlotFor(Player player, int inventoryIndex)
    {
        for (var i = 0; i < player.equipment.Count; i++)
        {
            if (CanEquip(player, inventoryIndex, i))
                return i;
        }

        return -1;
    }

    public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
        FindEquipableSlotFor(player, inventoryIndex) != -1;

    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        if (FindEquipableSlotFor(player, inventoryIndex) is >= 0 and var slot)
            player.SwapInventoryEquip(inventoryIndex, slot);
    }

    /// <summary>The conditions of every usable item: level, cooldown and life.</summary>
    protected bool MeetsUseConditions(Player player, int inventoryIndex) =>
        base.CanUse(player, inventoryIndex, isFromPlayer: false);

    /// <summary>The slot's category, when the slot exists and has one, and the item's begins with it.</summary>
    protected bool FitsCategory(Player player, int equipmentIndex) =>
        player.EquipmentInfo.ElementAtOrDefault(equipmentIndex).requiredCategory is { Length: > 0 } required
        && category.StartsWith(required, StringComparison.Ordinal);
}
