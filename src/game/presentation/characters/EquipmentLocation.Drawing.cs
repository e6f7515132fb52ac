namespace Nimbora.Game;

public sealed partial class EquipmentLocation
{
    /// <summary>None for a character that is not drawn.</summary>
    public CharacterDrawer? characterDrawer { get; init; }

    public void RefreshBody(int body, int head)
    {
        characterDrawer?.SetBodyElement(CharacterDrawerEnum.Head, head);
        characterDrawer?.SetBodyElement(CharacterDrawerEnum.Body, body);
    }

    /// <summary>Redraws the layer of one slot. A slot that the list no longer has is drawn empty.</summary>
    public void RefreshLocation(int index, IReadOnlyList<ItemSlot> equipment) =>
        characterDrawer?.SetSlot(equipmentInfo.ElementAtOrDefault(index), equipment.ElementAtOrDefault(index));
}
