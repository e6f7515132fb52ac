/*
 * Runs the market with buyer and seller in one world, mostly through the players' commands and,
 * where only the offers matter, by calling the market directly. A position in the list is what a
 * buyer sends, and positions shift when a listing is sold, so Browse has to come before a purchase
 * by command. Gold, bags, open offers, stored records and saves are compared after Settle has let
 * the commands arrive. The world, host and market come from the base class, new for each test.
 */
namespace Nimbora.Game.Tests;

/// <summary>Listing, browsing, buying and paying out on the player market, with every step stored at once.</summary>
public sealed class MarketTests : MarketHost
{
    private ScriptableItem Herb => Fixtures.Herb;

    [Theory]
    [InlineData(0, 0, -1, 0)]
    [InlineData(10, 0, 0, 10)]
    [InlineData(11, 1, 1, 1)]
    [InlineData(11, 5, 1, 1)]
    [InlineData(11, -1, 1, 10)]
    [InlineData(25, 1, 2, 10)]
    public void Pages_hold_ten_offers_and_a_page_beyond_either_end_is_the_nearest(
        int offers, int page, int lastPage, int shown)
    {
        var seller = Arrive();
        for (var i = 0; i < offers; i++)
        {
            // Each listing takes the herb out of the bag, so the slot is filled again for the next
            // one. The rising price keeps the offers apart.
            seller.inventory.inventory[0] = Stack(Herb);
            Market.SellElement(seller, new Item(Herb), 1, 10 + i);
        }

        // Pages count from zero and -1 means there is none. With 11 offers the last page is 1, so
        // asking for page 5 gives page 1 with its single offer.
        Assert.Equal(lastPage, Market.LastPageFor(ElementType.Everything, ""));
        var elements = Browse(page);
        Assert.Equal(shown, elements.Length);
        // The index counts through the whole list and not within the page: page 1 begins at 10.
        if (shown > 0)
            Assert.Equal(Math.Clamp(page, 0, lastPage) * 10, elements[0].index);
    }

    [Theory]
    [InlineData(ElementType.Everything, "", 2)]
    [InlineData(ElementType.BasicItems, "", 1)]
    [InlineData(ElementType.Equipment, "", 1)]
    [InlineData(ElementType.Everything, "TEST H", 1)]
    [InlineData(ElementType.Everything, "test b", 1)]
    [InlineData(ElementType.Equipment, "Test H", 0)]
    [InlineData(ElementType.Everything, "Test Herbs of the hills", 0)]
    public void Offers_are_filtered_by_kind_and_by_the_beginning_of_their_name_in_any_case(
        ElementType type, string search, int found)
    {
        var seller = Arrive(bag: [Stack(Herb, 3), Stack(Fixtures.Blade)]);
        Market.SellElement(seller, new Item(Herb), 3, 5);
        Market.SellElement(seller, new Item(Fixtures.Blade), 1, 50);

        // The search must match from the first letter and in full, so "TEST H" finds the herb,
        // while a text longer than its name finds nothing. Kind and search must both fit, which is
        // why "Test H" among the equipment finds none.
        Assert.Equal(found, Browse(type: type, search: search).Length);
        // Pages are counted after filtering, so a search without a match has no page although two
        // offers exist.
        Assert.Equal(found == 0 ? -1 : 0, Market.LastPageFor(type, search));
    }

    [Fact]
    public void A_listing_takes_equal_items_from_every_slot_and_is_saved_with_the_seller_at_once()
    {
        var seller = Arrive(bag: [Stack(Herb, 3), Stack(Fixtures.Blade), Stack(Herb, 2)]);
        // Slot 0 only names the item. Its 3 herbs do not cover the 5 asked for, so the other 2
        // come from slot 2, past the blade that stays.
        seller.CmdNpcMallSellItem(0, 5, 40);
        Settle();

        Assert.Equal([0, 1, 0], seller.inventory.inventory.Take(3).Select(slot => slot.amount));
        var offer = Assert.Single(Market.toSellElements);
        Assert.Equal((seller.name, 40, 5), (offer.character, offer.price, offer.amount));
        Assert.Equal([seller.name], Host.Saves.Single());
        var stored = Assert.Single(Stored);
        Assert.Equal((MarketListingState.Offered, 5, 40), (stored.State, stored.Amount, stored.Price));
        // An offer runs for 72 hours; the margin of a tenth of an hour allows for the frames run
        // since it was made.
        Assert.InRange((stored.EndsUtc - World.Stage.Clock.UtcNow).TotalHours, 71.9, 72.1);
    }

