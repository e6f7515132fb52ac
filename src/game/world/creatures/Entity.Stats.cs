/*
 * Adds to each stat's base for the level a bonus from passive skills and running buffs. A stat
 * hands Bonus a function that reads one value from a skill, and Bonus sums it over both sources.
 * Health recovery keeps the two sources apart, because Recover can switch off the natural part
 * alone. Since health and mana are capped by these maxima on reading, the end of a buff can lower
 * them at once.
 */
namespace Nimbora.Game;

// No stat is stored: each is worked out from replicated state when it is read, on server and clients alike.
public abstract partial class Entity
{
    /// <summary>The share of its base speed that a slowed creature keeps at least.</summary>
    protected const float LeastSpeedShare = 0.05f;

    public EntityStats stats { get; set; } = new();

    public virtual int healthMax => stats.healthMax.Get(level) + healthMaxBonus;

    public virtual int healthMaxBonus => Bonus(static (skill, at) => skill.bonusHealthMax.Get(at));

    public virtual int healthNaturalRecoveryRate =>
        stats.healthNaturalRecoveryRate.Get(level) + healthNaturalRecoveryRateBonus;

    /// <summary>
    /// The share is of the maximum with bonuses included, then rounded: 0.02 of 240 is 4.8, which
    /// gives 5.
    /// </summary>
    public virtual int healthNaturalRecoveryRateBonus => (PassiveHealthShare * healthMax).RoundToInt();

    /// <summary>The share of the greatest health that passive skills restore each second.</summary>
    protected virtual float PassiveHealthShare => PassiveBonus(HealthShare);

    public virtual int healthActiveRecoveryRate => (BuffBonus(HealthShare) * healthMax).RoundToInt();

    public virtual int manaMax => stats.manaMax.Get(level) + manaMaxBonus;

    public virtual int manaMaxBonus => Bonus(static (skill, at) => skill.bonusManaMax.Get(at));

    public virtual int manaRecoveryRate => stats.manaRecoveryRate.Get(level) + manaRecoveryRateBonus;

    /// <summary>
    /// Passive and buff parts are rounded separately, so two shares of 0.004 of 100 mana give 0 +
    /// 0. Both stop when manaRecovery is off, unlike health.
    /// </summary>
    public virtual int manaRecoveryRateBonus =>
        (PassiveBonus(ManaShare) * manaMax).RoundToInt() + (BuffBonus(ManaShare) * manaMax).RoundToInt();

    public virtual int damage => stats.physicalDamage.Get(level) + damageBonus;

    public virtual int damageBonus => Bonus(static (skill, at) => skill.bonusDamage.Get(at));

    public virtual int defense => stats.physicalDefense.Get(level) + defenseBonus;

    public virtual int defenseBonus => Bonus(static (skill, at) => skill.bonusDefense.Get(at));

    public virtual float blockChance => stats.blockChance.Get(level) + blockChanceBonus;

    public virtual float blockChanceBonus => Bonus(static (skill, at) => skill.bonusBlockChance.Get(at));

    public virtual float criticalChance => stats.criticalChance.Get(level) + criticalChanceBonus;

    public virtual float criticalChanceBonus => Bonus(static (skill, at) => skill.bonusCriticalChance.Get(at));

    /// <summary>
    /// Slowing bonuses are negative: a base of 4 with -5 would give -1, and the floor makes it 0.2.
    /// </summary>
    public virtual float speed =>
        Math.Max(LeastSpeedShare * stats.speed.Get(level), stats.speed.Get(level) + speedBonus);

    public virtual float speedBonus => Bonus(static (skill, at) => skill.bonusSpeed.Get(at));

    private static float HealthShare(BonusSkill skill, int at) => skill.bonusHealthPercentPerSecond.Get(at);

    private static float ManaShare(BonusSkill skill, int at) => skill.bonusManaPercentPerSecond.Get(at);

    private T Bonus<T>(Func<BonusSkill, int, T> valueAt) where T : INumber<T> =>
        PassiveBonus(valueAt) + BuffBonus(valueAt);

    private T PassiveBonus<T>(Func<BonusSkill, int, T> valueAt) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var skill in skills)
        {
            // A skill at level 0 gives nothing. Buff skills are passed over here, since they count
            // only while their buff runs.
            if (skill.level > 0 && skill.data is PassiveSkill passive)
                sum += valueAt(passive, skill.level);
        }

        return sum;
    }

    private T BuffBonus<T>(Func<BonusSkill, int, T> valueAt) where T : INumber<T>
    {
        var sum = T.Zero;
        // The level is the one stored in the buff, so raising the skill later does not change a
        // running buff.
        foreach (var buff in buffs)
            sum += valueAt(buff.data, buff.level);
        return sum;
    }
}
