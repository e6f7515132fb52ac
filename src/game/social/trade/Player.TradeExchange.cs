namespace Nimbora.Game;

// Accepting and the exchange. Nothing moves unless all of it can, and both sides are saved together at once. Diamonds,
// which the account service keeps, move first; gold and items follow in the same save, or the diamonds are undone.
public partial class Player
{
    /// <summary>What each place of the offer held when it was locked; equipping may change a bag slot since.</summary>
    private ItemSlot[] lockedOffer = [];

    /// <summary>The diamond move of this player's trade while it is on its way; none otherwise.</summary>
    private DiamondMove? tradeSettlement;

    /// <summary>Accepts both offers as they stand; once the partner has too, the exchange is made.</summary>
    [Command(Channel = 2, Body = nameof(TradeOfferAccept))]
    public partial void CmdTradeOfferAccept();

    /// <summary>Whether a diamond move of this player's trade is on its way, which freezes its bag.</summary>
    public bool IsTradeSettling => tradeSettlement != null;

    private void TradeOfferAccept()
    {
        if (state != EntityState.Trading || tradeStatus != TradeStatus.Locked || tradeSettlement != null
            || FindPlayerFromTradeInvitation() is not { } partner || partner.tradeStatus == TradeStatus.Free)
            return;

        tradeStatus = TradeStatus.Accepted;
        if (partner.tradeStatus == TradeStatus.Accepted)
            Settle(this, partner);
    }

    private static void Settle(Player a, Player b)
    {
        if (WhyNotExchange(a, b) is { } refusal)
        {
            Conclude(refusal, a, b);
            return;
        }

        if (a.tradeOfferDiamond == 0 && b.tradeOfferDiamond == 0)
        {
            Exchange(a, b);
            NetworkManagerMMO.SaveNow(a, b);
            return;
        }

        var (fromA, fromB) = (a.tradeOfferDiamond, b.tradeOfferDiamond);
        var move = DiamondMove.New("trade",
            new DiamondChange(a.account, -fromA), new DiamondChange(b.account, fromA),
            new DiamondChange(b.account, -fromB), new DiamondChange(a.account, fromB));
        a.tradeSettlement = b.tradeSettlement = move;
        NetworkManagerMMO.MoveDiamonds(move, outcome => FinishSettlement(move, outcome, a, b, (fromA, fromB)));
    }

    /// <summary>Everything is checked again: the trade waited for the answer, and a player may have left meanwhile.</summary>
    private static IEnumerable<Player>? FinishSettlement(
        DiamondMove move, DiamondOutcome outcome, Player a, Player b, (int A, int B) diamonds)
    {
        var online = new[] { a, b }.Where(player => player.IsStillHere).ToArray();
        foreach (var player in new[] { a, b }.Where(player => player.tradeSettlement == move))
            player.tradeSettlement = null;

        var refusal = outcome switch
        {
            DiamondOutcome.Refused => "The trade was called off: the diamonds could not be paid.",
            DiamondOutcome.Unreachable => "The trade was called off: the diamonds could not be moved just now.",
            _ when online.Length < 2 => "The trade was called off: your partner has left.",
            _ when (a.tradeOfferDiamond, b.tradeOfferDiamond) != diamonds => "The trade was called off.",
            _ => WhyNotExchange(a, b),
        };
        if (refusal != null)
        {
            Conclude(refusal, online);
            return null;
        }

        Exchange(a, b);
        a.UpdateDiamondCount();
        b.UpdateDiamondCount();
        return [a, b];
    }

    /// <summary>The reason, in a line of the translation table, why the two cannot exchange now; none when they can.</summary>
    private static string? WhyNotExchange(Player a, Player b)
    {
        if (!a.IsAcceptedWith(b) || !b.IsAcceptedWith(a))
            return "The trade was called off.";
        if (!a.IsOfferAsLocked() || !b.IsOfferAsLocked())
            return "The trade was called off: an offer changed after it was locked.";
        if (!a.IsTradeOfferStillValid() || !b.IsTradeOfferStillValid())
            return "The trade was called off: an offer can no longer be paid.";
        if (a.InventorySlotsNeededForTrade() > a.inventory.InventorySlotsFree()
            || b.InventorySlotsNeededForTrade() > b.inventory.InventorySlotsFree())
            return "The trade was called off: a bag has no room for what it would get.";
        return null;
    }

    private static void Conclude(string message, params IEnumerable<Player> players)
    {
        foreach (var player in players)
        {
            player.TradeCleanup();
            player.TargetShowAlert(message);
        }
    }

    /// <summary>Both offers change sides in one step, and the trade ends for both.</summary>
    private static void Exchange(Player a, Player b)
    {
        var (itemsOfA, itemsOfB) = (a.TakeOfferedItems(), b.TakeOfferedItems());
        (a.gold, b.gold) = (a.gold - a.tradeOfferGold + b.tradeOfferGold, b.gold - b.tradeOfferGold + a.tradeOfferGold);
        itemsOfB.ForEach(stack => a.inventory.AddToEmpty(stack.item, stack.amount));
        itemsOfA.ForEach(stack => b.inventory.AddToEmpty(stack.item, stack.amount));
        Debug.Log(a.name + " and " + b.name + " traded");
        Conclude("The trade is done.", a, b);
    }

    private bool IsAcceptedWith(Player partner) => state == EntityState.Trading && tradeStatus == TradeStatus.Accepted
        && TradePartner == partner && partner.tradeRequestFrom == name;

    /// <summary>The same items in the same amounts, none of them with its companion out.</summary>
    private bool IsOfferAsLocked() => lockedOffer.Length == TradeOfferItems.Count
        && TradeOfferItems.Select((index, place) => index == -1 ? !lockedOffer[place].IsFilled : BagAt(index) == lockedOffer[place])
            .All(same => same)
        && lockedOffer.All(stack => !stack.IsFilled || stack.item.summoned == null);

    private List<ItemSlot> TakeOfferedItems()
    {
        var taken = TradeOfferItems.Where(index => index != -1).Select(index => Bag[index]).ToList();
        foreach (var index in TradeOfferItems.Where(index => index != -1))
            Bag[index] = default;
        return taken;
    }
}
