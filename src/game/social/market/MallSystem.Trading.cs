namespace Nimbora.Game;

// Listing, buying, expiry and paying out. Each step that moves value is saved at once, every side of it together.
public sealed partial class MallSystem
{
    /// <summary>Offers a seller's items for 72 hours; they leave the bag at once. Nothing happens if the bag lacks them.</summary>
    public void SellElement(Player seller, Item item, int amount, int price)
    {
        if (seller.inventory.InventoryCount(item) < amount)
            return;

        var element = new MallElement(seller.name, price, amount, item, NetworkTime.Now + OfferSeconds);
        var key = $"{++lastSerial}";
        offered.Add(key, element);
        EventManager.AddActions(new MallItemExpiredAction(IndexFinished, element));
        seller.inventory.InventoryRemove(item, amount);

        var step = new Settlement();
        step.Keep(Record(key, element, MarketListingState.Offered));
        step.Change(seller);
        step.Save();
    }

    /// <summary>Buys the offer at a position whole, if the buyer can pay for it and carry it, and pays its seller.</summary>
    public void BuyElement(Player buyer, int index)
    {
        if (index < 0 || index >= offered.Count)
            return;

        var (element, key) = (offered.Elements[index], offered.Keys[index]);
        if (buyer.gold < element.price || !buyer.inventory.InventoryCanAdd(element.item, element.amount))
            return;

        buyer.gold -= element.price;
        buyer.inventory.InventoryAdd(element.item, element.amount);
        offered.RemoveAt(index);
        sold.Add(key, element);

        var step = new Settlement();
        step.Change(buyer);
        step.Keep(Record(key, element, MarketListingState.Sold));
        PayOut(element.character, step);
        step.Save();
    }

    /// <summary>Gives a seller who is online the gold of what was sold, and what ran out unsold as far as it fits.</summary>
    public void ApplyMallSoldAndExpired(string name)
    {
        var step = new Settlement();
        if (PayOut(name, step))
            step.Save();
    }

    /// <summary>Run once a listing's time may be up: an offer that is still there then waits for its seller.</summary>
    public void IndexFinished(MallElement element)
    {
        var index = offered.IndexOf(element);
        if (index < 0)
            return;

        if (element.TimeRemaining() > 0)
        {
            EventManager.AddActions(new MallItemExpiredAction(IndexFinished, element));
            return;
        }

        var key = offered.Keys[index];
        offered.RemoveAt(index);
        expired.Add(key, element);
        var step = new Settlement();
        step.Keep(Record(key, element, MarketListingState.Expired));
        step.Save();
    }

    /// <summary>Whether anything was settled for the seller, whose changes then join the step.</summary>
    private bool PayOut(string name, Settlement step)
    {
        if (Player.onlinePlayers.GetValueOrDefault(name) is not { } seller)
            return false;

        var settled = false;
        for (var index = sold.Count - 1; index >= 0; index--)
        {
            if (sold.Elements[index].character != name)
                continue;

            seller.gold = seller.gold.PlusSaturating(sold.Elements[index].price);
            step.Drop(sold.Keys[index]);
            sold.RemoveAt(index);
            settled = true;
        }

        for (var index = expired.Count - 1; index >= 0; index--)
        {
            var element = expired.Elements[index];
            if (element.character != name || !seller.inventory.InventoryCanAdd(element.item, element.amount))
                continue;

            seller.inventory.InventoryAdd(element.item, element.amount);
            step.Drop(expired.Keys[index]);
            expired.RemoveAt(index);
            settled = true;
        }

        if (settled)
            step.Change(seller);
        return settled;
    }
}
