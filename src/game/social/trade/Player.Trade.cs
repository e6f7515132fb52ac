namespace Nimbora.Game;

public enum TradeStatus : byte
{
    Free,
    Locked,
    Accepted,
}

// Asking, answering and filling an offer. Items stay in their bags until the exchange; an offer only points at them.
public partial class Player
{
    private const int TradeOfferSlots = 6;

    /// <summary>Up to this level a character can neither ask for a trade nor be asked.</summary>
    private const int TradeLevelMin = 10;

    /// <summary>The partner who asked or was asked; empty when there is none.</summary>
    [Replicated(Bit = 23)] public partial string tradeRequestFrom { get; set; } = "";

    [Replicated(Bit = 24)] public partial TradeStatus tradeStatus { get; set; }

    [Replicated(Bit = 25)] public partial long tradeOfferGold { get; set; }

    [Replicated(Bit = 26)] public partial int tradeOfferDiamond { get; set; }

    /// <summary>The bag slots on offer, -1 for an empty place.</summary>
    public ReplicatedList<int> TradeOfferItems { get; } = new();

    /// <summary>Asks the target to trade.</summary>
    [Command(Channel = 2, Body = nameof(TradeRequestSend))]
    public partial void CmdTradeRequestSend();

    /// <summary>Answers the one who asked, which makes the trade mutual.</summary>
    [Command(Channel = 2, Body = nameof(TradeRequestAccept))]
    public partial void CmdTradeRequestAccept();

    [Command(Channel = 2, Body = nameof(TradeRequestDecline))]
    public partial void CmdTradeRequestDecline();

    [Command(Channel = 2, Body = nameof(TradeCancel))]
    public partial void CmdTradeCancel();

    /// <summary>Freezes the offer; only then can it be accepted.</summary>
    [Command(Channel = 2, Body = nameof(TradeOfferLock))]
    public partial void CmdTradeOfferLock();

    [Command(Channel = 2, Body = nameof(TradeOfferGold))]
    public partial void CmdTradeOfferGold(long amount);

    /// <summary>
    /// Diamonds are kept by the account service, which this server cannot ask for a balance: it refuses the move at the
    /// end if the account cannot pay.
    /// </summary>
    [Command(Channel = 2, Body = nameof(TradeOfferDiamond))]
    public partial void CmdTradeOfferDiamond(int amount);

    /// <summary>Puts a whole bag slot into a place of the offer, replacing what that held.</summary>
    [Command(Channel = 2, Body = nameof(TradeOfferItem))]
    public partial void CmdTradeOfferItem(int inventoryIndex, int offerIndex);

    [Command(Channel = 2, Body = nameof(TradeOfferItemClear))]
    public partial void CmdTradeOfferItemClear(int offerIndex);

    /// <summary>Whether the one who asked is shown: a request from an ignored name stays on the server, unseen.</summary>
    public bool ReceivedTradeOffer() => tradeRequestFrom != "" && !ignoreList.Contains(tradeRequestFrom);

    public bool CanStartTrade() => health > 0 && state != EntityState.Trading && level > TradeLevelMin;

    public bool CanStartTradeWith(Entity entity) => entity is Player other && other != this
        && CanStartTrade() && other.CanStartTrade() && ReachTo(other) <= interactionRange;

    public Player? FindPlayerFromTradeInvitation() => WarnsWithoutServer() ? null : TradePartner;

    /// <summary>The online player named by the request, on either side; the window shows this one's offer.</summary>
    public Player? TradePartner => tradeRequestFrom == "" ? null : onlinePlayers.GetValueOrDefault(tradeRequestFrom);

    public void TradeCleanup()
    {
        if (WarnsWithoutServer())
            return;

        (tradeOfferGold, tradeOfferDiamond, tradeStatus, tradeRequestFrom) = (0, 0, TradeStatus.Free, "");
        for (var i = 0; i < TradeOfferItems.Count; i++)
            TradeOfferItems[i] = -1;
        lockedOffer = [];
    }

    public int TradeOfferItemSlotAmount() => WarnsWithoutServer() ? 0 : TradeOfferItems.Count(index => index != -1);

    /// <summary>The empty bag slots that this player needs for the partner's items, beyond those its own offer frees.</summary>
    public int InventorySlotsNeededForTrade() => WarnsWithoutServer() || TradePartner is not { } partner
        ? 0
        : Math.Max(0, partner.TradeOfferItemSlotAmount() - TradeOfferItemSlotAmount());

    /// <summary>The gold is there, and every place of the offer points at a bag slot that holds something.</summary>
    public bool IsTradeOfferStillValid() => !WarnsWithoutServer() && gold >= tradeOfferGold
        && TradeOfferItems.All(index => index == -1 || (Bag.HasIndex(index) && Bag[index].amount >= 1));

    /// <summary>A trade begins when two players name each other.</summary>
    private bool EventTradeStarted() => FindPlayerFromTradeInvitation()?.tradeRequestFrom == name;

    private bool EventTradeDone() => state == EntityState.Trading && tradeRequestFrom == "";

    /// <summary>The partner is the one named, whoever is targeted, and a trade ends when he leaves the world.</summary>
    private bool EventTradePartnerLeft() => tradeRequestFrom != "" && TradePartner == null;

    private bool IsTradingAndFree() => state == EntityState.Trading && tradeStatus == TradeStatus.Free;

    private void TradeRequestSend()
    {
        if (target is not Player other || !CanStartTradeWith(other))
            return;

        other.tradeRequestFrom = name;
        Debug.Log(name + " invited " + other.name + " to trade");
    }

    private void TradeRequestAccept()
    {
        if (FindPlayerFromTradeInvitation() is not { } other || !CanStartTradeWith(other))
            return;

        other.tradeRequestFrom = name;
        Debug.Log(name + " accepted " + other.name + "'s trade request");
    }

    private void TradeRequestDecline() => tradeRequestFrom = "";

    private void TradeCancel()
    {
        // The answer about diamonds ends the trade either way; a cancel meanwhile only waits for it.
        if (state != EntityState.Trading || tradeSettlement != null)
            return;

        FindPlayerFromTradeInvitation()?.tradeRequestFrom = "";
        tradeRequestFrom = "";
    }

    private void TradeOfferLock()
    {
        if (!IsTradingAndFree())
            return;

        tradeStatus = TradeStatus.Locked;
        lockedOffer = [.. TradeOfferItems.Select(index => index == -1 ? default : BagAt(index))];
    }

    private void TradeOfferGold(long amount)
    {
        if (IsTradingAndFree() && amount >= 0 && amount <= gold)
            tradeOfferGold = amount;
    }

    private void TradeOfferDiamond(int amount)
    {
        if (IsTradingAndFree() && amount >= 0)
            tradeOfferDiamond = amount;
    }

    private void TradeOfferItem(int inventoryIndex, int offerIndex)
    {
        if (!IsTradingAndFree() || !TradeOfferItems.HasIndex(offerIndex) || TradeOfferItems.Contains(inventoryIndex)
            || !Bag.HasIndex(inventoryIndex) || Bag[inventoryIndex] is not { IsFilled: true } stack
            || !stack.item.tradable || stack.item.summoned != null)
            return;

        TradeOfferItems[offerIndex] = inventoryIndex;
    }

    private void TradeOfferItemClear(int offerIndex)
    {
        if (IsTradingAndFree() && TradeOfferItems.HasIndex(offerIndex))
            TradeOfferItems[offerIndex] = -1;
    }
}
