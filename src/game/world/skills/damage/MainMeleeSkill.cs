/*
 * Strikes the caster's current target, provided it is within castRange at the moment Apply runs.
 * TryStrike measures that anew, because the target may have moved since the cast began, and
 * BossSkill uses its result to show the swing only for blows that were in reach.
 */
namespace Nimbora.Game;

/// <summary>One blow at a target within reach.</summary>
public class MainMeleeSkill : DamageSkill
{
    public override bool CheckTarget(Entity caster) => CanAttackTarget(caster);

    public override void SetTarget(Entity caster, int skillLevel) => AimAtEnemy(caster, skillLevel, beyondRange: 3);

    public override bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination)
    {
        // Gives the caster's own position rather than the target's nearest point, so a caster out
        // of reach is not sent walking.
        destination = caster.Position;
        return ReachesTarget(caster, skillLevel, out _);
    }

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill) =>
        TryStrike(caster, skillLevel);

    protected bool TryStrike(Entity caster, int skillLevel)
    {
        var isInReach = CheckDistance(caster, skillLevel, out _);
        // Reach implies a target, since ReachesTarget is false without one; an override of
        // CheckDistance has to keep that.
        if (isInReach)
            Hit(caster, caster.target!, skillLevel);
        return isInReach;
    }
}

/// <summary>A blow with a swing that turns with its caster.</summary>
public sealed class BossSkill : MainMeleeSkill
{
    public TurningEffect? effect { get; init; }

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        if (TryStrike(caster, skillLevel))
            effect?.Spawn(caster, caster);
    }
}
