namespace Nimbora.Game;

/// <summary>A cosmetic: it is drawn in place of the real equipment, and has neither stats nor durability.</summary>
public sealed class A_EquipmentItem : WearableItem
{
    /// <summary>Only the slots that are for show take it, whatever the wearer's class.</summary>
    public override bool CanEquip(Player player, int inventoryIndex, int equipmentIndex) =>
        MeetsUseConditions(player, inventoryIndex)
        && player.EquipmentInfo.ElementAtOrDefault(equipmentIndex).appearanceItem
        && FitsCategory(player, equipmentIndex);
}
