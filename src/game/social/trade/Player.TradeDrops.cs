namespace Nimbora.Game;

// What dragging between the bag and the trade window asks of the server, with the indices {from, to}.
public partial class Player
{
    /// <param name="slots">The bag slot and the place of the offer.</param>
    public void OnDragAndDrop_InventorySlot_TradingSlot(int[] slots)
    {
        if (BagItemAt(slots[0]) is { tradable: true })
            CmdTradeOfferItem(slots[0], slots[1]);
    }

    /// <param name="slots">The place of the offer and the bag slot.</param>
    public void OnDragAndDrop_TradingSlot_InventorySlot(int[] slots) => CmdTradeOfferItemClear(slots[0]);

    public void OnDragAndClear_TradingSlot(int offerIndex) => CmdTradeOfferItemClear(offerIndex);
}
