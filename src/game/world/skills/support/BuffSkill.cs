namespace Nimbora.Game;

/// <summary>A skill whose bonuses last for a while on whoever receives them.</summary>
public abstract class BuffSkill : BonusSkill
{
    public LinearFloat buffTime { get; init; } = new(60, 0);

    /// <summary>The aura that stays on whoever has the buff.</summary>
    public AuraEffect? effect { get; init; }

    public void SpawnEffect(Entity caster, Entity spawnTarget) =>
        effect?.Spawn(caster, spawnTarget, aura => aura.buffName = name);

    public override string ToolTip(int level, bool showRequirements = false) =>
        base.ToolTip(level, showRequirements).Replace("{BUFFTIME}", Utils.PrettySeconds(buffTime.Get(level)));

    protected void Give(Entity caster, Entity recipient, int skillLevel)
    {
        recipient.AddOrRefreshBuff(new Buff(this, skillLevel));
        SpawnEffect(caster, recipient);
    }
}
