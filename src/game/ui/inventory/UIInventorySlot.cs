using System.Globalization;

namespace Nimbora.Game;

/// <summary>One slot of the bag, or the trash: the picture of a stack, its amount and its merges.</summary>
public sealed partial class UIInventorySlot : Component
{
    private Latest<ItemSlot> described;

    public UIShowToolTip tooltip { get; }

    public Button button { get; }

    public UIDragAndDropable dragAndDropable { get; }

    public Image image { get; }

    public SceneObject amountOverlay { get; }

    public Label amountText { get; }

    public SceneObject mergeOverlay { get; }

    public Label mergeText { get; }

    /// <summary>The slot answers to its index, which is the name of its dragged object.</summary>
    public void TakePlace(int index) => dragAndDropable.SceneObject.Name = index.ToString(CultureInfo.InvariantCulture);

    /// <summary>Draws a stack, or an empty slot that can neither be dragged nor described.</summary>
    public void Show(ItemSlot stack)
    {
        var template = stack.Template;
        (image.Sprite, image.Color) = (template?.image, template == null ? Color.Clear : Color.White);
        tooltip.Enabled = dragAndDropable.dragable = template != null;
        amountOverlay.Active = stack.amount > 1;
        mergeOverlay.Active = template is { mergeable: true };
        if (!described.ChangesTo(stack) || template == null)
            return;

        tooltip.text = stack.ToolTip();
        amountText.Text = $"{stack.amount}";
        mergeText.Text = $"x{stack.item.merge_level()}";
    }
}
