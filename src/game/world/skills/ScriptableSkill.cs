namespace Nimbora.Game;

public enum SkillStageType
{
    /// <summary>Only lets time pass.</summary>
    Wait,

    /// <summary>Ends in the skill's effect.</summary>
    Cast,
}

public readonly record struct SkillStage(SkillStageType type, LinearFloat time);

/// <summary>The rules and numbers of one ability, shared by every creature that has it.</summary>
[TemplateFolder("skills", example: "NormalAttack")]
public abstract partial class ScriptableSkill : Template<ScriptableSkill>
{
    /// <summary>Whether the local player goes on with the default attack after this skill.</summary>
    public bool followupDefaultAttack { get; init; }

    /// <summary>The key of the tooltip, a translated text with placeholders in braces.</summary>
    public string? toolTip { get; init; }

    public Sprite? image { get; init; }

    /// <summary>Whether it is known from the start, and kept when skills are reset.</summary>
    public bool learnDefault { get; init; }

    public bool showCastBar { get; init; }

    public bool cancelCastIfTargetDied { get; init; }

    /// <summary>The skill that has to be at <see cref="predecessorLevel"/> before this one can be learnt.</summary>
    public ScriptableSkill? predecessor { get; init; }

    public int predecessorLevel { get; init; } = 1;

    /// <summary>What the category of the caster's weapon has to begin with.</summary>
    public string requiredWeaponCategory { get; init; } = "";

    public LinearInt requiredLevel { get; init; }

    public LinearLong requiredSkillExperience { get; init; }

    public int maxLevel { get; init; } = 1;

    public LinearInt manaCosts { get; init; }

    public required SkillStage[] skillStages { get; init; }

    public LinearFloat cooldown { get; init; }

    public LinearFloat castRange { get; init; }

    public AudioClip? castSound { get; init; }

    public virtual bool CheckSelf(Entity caster, int skillLevel) => caster.health > 0
        && caster.mana >= manaCosts.Get(skillLevel)
        && caster.GetEquippedWeaponCategory().StartsWith(requiredWeaponCategory, StringComparison.Ordinal);

    /// <summary>Whether the caster's target suits the skill. It may put a better one in its place.</summary>
    public virtual bool CheckTarget(Entity caster) => true;

    /// <summary>Chooses a target for the local player before a cast is requested; most kinds leave it alone.</summary>
    public virtual void SetTarget(Entity caster, int skillLevel) { }

    /// <summary>Whether the caster can cast from where it stands, and where it has to walk otherwise.</summary>
    public virtual bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination)
    {
        destination = caster.Position;
        return true;
    }

    /// <summary>Has its effect on the server when a stage of the cast ends. It may move on to the next stage.</summary>
    public virtual void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill) { }

    public virtual void OnCastStarted(Entity caster)
    {
        if (castSound != null)
            caster.audioSource?.PlayOnce(castSound);
    }

    /// <summary>Runs on clients when a stage of the cast has had its effect.</summary>
    public virtual void OnCastFinished(Entity caster) { }

    public virtual string ToolTip(int level, bool showRequirements = false)
    {
        var text = LocalizationSystem.LoadLine(toolTip)
            .Replace("{NAME}", LocalizationSystem.LoadLine(name))
            .Fill("{LEVEL}", level)
            .Replace("{CASTTIME}", Utils.PrettySeconds(skillStages[0].time.Get(level)))
            .Replace("{COOLDOWN}", Utils.PrettySeconds(cooldown.Get(level)))
            .Fill("{CASTRANGE}", castRange.Get(level), "0.##")
            .Fill("{MANACOSTS}", manaCosts.Get(level));
        if (!showRequirements)
            return text;

        text += $"\n<b><i>Required Level: {requiredLevel.Get(1)}</i></b>"
            + $"\n<b><i>Required Skill Exp.: {requiredSkillExperience.Get(1)}</i></b>\n";
        return predecessor == null
            ? text
            : text + $"<b><i>Required Skill: {predecessor.name} Lv. {predecessorLevel} </i></b>\n";
    }

    protected internal override string? FindProblem() => skillStages is [] ? "skillStages: there must be one" : null;
}
