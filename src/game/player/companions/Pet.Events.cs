/*
 * Supplies the range and target tests by which the pet's server states choose between chasing,
 * casting and going back to the owner.
 */
namespace Nimbora.Game;

// Distances are measured on the plane, from the pet's spot beside its owner.
public sealed partial class Pet
{
    private Vector2 Spot => owner?.petDestination ?? Position;

    /// <summary>
    /// A cast range of 5 and a ratio of 0.8 give 4, so a target may back off a little and still be
    /// in range.
    /// </summary>
    private float AttackDistance => CurrentCastRange() * attackToMoveRangeRatio;

    public float CurrentCastRange() => EventSkillRequest() ? skills[currentSkill].castRange : 0;

    private bool EventTargetTooFarToFollow() =>
        target != null && Vector2.Distance(Spot, ClosestPointOf(target)) > followDistance;

    private bool EventNeedReturnToOwner() => Vector2.Distance(Position, Spot) > returnDistance;

    private bool EventNeedTeleportToOwner() => Vector2.Distance(Position, Spot) > teleportDistance;

    private bool EventTargetTooFarToAttack() =>
        target != null && EventSkillRequest() && !CastCheckDistance(skills[currentSkill], out _);

    private bool EventAggro() => target is { health: > 0 };
}
