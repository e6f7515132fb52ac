namespace Nimbora.Game;

// What the item mall sells is paid in diamonds, which the account service keeps: nothing is handed over until it has
// taken them, and whatever cannot be handed over then undoes the charge.
public partial class Player
{
    public const string MallFull = "Your inventory is full.";
    public const string MallTooFewDiamonds = "You do not have enough diamonds for that.";
    public const string MallUnreachable = "The diamond service cannot be reached just now. Nothing was charged.";
    public const string MallWornAlready = "You speak in that bubble already.";

    /// <summary>Buys the entry at these places of the item mall's catalogue.</summary>
    [Command(Channel = 2, Body = nameof(UnlockItem))]
    public partial void CmdUnlockItem(int categoryIndex, int itemIndex);

    /// <summary>Whether this very character is still being played here, rather than gone or replaced.</summary>
    private bool IsStillHere => !SceneObject.IsDestroyed && onlinePlayers.GetValueOrDefault(name) == this;

    private void UnlockItem(int categoryIndex, int itemIndex)
    {
        if (health <= 0 || ItemMallData.EntryAt(categoryIndex, itemIndex) is not { } entry)
            return;

        var price = ItemMallData.PriceOf(entry);
        if (price is <= 0 or > int.MaxValue)
            return;

        if (IsWorn(entry))
        {
            TellBuyer(MallWornAlready);
            return;
        }

        if (!CanTakeFromMall(entry))
        {
            TellBuyer(MallFull);
            return;
        }

        PayDiamonds("mall", (int)price, () => TakeFromMall(entry));
    }

    /// <summary>A style that the player wears already would be paid for again, for nothing.</summary>
    public bool IsWorn(ItemMallItem entry) => entry.type == ItemMallType.Bubble && entry.index == BubbleStyle;

    private bool CanTakeFromMall(ItemMallItem entry) =>
        entry.type != ItemMallType.Item || entry.item is { } item && inventory.InventoryCanAdd(new Item(item), 1);

    /// <summary>Whether the goods came into the player's hands; when they did not, the charge is undone.</summary>
    private bool TakeFromMall(ItemMallItem entry)
    {
        if (entry.type == ItemMallType.Bubble)
        {
            BubbleStyle = entry.index;
            return true;
        }

        if (entry.item is { } template && inventory.InventoryAdd(new Item(template), 1))
            return true;

        TellBuyer(MallFull);
        return false;
    }

    /// <summary>
    /// Has the account service take diamonds from the player's account, and hands over what they pay for once it has.
    /// A player who has left meanwhile, or goods that no longer fit, undo the charge; either way the player is told,
    /// and the shown balance follows.
    /// </summary>
    private void PayDiamonds(string purpose, int price, Func<bool> handOver)
    {
        NetworkManagerMMO.MoveDiamonds(DiamondMove.New(purpose, new DiamondChange(account, -price)), outcome =>
        {
            if (!IsStillHere)
                return null;

            if (outcome == DiamondOutcome.Unreachable)
            {
                TellBuyer(MallUnreachable);
                return null;
            }

            // The balance that the window showed was out of date.
            if (outcome == DiamondOutcome.Refused)
            {
                TellBuyer(MallTooFewDiamonds);
                UpdateDiamondCount();
                return null;
            }

            var paid = handOver();
            UpdateDiamondCount();
            return paid ? [this] : null;
        });
    }

    /// <summary>A refusal, in a window that the player has to close, since a purchase was waiting for it.</summary>
    private void TellBuyer(string message)
    {
        if (Identity.Owner is { } owner)
            NetworkManagerMMO.Instance.ServerSendError(owner, message, disconnect: false);
    }
}
