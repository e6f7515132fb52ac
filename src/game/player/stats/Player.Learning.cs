/*
 * Answers which skills the player knows, and lets points be spent on raising them or all be taken
 * back. A skill counts as known from level 1, and the checks by name or index all end in one
 * comparison of levels. Both commands change a skill by writing a new value into its place in the
 * list.
 */
namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Points to spend on skills, one for each level gained.</summary>
    [Replicated(Bit = 21)] public partial long skillExperience { get; set; }

    /// <summary>Whether the player is free to act: neither stunned, trading, crafting nor dead.</summary>
    public bool IsFree => state is EntityState.Idle or EntityState.Moving or EntityState.Casting;

    public bool HasLearnedSkill(string skillName) => HasLearnedSkillWithLevel(skillName, 1);

    public bool HasLearnedSkill(int index) => HasLearnedSkillWithLevel(index, 1);

    public bool HasLearnedSkillWithLevel(string skillName, int skillLevel) =>
        HasLearnedSkillWithLevel(GetSkillIndexByName(skillName), skillLevel);

    /// <summary>
    /// An index outside the list, such as the -1 of an empty skill bar place, counts as not
    /// learned.
    /// </summary>
    public bool HasLearnedSkillWithLevel(int index, int skillLevel) =>
        skills.HasIndex(index) && skills[index].level >= skillLevel;

    public bool CanUpgradeSkill(Skill skill) => skill.level < skill.maxLevel
        && level >= skill.upgradeRequiredLevel
        && skillExperience >= skill.upgradeRequiredSkillExperience
        && (skill.predecessor == null || HasLearnedSkillWithLevel(skill.predecessor.name, skill.predecessorLevel));

    [Command(Channel = 2, Body = nameof(UpgradeSkill))]
    public partial void CmdUpgradeSkill(int skillIndex);

    [Command(Channel = 2, Body = nameof(ResetSkills))]
    public partial void CmdResetSkills();

    private void UpgradeSkill(int skillIndex)
    {
        if (!IsFree || !skills.HasIndex(skillIndex) || !CanUpgradeSkill(skills[skillIndex]))
            return;

        var skill = skills[skillIndex];
        // The price is read from the skill as it was before the raise.
        skillExperience -= skill.upgradeRequiredSkillExperience;
        skills[skillIndex] = skill with { level = skill.level + 1 };
    }

    private void ResetSkills()
    {
        // A default skill at level 3 goes back to 1, and one at 0 stays there; the others go to 0.
        for (var i = 0; i < skills.Count; i++)
            skills[i] = skills[i] with { level = skills[i].learnDefault ? Math.Min(skills[i].level, 1) : 0 };
        // The balance is replaced, not added to, so unspent points are not counted twice: level 10
        // gives 9.
        skillExperience = level - 1;
    }
}
