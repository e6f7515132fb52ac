/*
 * Wraps an inventory slot and adds a line for the category under it. The widget properties pass
 * through to the wrapped slot, and the open window calls Show every frame.
 */
using System.Globalization;

namespace Nimbora.Game;

/// <summary>One equipment slot: what it holds, and below it the kind of thing that it takes.</summary>
public sealed partial class UIEquipmentSlot : Component
{
    private readonly UIInventorySlot face;
    /// <summary>
    /// Spares parsing the noun again in each frame while the category stays the same.
    /// </summary>
    private Latest<string> shownCategory;

    public UIShowToolTip tooltip => face.tooltip;

    public UIDragAndDropable dragAndDropable => face.dragAndDropable;

    public Image image => face.image;

    public SceneObject amountOverlay => face.amountOverlay;

    public Label amountText => face.amountText;

    public SceneObject categoryOverlay { get; }

    public Label categoryText { get; }

    public SceneObject mergeOverlay => face.mergeOverlay;

    public Label mergeText => face.mergeText;

    public void Show(int equipmentIndex, EquipmentInfo info, ItemSlot stack)
    {
        dragAndDropable.SceneObject.Name = equipmentIndex.ToString(CultureInfo.InvariantCulture);
        // Without a category the line is hidden, so "?" is seen only when a category yields no
        // noun.
        categoryOverlay.Active = info.requiredCategory is { Length: > 0 };
        if (shownCategory.ChangesTo(info.requiredCategory ?? ""))
            categoryText.Text = Utils.ParseLastNoun(info.requiredCategory ?? "") is { Length: > 0 } noun ? noun : "?";
        face.Show(stack);
    }
}
