namespace Nimbora.Game;

/// <summary>A skill whose bonuses last for a while on whoever receives them.</summary>
public abstract class BuffSkill : BonusSkill
{
    public LinearFloat buffTime { get; init; } = new(60, 0);

    public override string ToolTip(int level, bool showRequirements = false) =>
        base.ToolTip(level, showRequirements).Replace("{BUFFTIME}", Utils.PrettySeconds(buffTime.Get(level)));
}
