namespace Nimbora.Game;

// The bag's own commands. The server checks each again, and a refused one changes nothing and says nothing.
public partial class Player
{
    private SyncListItemSlot Bag => inventory.inventory;

    /// <summary>Not while stunned, crafting or dead, nor with a trade offer locked.</summary>
    public bool InventoryOperationsAllowed() =>
        state is EntityState.Idle or EntityState.Moving or EntityState.Casting
        || (state == EntityState.Trading && tradeStatus == TradeStatus.Free);

    [Command(Channel = 2, Body = nameof(SwapInventoryInventory))]
    public partial void CmdSwapInventoryInventory(int fromIndex, int toIndex);

    [Command(Channel = 2, Body = nameof(InventorySplit))]
    public partial void CmdInventorySplit(int fromIndex, int toIndex);

    [Command(Channel = 2, Body = nameof(InventorySelectOne))]
    public partial void CmdInventorySelectOne(int fromIndex, int toIndex);

    [Command(Channel = 2, Body = nameof(InventoryMerge))]
    public partial void CmdInventoryMerge(int fromIndex, int toIndex);

    /// <summary>Keeps so many units in the slot, and puts the rest into the first empty one.</summary>
    [Command(Channel = 2, Body = nameof(SpecialInventoryActions))]
    public partial void CmdSpecialInventoryActions(int index, int amount);

    /// <summary>Takes one unit out of a bag slot, as using it does.</summary>
    public void TakeOneFrom(int index)
    {
        var slot = Bag[index];
        slot.DecreaseAmount(1);
        Bag[index] = slot;
    }

    private bool AreTwoBagSlots(int from, int to) =>
        InventoryOperationsAllowed() && Bag.HasIndex(from) && Bag.HasIndex(to) && from != to;

    private void SwapInventoryInventory(int from, int to)
    {
        if (AreTwoBagSlots(from, to))
            (Bag[from], Bag[to]) = (Bag[to], Bag[from]);
    }

    private void InventorySplit(int from, int to) => SplitOff(from, to, Bag.HasIndex(from) ? Bag[from].amount / 2 : 0);

    private void InventorySelectOne(int from, int to) => SplitOff(from, to, 1);

    /// <summary>Moves units of a stack onto an empty slot; the stack keeps at least one.</summary>
    private void SplitOff(int from, int to, int units)
    {
        if (!AreTwoBagSlots(from, to) || Bag[from].amount < 2 || Bag[to].IsFilled)
            return;

        var source = Bag[from];
        Bag[to] = source with { amount = units };
        Bag[from] = source with { amount = source.amount - units };
    }

    private void InventoryMerge(int from, int to)
    {
        if (!AreTwoBagSlots(from, to) || Bag[from] is not { IsFilled: true } source
            || Bag[to] is not { IsFilled: true } target || source.item != target.item)
            return;

        source.DecreaseAmount(target.IncreaseAmount(source.amount));
        Bag[from] = source;
        Bag[to] = target;
    }

    private void SpecialInventoryActions(int index, int amount)
    {
        if (!InventoryOperationsAllowed() || !Bag.HasIndex(index) || amount <= 0 || amount >= Bag[index].amount)
            return;

        var slot = Bag[index];
        if (inventory.AddToEmpty(slot.item, slot.amount - amount))
            Bag[index] = slot with { amount = amount };
    }
}
