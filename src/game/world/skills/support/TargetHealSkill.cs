/*
 * Settles the patient in CheckTarget, which stores it in caster.target, and heals whoever stands
 * there when Apply runs.
 */
namespace Nimbora.Game;

/// <summary>Heals the target if it is of the caster's own kind, and otherwise the caster.</summary>
public sealed class TargetHealSkill : HealSkill
{
    public bool canHealSelf { get; init; } = true;

    public bool canHealOthers { get; init; }

    /// <summary>
    /// Types are compared exactly, so a subclass is not the same kind. A target that fails falls
    /// back to the caster, or to null without canHealSelf.
    /// </summary>
    public Entity? CorrectedTarget(Entity caster) =>
        canHealOthers && caster.target is { } other && other != caster && other.GetType() == caster.GetType() ? other
        : canHealSelf ? caster
        : null;

    public override bool CheckTarget(Entity caster) => (caster.target = CorrectedTarget(caster)) is { health: > 0 };

    public override bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination) =>
        ReachesTarget(caster, skillLevel, out destination);

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        // The patient may have died since CheckTarget, and then nothing happens.
        if (caster.target is { health: > 0 } patient)
            Heal(caster, patient, skillLevel);
    }
}
