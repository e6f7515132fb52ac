namespace Nimbora.Game;

public enum MarketListingState
{
    Offered,
    Sold,
    Expired,
}

/// <summary>
/// A listing as the store keeps it, one record each. Its end is a UTC date, since the timeline starts again with the
/// server; <see cref="Serial"/> keeps the offers in the order in which they were listed.
/// </summary>
public sealed record MarketListing(
    long Serial, string Seller, int Price, int Amount, Item Item, MarketListingState State, DateTime EndsUtc)
{
    public const string Kind = "market listing";

    public string Key => $"{Serial}";
}
