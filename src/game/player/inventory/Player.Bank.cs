namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Exchanges a bag slot with a bank slot. It asks for no banker: the bank window sees to that.</summary>
    [Command(Channel = 2, Body = nameof(SwapInventoryBank))]
    public partial void CmdSwapInventoryBank(int fromIndex, int toIndex);

    private void SwapInventoryBank(int from, int to)
    {
        var bank = local.bank;
        if (!InventoryOperationsAllowed() || !Bag.HasIndex(from) || !bank.HasIndex(to)
            || HasCompanionOut(Bag[from]) || HasCompanionOut(bank[to]))
            return;

        (Bag[from], bank[to]) = (bank[to], Bag[from]);
    }

    /// <summary>A companion that is out writes its progress back into its item, which must stay where it can.</summary>
    private static bool HasCompanionOut(ItemSlot slot) => slot.IsFilled && slot.item.summoned != null;
}
