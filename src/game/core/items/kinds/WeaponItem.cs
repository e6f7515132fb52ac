namespace Nimbora.Game;

public sealed class WeaponItem : EquipmentItem
{
    /// <summary>The category of the ammunition it needs; empty when it needs none.</summary>
    public string requiredAmmo { get; init; } = "";

    public override string ToolTip(bool inItem = false) => requiredAmmo == ""
        ? base.ToolTip(inItem)
        : base.ToolTip(inItem).Replace("{REQUIREDAMMO}", LocalizationSystem.LoadLine(requiredAmmo));
}

public sealed class AmmoItem : EquipmentItem;
