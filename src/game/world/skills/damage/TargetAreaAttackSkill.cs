/*
 * Stores a point when stage 0 ends and hits around it when a cast stage ends, so a target can
 * leave the circle in between. The point lives on the caster, because creatures share the skill
 * object.
 */
namespace Nimbora.Game;

/// <summary>Marks where the target stands when the first stage ends, and hits all around that point.</summary>
public sealed class TargetAreaAttackSkill : AreaDamageSkill
{
    public LinearFloat damageRadius { get; init; }

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        if (activeSkill.skillStage == 0)
        {
            Debug.Log("Applied Last Known at " + caster.Clock.Time);
            caster.lastKnownLocation = new Vector3((caster.target ?? caster).Position, 0);
        }

        // If stage 0 is itself a cast stage, the point marked just above is hit in the same call.
        if (IsCastStage(activeSkill))
        {
            Debug.Log("Applied Skill at " + caster.Clock.Time);
            var marked = caster.lastKnownLocation.AsVector2();
            HitAround(caster, skillLevel, marked, damageRadius.Get(skillLevel), retargets: true);
        }

        if (TryAdvanceStage(ref activeSkill))
            Debug.Log("Applied Wait at " + caster.Clock.Time);
    }
}
