using System.Globalization;

namespace Nimbora.Game;

/// <summary>One stack on a corpse. A click takes it, when the bag has room for all of it.</summary>
public sealed partial class UILootSlot : Component
{
    public Button button { get; }

    public UIShowToolTip tooltip { get; }

    public Image image { get; }

    public Label nameText { get; }

    public SceneObject amountOverlay { get; }

    public Label amountText { get; }

    public void Show(int row, ItemSlot stack, bool fits, Action take)
    {
        SceneObject.Name = row.ToString(CultureInfo.InvariantCulture);
        (image.Sprite, image.Color) = (stack.item.image, Color.White);
        (nameText.Text, tooltip.text) = (stack.item.translatedName, stack.ToolTip());
        amountOverlay.Active = stack.amount > 1;
        amountText.Text = stack.amount.ToString(CultureInfo.InvariantCulture);
        button.Interactable = fits;
        button.Clicked.SetListener(take);
    }
}
