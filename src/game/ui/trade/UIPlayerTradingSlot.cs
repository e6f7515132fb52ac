namespace Nimbora.Game;

/// <summary>
/// One place of an offer: the stack in the offering player's bag that it points at. A place of the local player's
/// offer is a drag-and-drop slot of the kind "TradingSlot", named by its place; the partner's only shows.
/// </summary>
public sealed class UIPlayerTradingSlot : Component
{
    public const string Kind = "TradingSlot";

    public required UINpcItemSlot slot { get; init; }

    /// <summary>On computers, where a row has room for the item's name.</summary>
    public Label? nameText { get; init; }

    public UIShowToolTip tooltip => slot.parts.ToolTip;

    public UIDragAndDropable dragAndDropable => slot.drag;

    public Image image => slot.parts.Icon;

    public SceneObject amountOverlay => slot.parts.Amount.SceneObject;

    public Label amountText => slot.parts.Amount.Text;

    public SceneObject mergeOverlay => slot.parts.Merge.SceneObject;

    public Label mergeText => slot.parts.Merge.Text;

    /// <param name="isOwn">Whether the place belongs to the local player's offer, which drops change.</param>
    public static UIPlayerTradingSlot Create(bool isOwn)
    {
        var slot = UINpcItemSlot.Create(isOwn ? Kind : "PartnerTradingSlot");
        slot.drag.dropable = isOwn;
        var nameText = Theme.IsTouch ? null : Layouts.Label("", Theme.Small);
        var root = nameText == null ? slot.parts.SceneObject : Layouts.ListRow(slot.parts, nameText.Growing());
        return root.Add(new UIPlayerTradingSlot { slot = slot, nameText = nameText });
    }

    /// <summary>Shows what the place points at in a bag; a place that points at nothing, or at nothing there, is empty.</summary>
    public void Show(SyncListItemSlot bag, int index, int place, bool draggable)
    {
        slot.TakePlace(place);
        var stack = bag.HasIndex(index) ? bag[index] : default;
        slot.Show(stack);
        dragAndDropable.dragable = draggable && stack.IsFilled;
        nameText?.Text = stack.IsFilled ? stack.item.translatedName : "";
    }
}
