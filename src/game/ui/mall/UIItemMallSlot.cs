using System.Globalization;
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>A row of the item mall: what it sells, its price in diamonds, and the button that buys it.</summary>
public sealed class UIItemMallSlot : Component
{
    /// <summary>The prototype of a row, which the list balances.</summary>
    public static readonly Prototype Template = new("Mall row", () => Create().SceneObject);

    public required UIShowToolTip tooltip { get; init; }

    public required Image image { get; init; }

    /// <summary>The icon does not move: what the mall shows is not the player's yet.</summary>
    public required UIDragAndDropable dragAndDropable { get; init; }

    public required Label nameText { get; init; }

    public required Label priceText { get; init; }

    public required Button unlockButton { get; init; }

    /// <summary>The mark of an offer for a limited time.</summary>
    public required SceneObject limitedTime { get; init; }

    /// <summary>What the row costs, which the window compares with the balance in every frame.</summary>
    public long price { get; private set; }

    /// <summary>What the row sells, which a player may wear already.</summary>
    public ItemMallItem? entry { get; private set; }

    public static UIItemMallSlot Create()
    {
        var parts = Slot();
        var drag = new UIDragAndDropable { dragable = false };
        parts.Icon.With(drag);
        var (name, price) = (Label(), Label("0", Theme.Figure));
        var limited = Label("Limited time", Theme.Small with { Color = Theme.Bad }).SceneObject;
        var unlock = Button("Buy", Theme.Primary).AtLeast(100);
        var row = ListRow(
            parts,
            Column(0, name, limited).Growing(),
            Row(Theme.TightGap, Icon("icons/diamond"), price).AtLeast(72),
            unlock);
        return row.Add(new UIItemMallSlot
        {
            tooltip = parts.ToolTip,
            image = parts.Icon,
            dragAndDropable = drag,
            nameText = name,
            priceText = price,
            unlockButton = unlock,
            limitedTime = limited,
        });
    }

    /// <summary>Fills the row, and binds its button as the only one of its listeners.</summary>
    public void Show(ItemMallItem sold, Sprite? sprite, string name, string tip, Action unlock)
    {
        var (cost, limited) = (ItemMallData.PriceOf(sold), sold.isLimitedTimeOnly);
        entry = sold;
        (image.Sprite, image.Color) = (sprite, Color.White);
        (nameText.Text, tooltip.text, price) = (name, tip, cost);
        priceText.Text = cost.ToString(CultureInfo.InvariantCulture);
        limitedTime.Active = limited;
        unlockButton.Clicked.SetListener(unlock);
    }

    /// <summary>Only the living buy, only with diamonds enough, and never the bubble that they speak in.</summary>
    public void Gate(Player player) => unlockButton.Interactable =
        player.health >= 1 && ClientAPI.Diamonds >= price && entry is { } sold && !player.IsWorn(sold);
}
