/*
 * Takes its button, picture, tooltip and overlays from a common slot layout, and adds dragging.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIInventorySlot
{
    public UIInventorySlot(string tag = "InventorySlot")
    {
        var slot = Slot();
        (button, image, tooltip) = (slot.Button, slot.Icon, slot.ToolTip);
        (amountOverlay, amountText, mergeOverlay, mergeText) =
            (slot.Amount.SceneObject, slot.Amount.Text, slot.Merge.SceneObject, slot.Merge.Text);
        // The tag goes on the picture's object, which also carries the drag handler; the trash
        // passes its own.
        image.With(dragAndDropable = new UIDragAndDropable()).SceneObject.Tag = tag;
        slot.SceneObject.With(this);
    }
}
