namespace Nimbora.Game;

// Keeping the market: each listing is a record of its own, saved together with whoever a step changes.
public sealed partial class MallSystem
{
    private readonly MarketShelf offered = new(), sold = new(), expired = new();

    /// <summary>The serial of the latest listing, which the next one follows.</summary>
    private long lastSerial;

    /// <summary>The records that one step changes, and the players, to be saved in one transaction.</summary>
    private sealed class Settlement
    {
        private readonly Dictionary<string, SharedRecord> records = [];
        private readonly HashSet<Player> players = [];

        public void Change(Player player) => players.Add(player);

        public void Keep(MarketListing listing) =>
            records[listing.Key] = new SharedRecord(MarketListing.Kind, listing.Key, listing);

        public void Drop(string key) => records[key] = SharedRecord.Deleted(MarketListing.Kind, key);

        public void Save() => NetworkManagerMMO.SaveNow([.. records.Values], players);
    }

    /// <summary>A listing in the form the store keeps, its end taken from the timeline to a date.</summary>
    private MarketListing Record(string key, MallElement element, MarketListingState state) => new(
        long.Parse(key), element.character, element.price, element.amount, element.item, state,
        Clock.UtcNow.AddSeconds(element.buffTimeEnd - NetworkTime.Now));

    /// <summary>Takes up what was stored, in the order of listing, and sets the offers' expiry going again.</summary>
    private void Restore()
    {
        offered.Clear();
        sold.Clear();
        expired.Clear();
        foreach (var listing in NetworkManagerMMO.LoadRecords<MarketListing>(MarketListing.Kind).OrderBy(each => each.Serial))
        {
            var element = new MallElement(listing.Seller, listing.Price, listing.Amount, listing.Item,
                NetworkTime.Now + (listing.EndsUtc - Clock.UtcNow).TotalSeconds);
            lastSerial = Math.Max(lastSerial, listing.Serial);
            ShelfOf(listing.State).Add(listing.Key, element);
            if (listing.State == MarketListingState.Offered)
                EventManager.AddActions(new MallItemExpiredAction(IndexFinished, element));
        }

        Debug.Log($"The market holds {offered.Count} offers, {sold.Count} sales to pay and {expired.Count} listings to return.");
    }

    private MarketShelf ShelfOf(MarketListingState state) => state switch
    {
        MarketListingState.Sold => sold,
        MarketListingState.Expired => expired,
        _ => offered,
    };
}
