namespace Nimbora.Game;

public partial class Player
{
    /// <summary>What was thrown away last, which can still be taken back.</summary>
    [Replicated(Bit = 22)] public partial ItemSlot trash { get; set; }

    /// <summary>Throws a stack away, and what the trash held before is gone for good.</summary>
    [Command(Channel = 2, Body = nameof(SwapInventoryTrash))]
    public partial void CmdSwapInventoryTrash(int inventoryIndex);

    /// <summary>Takes the trash back into a bag slot, and throws away what that held.</summary>
    [Command(Channel = 2, Body = nameof(SwapTrashInventory))]
    public partial void CmdSwapTrashInventory(int inventoryIndex);

    /// <summary>An item that allows it, with no companion out whose life it holds.</summary>
    private static bool IsDisposable(ItemSlot slot) => slot.Template is { destroyable: true } && !HasCompanionOut(slot);

    private void SwapInventoryTrash(int index)
    {
        if (!InventoryOperationsAllowed() || !Bag.HasIndex(index) || !Bag[index].IsFilled || !IsDisposable(Bag[index]))
            return;

        trash = Bag[index];
        Bag[index] = Bag[index] with { amount = 0 };
    }

    private void SwapTrashInventory(int index)
    {
        if (!InventoryOperationsAllowed() || !Bag.HasIndex(index) || (Bag[index].IsFilled && !IsDisposable(Bag[index])))
            return;

        (trash, Bag[index]) = (Bag[index], trash);
    }
}
