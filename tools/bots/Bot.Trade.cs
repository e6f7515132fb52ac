/*
 * Sends the steps of a trade as separate commands, each written straight to the server with no
 * record kept here of how far the trade has come. What lies in an offer is read elsewhere, from
 * the seen object's TradeOffer list.
 */
namespace Nimbora.Bots;

// Trades with another player, command by command, as the trade window would send them.
public sealed partial class Bot
{
    public void AskToTrade(SeenObject other)
    {
        // The request itself carries no receiver, so the other player must be targeted first.
        Target(other);
        Command(nameof(Player.CmdTradeRequestSend));
    }

    public void AcceptTradeRequest() => Command(nameof(Player.CmdTradeRequestAccept));

    public void OfferItem(int inventoryIndex, int offerIndex) => Command(nameof(Player.CmdTradeOfferItem), wire =>
    {
        // The two numbers travel without names, so their order alone tells them apart.
        wire.WriteInt32(inventoryIndex);
        wire.WriteInt32(offerIndex);
    });

    public void OfferGold(long amount) => Command(nameof(Player.CmdTradeOfferGold), wire => wire.WriteInt64(amount));

    public void OfferDiamonds(int amount) =>
        Command(nameof(Player.CmdTradeOfferDiamond), wire => wire.WriteInt32(amount));

    public void LockOffer() => Command(nameof(Player.CmdTradeOfferLock));

    public void AcceptOffer() => Command(nameof(Player.CmdTradeOfferAccept));

    public void CancelTrade() => Command(nameof(Player.CmdTradeCancel));
}
