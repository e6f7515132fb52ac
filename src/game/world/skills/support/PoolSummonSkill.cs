namespace Nimbora.Game;

/// <summary>A boss's call for help, which the <see cref="SummonPoolManager"/> beside it answers.</summary>
public sealed class PoolSummonSkill : ScriptableSkill
{
    /// <summary>The first stage is over: the summoning point is to be chosen.</summary>
    public event Action<Entity>? waitPhase;

    /// <summary>One creature is to be summoned.</summary>
    public event Action<Entity>? externalCall;

    /// <summary>Asks the caster's manager to set <see cref="staticValue"/>.</summary>
    public event Action<Entity>? requestStaticUpdate;

    /// <summary>Whether the caster that was last asked about has a creature to spare.</summary>
    public static bool staticValue
    {
        get => PerStage<PoolSummonSkill, bool>.Value;
        set => PerStage<PoolSummonSkill, bool>.Value = value;
    }

    public override bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination)
    {
        // A caster without a pool gets no answer, and must not go by another's.
        staticValue = false;
        requestStaticUpdate?.Invoke(caster);
        destination = caster.Position;
        return staticValue && ReachesTarget(caster, skillLevel, out destination) && CanAttackTarget(caster);
    }

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        if (IsCastStage(activeSkill))
            externalCall?.Invoke(caster);
        if (TryAdvanceStage(ref activeSkill) && activeSkill.skillStage == 1)
            waitPhase?.Invoke(caster);
    }

    protected internal override string? FindProblem() => skillStages is [{ type: SkillStageType.Wait }, _, ..]
        ? null
        : "skillStages: the summoning point is chosen by a Wait stage before the Cast";
}
