namespace Nimbora.Game;

// What dragging from the bag into a villager's window does: it only chooses, and the window's button sends the command.
public partial class Player
{
    public void OnDragAndDrop_InventorySlot_NpcSellSlot(int[] slots)
    {
        if (BagItemAt(slots[0]) is { sellable: true, summoned: null } && NpcShop is { } shop)
            shop.PutUpForSale(slots[0], inventory.inventory[slots[0]].amount);
    }

    public void OnDragAndClear_NpcSellSlot(int slot) => NpcShop?.sellIndex = -1;

    public void OnDragAndDrop_InventorySlot_NpcRepairSlot(int[] slots)
    {
        if (BagItemAt(slots[0])?.data is EquipmentItem)
            UINpcRepair.singleton?.itemIndex = slots[0];
    }

    public void OnDragAndClear_NpcRepairSlot(int slot) => UINpcRepair.singleton?.itemIndex = -1;

    public void OnDragAndDrop_InventorySlot_NpcMergeSlot1(int[] slots)
    {
        if (BagItemAt(slots[0])?.data is EquipmentItem)
            UINpcMerge.singleton?.itemIndex1 = slots[0];
    }

    public void OnDragAndDrop_InventorySlot_NpcMergeSlot2(int[] slots)
    {
        if (BagItemAt(slots[0])?.data is EquipmentItem)
            UINpcMerge.singleton?.itemIndex2 = slots[0];
    }

    public void OnDragAndClear_NpcMergeSlot1(int slot) => UINpcMerge.singleton?.itemIndex1 = -1;

    public void OnDragAndClear_NpcMergeSlot2(int slot) => UINpcMerge.singleton?.itemIndex2 = -1;

    private static UINpcTrading? NpcShop => SingletonConflictManager.Loaded?.npcTrading;

    /// <summary>The item in a bag slot that holds one; none for an empty slot or an index outside the bag.</summary>
    private Item? BagItemAt(int index) =>
        inventory.inventory.HasIndex(index) && inventory.inventory[index].IsFilled ? inventory.inventory[index].item : null;
}
