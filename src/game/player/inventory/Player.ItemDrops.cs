namespace Nimbora.Game;

// What dragging between the bag, the trash, the equipment and the bank asks of the server. The slots call these by
// name, with the indices {from, to}; the server checks every request again.
public partial class Player
{
    /// <summary>Held during a drop from one bag slot onto another, they split the stack.</summary>
    public Key[] inventorySplitKeys { get; init; } = [Key.LeftShift, Key.RightShift];

    public AudioClip? OnEquip { get; init; }

    public void OnDragAndDrop_InventorySlot_InventorySlot(int[] slots)
    {
        var (from, to) = (slots[0], slots[1]);
        Debug.Log(from + " " + to);
        if (BagAt(from) is { IsFilled: true } source && BagAt(to) is { IsFilled: true } target
            && source.item == target.item)
            CmdInventoryMerge(from, to);
        else if (Utils.AnyKeyPressed(inventorySplitKeys))
            CmdInventorySplit(from, to);
        else
            CmdSwapInventoryInventory(from, to);
        FxSourceController.ChangeAndPlay(OnMoveItem);
    }

    /// <param name="slots">The slot, how much of it stays (<see cref="AmountMode"/>) and a chosen amount.</param>
    public void OnDrag_InventorySlot_Special(int[] slots)
    {
        var (index, mode, amount) = (slots[0], (AmountMode)slots[1], slots[2]);
        int? kept = mode switch
        {
            AmountMode.Half => BagAt(index).amount / 2,
            AmountMode.Chosen => amount,
            AmountMode.One => 1,
            _ => null,
        };
        if (kept is { } units)
            CmdSpecialInventoryActions(index, units);
        FxSourceController.ChangeAndPlay(OnMoveItem);
    }

    public void OnDragAndDrop_InventorySlot_TrashSlot(int[] slots) => Moved(() => CmdSwapInventoryTrash(slots[0]));

    public void OnDragAndDrop_TrashSlot_InventorySlot(int[] slots) => Moved(() => CmdSwapTrashInventory(slots[1]));

    public void OnDragAndDrop_InventorySlot_EquipmentSlot(int[] slots)
    {
        CmdSwapInventoryEquip(slots[0], slots[1]);
        FxSourceController.ChangeAndPlay(OnEquip);
    }

    public void OnDragAndDrop_EquipmentSlot_InventorySlot(int[] slots) =>
        Moved(() => CmdSwapInventoryEquip(slots[1], slots[0]));

    /// <summary>Companion items stay out of the bank.</summary>
    public void OnDragAndDrop_InventorySlot_BankSlot(int[] slots)
    {
        if (BagAt(slots[0]).item.summonedLevel == 0)
            Moved(() => CmdSwapInventoryBank(slots[0], slots[1]));
    }

    public void OnDragAndDrop_BankSlot_InventorySlot(int[] slots)
    {
        if (BagAt(slots[1]).item.summonedLevel == 0)
            Moved(() => CmdSwapInventoryBank(slots[1], slots[0]));
    }

    /// <summary>Slots tell their index by their names, which the player need not trust.</summary>
    private ItemSlot BagAt(int index) => Bag.HasIndex(index) ? Bag[index] : default;

    private void Moved(Action request)
    {
        request();
        FxSourceController.ChangeAndPlay(OnMoveItem);
    }
}
