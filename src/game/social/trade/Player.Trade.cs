namespace Nimbora.Game;

public enum TradeStatus : byte
{
    Free,
    Locked,
    Accepted,
}

public partial class Player
{
    private const int TradeOfferSlots = 6;

    /// <summary>The partner who asked or was asked; empty when there is none.</summary>
    [Replicated(Bit = 23)] public partial string tradeRequestFrom { get; set; } = "";

    [Replicated(Bit = 24)] public partial TradeStatus tradeStatus { get; set; }

    [Replicated(Bit = 25)] public partial long tradeOfferGold { get; set; }

    [Replicated(Bit = 26)] public partial int tradeOfferDiamond { get; set; }

    /// <summary>The bag slots on offer, -1 for an empty place.</summary>
    public ReplicatedList<int> TradeOfferItems { get; } = new();

    public Player? FindPlayerFromTradeInvitation() =>
        WarnsWithoutServer() || tradeRequestFrom == "" ? null : onlinePlayers.GetValueOrDefault(tradeRequestFrom);

    public void TradeCleanup()
    {
        if (WarnsWithoutServer())
            return;

        (tradeOfferGold, tradeOfferDiamond, tradeStatus, tradeRequestFrom) = (0, 0, TradeStatus.Free, "");
        for (var i = 0; i < TradeOfferItems.Count; i++)
            TradeOfferItems[i] = -1;
    }

    /// <summary>A trade begins when two players name each other.</summary>
    private bool EventTradeStarted() => FindPlayerFromTradeInvitation()?.tradeRequestFrom == name;

    private bool EventTradeDone() => state == EntityState.Trading && tradeRequestFrom == "";
}
