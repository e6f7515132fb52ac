/*
 * Hits enemies around the caster's present position when a cast stage ends, in a circle wider than
 * castRange, then advances the stage.
 */
namespace Nimbora.Game;

/// <summary>Hits all around the caster.</summary>
public sealed class AreaAttackSkill : AreaDamageSkill
{
    private const float RadiusBeyondRange = 3;

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        var radius = castRange.Get(skillLevel) + RadiusBeyondRange;
        // Has to come before TryAdvanceStage, which changes the stage tested here.
        if (IsCastStage(activeSkill))
            HitAround(caster, skillLevel, caster.Position, radius, retargets: caster is Monster);
        TryAdvanceStage(ref activeSkill);
    }
}
