/*
 * Pairs each equipment slot, by index, with the layer that draws it; RefreshLocation reads this
 * table and the item list at the same index.
 */
namespace Nimbora.Game;

/// <summary>A character's table of equipment slots.</summary>
public sealed partial class EquipmentLocation : Component
{
    /// <summary>
    /// The order is the slot numbering: index 6, App_Head, covers the hat that index 1 puts on the
    /// same layer.
    /// </summary>
    public EquipmentInfo[] equipmentInfo { get; init; } =
    [
        new("Weapon", location: CharacterDrawerEnum.Weapon),
        new("Head", location: CharacterDrawerEnum.ClothingHead),
        new("Chest", location: CharacterDrawerEnum.ClothingBody),
        new("Legs", location: CharacterDrawerEnum.ClothingLegs),
        new("Shield", location: CharacterDrawerEnum.Extra),
        new("Hands"),
        new("App_Head", appearanceItem: true, CharacterDrawerEnum.ClothingHead),
        new("App_Chest", appearanceItem: true, CharacterDrawerEnum.ClothingBody),
        new("App_Legs", appearanceItem: true, CharacterDrawerEnum.ClothingLegs),
    ];
}
