using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIEquipmentSlot
{
    /// <summary>The slot, and the line of its category under it, as wide as the longest category.</summary>
    public static Vector2 CellFor(DeviceType device) =>
        new(DeviceTypeChecker.UsesMobileUI(device) ? 56 : 72, Theme.SlotSize + 16);

    public UIEquipmentSlot()
    {
        face = new UIInventorySlot("EquipmentSlot");
        categoryText = Label("", Theme.Small).Centred();
        categoryOverlay = categoryText.SceneObject;
        Column(0, face, categoryOverlay).Centred().Sized(CellFor(Theme.Device).X, CellFor(Theme.Device).Y).With(this);
    }
}
