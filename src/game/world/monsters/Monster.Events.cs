/*
 * Holds the conditions that the state rules test. They only read state and change nothing, apart
 * from the random draw for strolling, and those about a target are false without one.
 */
namespace Nimbora.Game;

public sealed partial class Monster
{
    /// <summary>How close a boss that can keep up wants to be before it stops chasing.</summary>
    private const float BossChaseDistance = 0.2f;

    private float AttackDistance => CurrentCastRange() * attackToMoveRangeRatio;

    private bool EventAggro() => target is { health: > 0 };

    private bool EventTargetTooFarToFollow() =>
        target != null && Vector2.Distance(startPosition, ClosestPointOf(target)) > followDistance;

    private bool EventTargetTooFarToAttack() =>
        target != null && EventSkillRequest() && ReachTo(target) > AttackDistance;

    /// <summary>
    /// A boss slower than its target closes in only until its skill reaches; one that keeps up goes
    /// on until it is nearer than 0.2.
    /// </summary>
    private bool EventMovingTargetTooFarToAttack() => !isBoss
        ? EventTargetTooFarToAttack()
        : target != null && EventSkillRequest() && (speed < target.speed
            ? !CastCheckDistance(skills[currentSkill], out _)
            : DistanceTo(target) >= BossChaseDistance);

    private bool EventMoveRandomly() => Stage.Random.NextSingle() <= moveProbability * Clock.DeltaTime;

    private bool EventDeathTimeElapsed() => Now >= deathTimeEnd;

    private bool EventRespawnTimeElapsed() => selfRespawn && Now >= respawnTimeEnd;
}
