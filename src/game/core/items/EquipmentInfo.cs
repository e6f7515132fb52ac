namespace Nimbora.Game;

/// <summary>The layers of a drawn character.</summary>
public enum CharacterDrawerEnum
{
    None,
    Head,
    Body,
    ClothingHead,
    ClothingBody,
    ClothingLegs,
    Weapon,
    Extra,
}

/// <summary>One equipment slot: what fits it, whether that is only for show, and where it is drawn.</summary>
public readonly record struct EquipmentInfo(
    string requiredCategory,
    bool appearanceItem = false,
    CharacterDrawerEnum location = CharacterDrawerEnum.None,
    ScriptableItemAndAmount defaultItem = default);
