namespace Nimbora.Game;

[Flags]
public enum Class
{
    None = 0,
    Warrior = 1,
    Archer = 16,
    Wizard = 256,
    Everything = Warrior | Archer | Wizard,
}

/// <summary>The stats that a merge can improve.</summary>
public enum MergePotentialElements
{
    EquipmentHealth,
    HealthBonus,
    ManaBonus,
    DamageBonus,
    DefenseBonus,
    BlockChanceBonus,
    CriticalChanceBonus,
}

/// <summary>Gear that adds to its wearer's stats.</summary>
public partial class EquipmentItem : WearableItem
{
    /// <summary>The durability when new; 0 for an unbreakable item.</summary>
    public int healthMax { get; init; }

    public Class compatibleClasses { get; init; }

    public int healthBonus { get; init; }

    public int manaBonus { get; init; }

    public int damageBonus { get; init; }

    public int defenseBonus { get; init; }

    public float blockChanceBonus { get; init; }

    public float criticalChanceBonus { get; init; }

    /// <summary>Kept with the content for its authors; the rules do not read it.</summary>
    public bool allowBonus { get; init; }

    /// <summary>What merges may improve. An item's merge slots hold positions in this list, counted from 1.</summary>
    public MergePotentialElements[] mergeValidElement { get; init; } = [];

    public override string ToolTip(bool inItem = false)
    {
        var text = base.ToolTip(inItem).Replace("{CATEGORY}", LocalizationSystem.LoadLine(category));
        return inItem ? text : text.Replace("{NAMEX}", name).Replace("{STATSECTION}", CreateStatsString());
    }

    /// <summary>The stats of a new item.</summary>
    public string CreateStatsString() =>
        default(Item).CreateStatsString(this, $"{healthMax} {LocalizationSystem.LoadLine("Max durability")}");
}
