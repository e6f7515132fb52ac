namespace Nimbora.Game;

public enum TradeStatus : byte
{
    Free,
    Locked,
    Accepted,
}

public partial class Player
{
    /// <summary>The partner who asked or was asked; empty when there is none.</summary>
    [Replicated(Bit = 23)] public partial string tradeRequestFrom { get; set; } = "";

    [Replicated(Bit = 24)] public partial TradeStatus tradeStatus { get; set; }

    [Replicated(Bit = 25)] public partial long tradeOfferGold { get; set; }

    [Replicated(Bit = 26)] public partial int tradeOfferDiamond { get; set; }

    /// <summary>The bag slots on offer, -1 for an empty place.</summary>
    public ReplicatedList<int> TradeOfferItems { get; } = new();
}
