namespace Nimbora.Game;

/// <summary>A cosmetic: it is drawn in place of the real equipment, and has neither stats nor durability.</summary>
public sealed partial class A_EquipmentItem : WearableItem;
