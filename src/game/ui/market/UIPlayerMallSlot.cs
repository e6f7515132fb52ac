/*
 * Makes and fills one row of the market's list. UINpcMall.ReceiveElements has as many rows made
 * from Template as there are listings, then calls Show on each and binds its buy button. A row can
 * serve one listing after another, so Show must set whatever differs between them.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>One listing of the market: the item, how many, the price of them all, and the button that buys it.</summary>
public sealed class UIPlayerMallSlot : Component
{
    public required UIShowToolTip tooltip { get; init; }

    public required Image image { get; init; }

    public required Label nameText { get; init; }

    public required Label amountText { get; init; }

    public required Label priceText { get; init; }

    /// <summary>
    /// Has no action of its own: ReceiveElements replaces its listener with each answer, so that it
    /// buys by the listing's position among all offers, not by its row.
    /// </summary>
    public required Button buyButton { get; init; }

    public required Label mergeLvl { get; init; }

    public required SceneObject mergeOverlay { get; init; }

    public static readonly Prototype Template = new("Market listing", Create);

    /// <summary>Shows a listing, whose tooltip is that of one of its items.</summary>
    public void Show(MallElement element)
    {
        var item = element.item;
        (image.Sprite, image.Color) = (item.image, Color.White);
        (tooltip.Enabled, tooltip.text) = (true, new ItemSlot(item, 1).ToolTip());
        nameText.Text = item.translatedName;
        amountText.Text = $"x{element.amount}";
        priceText.Text = $"{element.price} gold";
        // Set both ways, because the row may last have shown an item of the other sort.
        mergeOverlay.Active = item.mergeable;
        if (item.mergeable)
            mergeLvl.Text = "x" + item.merge_level();
    }

    private static SceneObject Create()
    {
        var slot = Slot();
        var buy = Button("Buy", Theme.Primary);
        var (name, amount) = (Label("", Theme.Body), Label("", Theme.Small));
        var price = Label("", Theme.Figure);
        var row = ListRow(
            slot,
            Column(0, name, amount).Growing(),
            Row(Theme.TightGap, Icon("icons/coin"), price),
            buy);
        name.Overflow = TextOverflow.Ellipsis;
        // The widgets are made before the component, whose properties can be set only as it is
        // created.
        return row.With(new UIPlayerMallSlot
        {
            tooltip = slot.ToolTip,
            image = slot.Icon,
            nameText = name,
            amountText = amount,
            priceText = price,
            buyButton = buy,
            mergeLvl = slot.Merge.Text,
            mergeOverlay = slot.Merge.SceneObject,
        });
    }
}
