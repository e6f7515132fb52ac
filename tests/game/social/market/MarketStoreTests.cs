/*
 * Follows listings through sale, expiry and restart by keeping the records outside the market that
 * uses them. Restart closes the running market, adds any listings a test supplies, and opens a new
 * market on the same records. Players do not carry over, so a test brings the seller back with
 * Arrive and checks what is then paid out, crossed off and saved.
 */
namespace Nimbora.Game.Tests;

/// <summary>What the market keeps across the seller's absence and the server's restart: nothing lost, nothing copied.</summary>
public sealed class MarketStoreTests : IDisposable
{
    /// <summary>
    /// Outlives each market opened on it, which is what makes a restart here more than a fresh
    /// start.
    /// </summary>
    private readonly RecordingHost records = new();
    private MarketHost market;

    public MarketStoreTests() => market = new MarketHost(records);

    private ScriptableItem Herb => market.Fixtures.Herb;

    private DateTime Now => market.World.Stage.Clock.UtcNow;

    public void Dispose() => market.Dispose();

    [Fact]
    public void A_seller_who_was_away_at_the_sale_is_paid_on_entering_and_the_record_is_crossed_off()
    {
        Restart(new MarketListing(7, "Absent", 250, 3, new Item(Herb), MarketListingState.Offered, Now.AddHours(1)));
        var buyer = market.Arrive();
        // A purchase is accepted only for a listing the buyer has been shown, so the page has to
        // be asked for first.
        market.Browse();
        buyer.CmdNpcMallBuyItem(0);
        market.Settle();
        // With the seller away the record stays as Sold, because it is all that still tells of the
        // debt. Only the buyer is in this save.
        Assert.Equal(MarketListingState.Sold, Assert.Single(market.Stored).State);
        Assert.Equal([buyer.name], records.Saves[^1]);

        var seller = market.Arrive("Absent");

        // The 1000 gold every arrival gets, plus the price of 250.
        Assert.Equal(1250, seller.gold);
        Assert.Empty(market.Stored);
        Assert.Equal(["Absent"], records.Saves[^1]);
    }

    [Fact]
    public void Goods_that_ran_out_unsold_stay_owed_while_the_sellers_bag_is_full()
    {
        // The end lies an hour in the past, so the reopened market turns the offer into an expired
        // one during the half second Restart runs.
        Restart(new MarketListing(3, "Seller", 90, 2, new Item(Herb), MarketListingState.Offered, Now.AddHours(-1)));
        Assert.Equal(MarketListingState.Expired, Assert.Single(market.Stored).State);
        Assert.Empty(market.Market.toSellElements);

        // Thirty blades take all thirty slots, so the herbs cannot be handed over on entering and
        // their record must remain.
        var full = Enumerable.Repeat(MarketHost.Stack(market.Fixtures.Blade), 30).ToArray();
        var seller = market.Arrive("Seller", full);
        Assert.Single(market.Market.expiredElements);
        Assert.Single(market.Stored);

        seller.inventory.inventory[4] = default;
        // Entering has already tried and failed to hand over the goods, so the test asks again
        // once slot 4 is free.
        market.Market.ApplyMallSoldAndExpired("Seller");
        Assert.Equal(Stack(Herb, 2), seller.inventory.inventory[4]);
        Assert.Empty(market.Stored);
        Assert.Equal(["Seller"], records.Saves[^1]);
    }

    [Fact]
    public void Listing_then_buying_across_a_restart_conserves_the_items_and_the_gold()
    {
        var seller = market.Arrive("Seller", Stack(Herb, 6));
        seller.CmdNpcMallSellItem(0, 4, 150);
        market.Settle();
        // Copies the bag before the restart disposes of this world. Of six herbs four are listed,
        // so two remain in it.
        var (sellerBag, sellerGold) = (seller.inventory.inventory.ToArray(), seller.gold);
        Assert.Equal(2, sellerBag[0].amount);

        // The server stops with the seller's bag as it was saved with the listing, and comes back without the seller.
        Restart();
        var buyer = market.Arrive();
        Assert.Equal(4, Assert.Single(market.Market.toSellElements).amount);
        market.Browse();
        buyer.CmdNpcMallBuyItem(0);
        market.Settle();
        seller = market.Arrive("Seller", sellerBag);

        // Nothing is lost or doubled: the buyer's 4 herbs and the seller's 2 make the first 6, and
        // the 150 gone from the buyer's 1000 is what the seller gains.
        Assert.Equal((850, 4), (buyer.gold, buyer.inventory.InventoryCount(new Item(Herb))));
        Assert.Equal((sellerGold + 150, 2), (seller.gold, seller.inventory.InventoryCount(new Item(Herb))));
        Assert.Empty(market.Stored);
        Assert.Empty(market.Market.soldElements);
    }

    private static ItemSlot Stack(ScriptableItem template, int amount) => MarketHost.Stack(template, amount);

    /// <summary>Opens the world again on what was stored, and on what a test adds to it.</summary>
    private void Restart(params MarketListing[] stored)
    {
        // The order matters: the old market closes before the records change, and the records are
        // complete before the new one opens and reads them in the half second that follows.
        market.Dispose();
        foreach (var listing in stored)
            records.Records[(MarketListing.Kind, listing.Key)] = listing;
        market = new MarketHost(records);
        market.World.RunFor(0.5);
    }
}
