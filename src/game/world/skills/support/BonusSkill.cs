namespace Nimbora.Game;

/// <summary>A skill that adds to a creature's stats, as a buff or for as long as it is known.</summary>
public abstract class BonusSkill : ScriptableSkill
{
    public LinearInt bonusHealthMax { get; init; }

    public LinearInt bonusManaMax { get; init; }

    public LinearInt bonusDamage { get; init; }

    public LinearInt bonusDefense { get; init; }

    public LinearFloat bonusBlockChance { get; init; }

    public LinearFloat bonusCriticalChance { get; init; }

    /// <summary>A share of the maximum: 0.01 is one percent a second.</summary>
    public LinearFloat bonusHealthPercentPerSecond { get; init; }

    /// <inheritdoc cref="bonusHealthPercentPerSecond"/>
    public LinearFloat bonusManaPercentPerSecond { get; init; }

    public LinearFloat bonusSpeed { get; init; }

    /// <summary>Whether it is meant for friends rather than enemies.</summary>
    public bool isPositive { get; init; }

    public override string ToolTip(int level, bool showRequirements = false) => base.ToolTip(level, showRequirements)
        .Fill("{BONUSHEALTHMAX}", bonusHealthMax.Get(level))
        .Fill("{BONUSMANAMAX}", bonusManaMax.Get(level))
        .Fill("{BONUSDAMAGE}", bonusDamage.Get(level))
        .Fill("{BONUSDEFENSE}", bonusDefense.Get(level))
        .Fill("{BONUSBLOCKCHANCE}", (bonusBlockChance.Get(level) * 100).RoundToInt())
        .Fill("{BONUSCRITICALCHANCE}", (bonusCriticalChance.Get(level) * 100).RoundToInt())
        .Fill("{BONUSHEALTHPERCENTPERSECOND}", (bonusHealthPercentPerSecond.Get(level) * 100).RoundToInt())
        .Fill("{BONUSMANAPERCENTPERSECOND}", (bonusManaPercentPerSecond.Get(level) * 100).RoundToInt())
        .Fill("{BONUSSPEED}", bonusSpeed.Get(level), "F2");
}
