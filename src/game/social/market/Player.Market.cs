namespace Nimbora.Game;

// The player's market commands, which the server checks in full and otherwise ignores in silence, and the drops into
// the market window's sell slot, which only choose what the window's button then sends.
public partial class Player
{
    [Command(Channel = 2, Body = nameof(SellOnMarket))]
    public partial void CmdNpcMallSellItem(int index, int amount, int price);

    /// <param name="index">The listing's position among the offers when the page was built.</param>
    [Command(Channel = 2, Body = nameof(BuyOnMarket))]
    public partial void CmdNpcMallBuyItem(int index);

    public void OnDragAndDrop_InventorySlot_NpcPlayerMallSlot(int[] slots)
    {
        if (BagItemAt(slots[0]) is { sellable: true } item && item.data is not SummonableItem
            && SingletonConflictManager.Loaded?.npcMall is { } market)
            market.PutUpForSale(slots[0], inventory.inventory[slots[0]].amount);
        FxSourceController.ChangeAndPlay(OnMoveItem);
    }

    public void OnDragAndClear_NpcPlayerMallSlot(int slot) => SingletonConflictManager.Loaded?.npcMall?.sellIndex = -1;

    private void SellOnMarket(int index, int amount, int price)
    {
        if (ServingNpc == null || !inventory.inventory.HasIndex(index) || price < 1 || amount < 1)
            return;

        if (BagItemAt(index) is { sellable: true } item && item.data is not SummonableItem)
            MallSystem.instance?.SellElement(this, item, amount, price);
    }

    /// <summary>Only the listing that this player was last shown at that position, should others have gone since.</summary>
    private void BuyOnMarket(int index)
    {
        if (ServingNpc != null && MallSystem.instance is { } market && market.WasShown(Identity.Owner, index))
            market.BuyElement(this, index);
    }
}