    [Theory]
    [InlineData(0, 1, 10, "price")]
    [InlineData(0, 0, 10, "amount")]
    [InlineData(3, 1, 10, "an empty slot")]
    [InlineData(1, 1, 10, "a keepsake")]
    [InlineData(2, 1, 10, "a companion's whistle")]
    [InlineData(0, 4, 10, "more than the bag holds")]
    [InlineData(30, 1, 10, "a slot outside the bag")]
    public void Nothing_is_listed_without_a_price_an_amount_and_a_sellable_item_held(
        int index, int amount, int price, string refused)
    {
        // The two are refused for different reasons: the keepsake is not marked sellable, while
        // the whistle is and is still turned away as a pet item.
        var keepsake = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Market Keepsake", maxStack = 5 });
        var whistle = ScriptableItem.Registry.Add(new PetItem { name = "Test Market Whistle", maxStack = 1, sellable = true });
        var seller = Arrive(bag: [Stack(Herb, 3), Stack(keepsake), Stack(whistle)]);
        // The last column names the reason for the reader, and only the word "price" has an
        // effect: it turns the price into 0.
        seller.CmdNpcMallSellItem(index, amount, refused == "price" ? 0 : price);
        Settle();

        Assert.Empty(Market.toSellElements);
        Assert.Equal([3, 1, 1], seller.inventory.inventory.Take(3).Select(slot => slot.amount));
        Assert.Empty(Host.Saves);
    }

    [Fact]
    public void A_purchase_pays_an_online_seller_at_once_in_the_same_save_as_the_buyer()
    {
        var buyer = Arrive();
        var seller = Arrive("Seller", Stack(Herb, 4));
        Market.SellElement(seller, new Item(Herb), 4, 300);
        // Drops the save made by the listing, so that the single one found below belongs to the
        // purchase.
        Host.Saves.Clear();

        Browse();
        buyer.CmdNpcMallBuyItem(0);
        Settle();

        Assert.Equal((700, 4), (buyer.gold, buyer.inventory.InventoryCount(new Item(Herb))));
        Assert.Equal(1300, seller.gold);
        Assert.Empty(Market.toSellElements);
        Assert.Empty(Market.soldElements);
        Assert.Empty(Stored);
        // One save with both names means that neither side can be stored without the other. The
        // names are sorted, as their order within a save does not matter.
        Assert.Equal([buyer.name, "Seller"], Assert.Single(Host.Saves).Order());
    }

    [Fact]
    public void A_purchase_is_refused_when_the_position_now_holds_another_listing_than_the_buyer_was_shown()
    {
        var buyer = Arrive();
        var seller = Arrive("Seller", Stack(Herb, 5));
        Market.SellElement(seller, new Item(Herb), 1, 10);
        Market.SellElement(seller, new Item(Herb), 2, 20);
        // The buyer has not browsed yet, so this is refused and both listings stay.
        buyer.CmdNpcMallBuyItem(0);
        Settle();
        Assert.Equal(2, Market.toSellElements.Count);

        // Between the page and the click, another buyer takes the first listing: the second moves into its place.
        var shown = Browse();
        // Goes to the market directly, past the command that compares the listing with the one
        // shown. Position 0 now holds the offer at 20, while the buyer's page showed the one at 10
        // there.
        Market.BuyElement(Arrive(), 0);
        buyer.CmdNpcMallBuyItem(shown[0].index);
        Settle();

        Assert.Equal(1000, buyer.gold);
        Assert.Equal(20, Assert.Single(Market.toSellElements).price);

        // Seeing the page again makes the same position valid, and 1000 less 20 leaves 980.
        Browse();
        buyer.CmdNpcMallBuyItem(0);
        Settle();
        Assert.Equal((980, 2), (buyer.gold, buyer.inventory.InventoryCount(new Item(Herb))));
    }

    [Fact]
    public void Nothing_is_bought_without_the_gold_or_the_room()
    {
        var buyer = Arrive(bag: [.. Enumerable.Repeat(Stack(Fixtures.Blade), 30)]);
        var seller = Arrive("Seller", Stack(Herb, 2));
        Market.SellElement(seller, new Item(Herb), 1, 10);
        Market.SellElement(seller, new Item(Herb), 1, 2000);

        Browse();
        // The first listing costs 10 and fails for want of room alone. As it stays in place,
        // position 1 still means the listing at 2000, which is twice the buyer's gold.
        buyer.CmdNpcMallBuyItem(0);
        buyer.CmdNpcMallBuyItem(1);
        Settle();

        Assert.Equal(2, Market.toSellElements.Count);
        Assert.Equal(1000, buyer.gold);
    }
}
