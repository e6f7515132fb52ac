/*
 * Keeps a buff as three plain values and looks up name, image and bonuses in the skill's template
 * each time they are read. Entity holds buffs in a replicated list: AddOrRefreshBuff replaces by
 * name, CleanupBuffs removes those with no time left, and the stats sum the bonuses.
 */
namespace Nimbora.Game;

/// <summary>A buff skill's bonuses on one creature, at the level they were cast at, until a network time.</summary>
public readonly record struct Buff(int hash, int level, double buffTimeEnd)
{
    /// <summary>
    /// The end is fixed once, at creation: a buff of 30 seconds cast at network time 100 ends at
    /// 130, and nothing has to count down.
    /// </summary>
    public Buff(BuffSkill template, int level) : this(template, level, NetworkTime.Now + template.buffTime.Get(level))
    {
    }

    public Buff(BuffSkill template, int level, double buffTimeEnd)
        : this(template.name.GetStableHashCode(), level, buffTimeEnd)
    {
    }

    /// <summary>
    /// The cast throws when the hash names a skill of another kind.
    /// </summary>
    public BuffSkill data => (BuffSkill)Skill.TemplateOf(hash);

    public string name => data.name;

    public Sprite? image => data.image;

    public int maxLevel => data.maxLevel;

    public float buffTime => data.buffTime.Get(level);

    public int bonusHealthMax => data.bonusHealthMax.Get(level);

    public int bonusManaMax => data.bonusManaMax.Get(level);

    public int bonusDamage => data.bonusDamage.Get(level);

    public int bonusDefense => data.bonusDefense.Get(level);

    public float bonusBlockChance => data.bonusBlockChance.Get(level);

    public float bonusCriticalChance => data.bonusCriticalChance.Get(level);

    public float bonusHealthPercentPerSecond => data.bonusHealthPercentPerSecond.Get(level);

    public float bonusManaPercentPerSecond => data.bonusManaPercentPerSecond.Get(level);

    public float bonusSpeed => data.bonusSpeed.Get(level);

    public string ToolTip() => data.ToolTip(level);

    public float BuffTimeRemaining() => Utils.SecondsUntil(buffTimeEnd);

    public override string ToString() => $"buff {hash} at level {level} until {buffTimeEnd}";
}

public sealed class SyncListBuff : ReplicatedList<Buff>;
