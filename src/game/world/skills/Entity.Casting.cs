namespace Nimbora.Game;

public abstract partial class Entity
{
    /// <summary>What a new creature's <see cref="skills"/> are made from.</summary>
    public ScriptableSkill[] skillTemplates { get; init; } = [];

    public SyncListSkill skills { get; } = new();

    /// <summary>The index of the skill that is being cast or was asked for; -1 for none.</summary>
    [Replicated(Bit = 6)] public partial int currentSkill { get; set; } = -1;

    public Transform? _effectMount { private get; init; }

    /// <summary>Where projectiles start.</summary>
    public virtual Transform effectMount => _effectMount ?? Transform;

    public virtual Vector2 currentSkillDirection => lookDirection;

    public int GetSkillIndexByName(string skillName) =>
        skills.FindIndex(skillName, static (skill, wanted) => skill.name == wanted);

    public bool CastCheckSelf(Skill skill, bool checkSkillReady = true) => skill.CheckSelf(this, checkSkillReady);

    public bool CastCheckTarget(Skill skill) => skill.CheckTarget(this);

    public bool CastCheckDistance(Skill skill, out Vector2 destination) => skill.CheckDistance(this, out destination);

    public void CastSetTarget(Skill skill)
    {
        if (!WarnsWithoutClient())
            skill.SetTarget(this);
    }

    /// <summary>Begins the first stage of the <see cref="currentSkill"/>.</summary>
    public void StartCastSkill(Skill skill)
    {
        if (WarnsWithoutServer())
            return;

        skill.skillStage = 0;
        skill.castTimeEnd = Now + skill.castTime;
        skills[currentSkill] = skill;
        RpcSkillCastStarted(skill);
    }

    /// <summary>Ends a stage: the skill has its effect and is paid for, or, if it no longer can, neither.</summary>
    public void FinishCastSkill(Skill skill)
    {
        if (WarnsWithoutServer())
            return;

        if (!CastCheckSelf(skill, checkSkillReady: false) || !CastCheckTarget(skill))
        {
            currentSkill = -1;
            return;
        }

        var index = currentSkill;
        skill.Apply(this, currentSkillDirection);
        RpcSkillCastFinished(skill);
        mana -= skill.manaCosts;
        skill.cooldownEnd = Now + skill.cooldown;
        skills[index] = skill;
    }

    [ObserversCall(Body = nameof(ShowCastStarted))]
    private partial void RpcSkillCastStarted(Skill skill);

    [ObserversCall(Body = nameof(ShowCastFinished))]
    private partial void RpcSkillCastFinished(Skill skill);

    private void ShowCastStarted(Skill skill)
    {
        if (health > 0)
            skill.data.OnCastStarted(this);
    }

    private void ShowCastFinished(Skill skill)
    {
        if (health <= 0)
            return;

        skill.data.OnCastFinished(this);
        SceneObject.Send("OnSkillCastFinished", skill);
    }
}
