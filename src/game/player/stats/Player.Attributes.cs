/*
 * Lets the player put points into eight attributes, which the stat getters add to the level when
 * they look up a stat. The number of free points is not stored: AttributesSpendable works it out
 * from the level and the eight values. Each increase command adds PointToSpend, which is 0 when
 * nothing may be spent, so a refused command leaves its value as it was. ClearStats returns the
 * points by setting the values to 0.
 */
namespace Nimbora.Game;

public partial class Player
{
    /// <summary>
    /// Raising this gives existing characters more points at once, since their total is derived
    /// from the level.
    /// </summary>
    public const int AttributesSpendablePerLevel = 1;

    /// <summary>
    /// Bits 13 to 20 are taken here and 21 by skillExperience, so a further attribute needs another
    /// number. It must also join the sum in AttributesSpendable, or its points would cost nothing,
    /// and the reset in ClearStats, or they would not come back.
    /// </summary>
    [Replicated(Bit = 13, Hook = nameof(UpdateInfo))] public partial short atb_healthMax { get; set; }

    [Replicated(Bit = 14, Hook = nameof(UpdateInfo))] public partial short atb_healthRegen { get; set; }

    [Replicated(Bit = 15, Hook = nameof(UpdateInfo))] public partial short atb_manaMax { get; set; }

    [Replicated(Bit = 16, Hook = nameof(UpdateInfo))] public partial short atb_ManaRegen { get; set; }

    [Replicated(Bit = 17, Hook = nameof(UpdateInfo))] public partial short atb_physicalDamage { get; set; }

    [Replicated(Bit = 18, Hook = nameof(UpdateInfo))] public partial short atb_physicalDefense { get; set; }

    [Replicated(Bit = 19, Hook = nameof(UpdateInfo))] public partial short atb_blockChance { get; set; }

    [Replicated(Bit = 20, Hook = nameof(UpdateInfo))] public partial short atb_criticalChance { get; set; }

    /// <summary>The point that a command may spend: 1, or 0 when there is none or the player is dead.</summary>
    private short PointToSpend => health > 0 && AttributesSpendable() > 0 ? (short)1 : (short)0;

    /// <summary>A point spent or given back shows on the character sheet at once, open or not.</summary>
    public void UpdateInfo(short oldValue, short newValue) => UICharacterInfo.TryUpdate();

    /// <summary>
    /// At level 5, with 2 points in health and 1 in block, this gives 5 * 1 - 3 = 2. A result below
    /// 0 counts as no point in PointToSpend.
    /// </summary>
    public int AttributesSpendable() => level * AttributesSpendablePerLevel
        - (atb_healthMax + atb_healthRegen + atb_manaMax + atb_ManaRegen
            + atb_physicalDamage + atb_physicalDefense + atb_blockChance + atb_criticalChance);

    [Command(Channel = 2, Body = nameof(IncreaseHealthMax))]
    public partial void CmdIncreaseHealthMax();

    [Command(Channel = 2, Body = nameof(IncreaseHealthRegen))]
    public partial void CmdIncreaseHealthRegen();

    [Command(Channel = 2, Body = nameof(IncreaseMana))]
    public partial void CmdIncreaseMana();

    [Command(Channel = 2, Body = nameof(IncreaseManaRegen))]
    public partial void CmdIncreaseManaRegen();

    [Command(Channel = 2, Body = nameof(IncreaseDamage))]
    public partial void CmdIncreaseDamage();

    [Command(Channel = 2, Body = nameof(IncreaseDefense))]
    public partial void CmdIncreaseDefense();

    [Command(Channel = 2, Body = nameof(IncreaseBlock))]
    public partial void CmdIncreaseBlock();

    [Command(Channel = 2, Body = nameof(IncreaseCritic))]
    public partial void CmdIncreaseCritic();

    [Command(Channel = 2, Body = nameof(ClearStats))]
    public partial void CmdClearStats();

    /// <summary>
    /// The points left are worked out anew for each command, so when two arrive with one point
    /// left, the second adds 0.
    /// </summary>
    private void IncreaseHealthMax() => atb_healthMax += PointToSpend;

    private void IncreaseHealthRegen() => atb_healthRegen += PointToSpend;

    private void IncreaseMana() => atb_manaMax += PointToSpend;

    private void IncreaseManaRegen() => atb_ManaRegen += PointToSpend;

    private void IncreaseDamage() => atb_physicalDamage += PointToSpend;

    private void IncreaseDefense() => atb_physicalDefense += PointToSpend;

    private void IncreaseBlock() => atb_blockChance += PointToSpend;

    private void IncreaseCritic() => atb_criticalChance += PointToSpend;

    private void ClearStats()
    {
        if (health <= 0)
            return;

        // With all eight at 0 the sum is 0, so a level 5 player has 5 points to spend again.
        atb_healthMax = atb_healthRegen = atb_manaMax = atb_ManaRegen = 0;
        atb_physicalDamage = atb_physicalDefense = atb_blockChance = atb_criticalChance = 0;
    }
}
