/*
 * Couples one creature's state for an ability with the shared template, which is looked up by hash
 * in ScriptableSkill.dict. Readiness is worked out here from the two clocks, while rules and
 * effects are passed on to the template together with the level. A Skill is a value, so changing
 * one changes only that copy: Entity.StartCastSkill and FinishCastSkill set the clocks and stage
 * on theirs and then store it back in the creature's list.
 */
namespace Nimbora.Game;

/// <summary>One skill of one creature: its level, 0 while it is not learnt, and its clocks.</summary>
public record struct Skill
{
    public int hash;
    public int level;

    /// <summary>
    /// How many skills follow this one in the tree. Only the tree's panel fills it, on its own copies.
    /// </summary>
    public int Childs;

    /// <summary>
    /// Both clocks hold a moment in network time, not a duration, so nothing has to count down: a
    /// cast of 2 seconds begun at 100 ends at 102.
    /// </summary>
    public double castTimeEnd;
    public double cooldownEnd;

    /// <summary>The stage that runs, or ran last.</summary>
    public int skillStage;

    public Skill(ScriptableSkill template)
    {
        hash = template.name.GetStableHashCode();
        level = template.learnDefault ? 1 : 0;
        // Both clocks end at the moment of creation, so a new skill is neither casting nor cooling
        // down.
        castTimeEnd = cooldownEnd = NetworkTime.Now;
    }

    public readonly ScriptableSkill data => TemplateOf(hash);

    public readonly string name => data.name;

    /// <summary>The length of the current stage.</summary>
    public readonly float castTime => data.skillStages[skillStage].time.Get(level);

    public readonly float cooldown => data.cooldown.Get(level);

    public readonly float castRange => data.castRange.Get(level);

    public readonly int manaCosts => data.manaCosts.Get(level);

    public readonly bool followupDefaultAttack => data.followupDefaultAttack;

    public readonly Sprite? image => data.image;

    public readonly bool learnDefault => data.learnDefault;

    public readonly bool showCastBar => data.showCastBar;

    public readonly bool cancelCastIfTargetDied => data.cancelCastIfTargetDied;

    public readonly int maxLevel => data.maxLevel;

    public readonly ScriptableSkill? predecessor => data.predecessor;

    public readonly int predecessorLevel => data.predecessorLevel;

    public readonly string requiredWeaponCategory => data.requiredWeaponCategory;

    /// <summary>
    /// Asks for the next level's requirement: at level 0 this is the requirement of level 1, for
    /// learning the skill.
    /// </summary>
    public readonly int upgradeRequiredLevel => data.requiredLevel.Get(level + 1);

    public readonly long upgradeRequiredSkillExperience => data.requiredSkillExperience.Get(level + 1);

    public readonly float CastTimeRemaining() => Utils.SecondsUntil(castTimeEnd);

    public readonly float CooldownRemaining() => Utils.SecondsUntil(cooldownEnd);

    public readonly bool IsCasting() => CastTimeRemaining() > 0;

    public readonly bool IsOnCooldown() => CooldownRemaining() > 0;

    public readonly bool IsReady() => !IsCasting() && !IsOnCooldown();

    /// <summary>
    /// FinishCastSkill passes false to leave the clocks out, and so repeats only the template's own
    /// checks, such as health, mana and weapon.
    /// </summary>
    public readonly bool CheckSelf(Entity caster, bool checkSkillReady = true) =>
        (!checkSkillReady || IsReady()) && data.CheckSelf(caster, level);

    public readonly bool CheckTarget(Entity caster) => data.CheckTarget(caster);

    public readonly void SetTarget(Entity caster) => data.SetTarget(caster, level);

    public readonly bool CheckDistance(Entity caster, out Vector2 destination) =>
        data.CheckDistance(caster, level, out destination);

    /// <summary>May change this value's stage; the caller writes it back.</summary>
    public void Apply(Entity caster, Vector2 direction) => data.Apply(caster, level, direction, ref this);

    public readonly string ToolTip(bool showRequirements = false)
    {
        // A skill that is not learnt has level 0 and is described with the numbers of level 1.
        var text = data.ToolTip(Math.Max(1, level), showRequirements);
        // With a maxLevel of 3, the upgrade lines appear at levels 1 and 2, but not at 0 or 3.
        return level > 0 && level < maxLevel
            ? text + $"\n<i>Upgrade:</i>\n<i>  Required Level: {upgradeRequiredLevel}</i>"
                + $"\n<i>  Required Skill Exp.: {upgradeRequiredSkillExperience}</i>\n"
            : text;
    }

    /// <summary>
    /// Uses stored fields only, so it works even for a hash without a template, where reading name
    /// would throw.
    /// </summary>
    public override readonly string ToString() => $"skill {hash} at level {level}";

    internal static ScriptableSkill TemplateOf(int hash) =>
        ScriptableSkill.dict.GetValueOrDefault(hash) ?? throw new KeyNotFoundException(
            $"There is no ScriptableSkill with hash={hash}"
            + ". Make sure that all ScriptableSkills are in the Resources folder so they are loaded properly.");
}

public sealed class SyncListSkill : ReplicatedList<Skill>;
