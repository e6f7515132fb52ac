/*
 * Decides on the server what the pet does next: each update applies the rules of the current state
 * and returns the state to enter. A target is approached only once a skill is requested, until
 * that skill reaches it; then the skill is cast and the pet is idle again. The target and the
 * requested skill are cleared together when a fight is given up.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

// In each state the first rule that holds decides.
public sealed partial class Pet
{
    protected override EntityState UpdateServer()
    {
        if (WarnsWithoutServer())
            return Idle;

        healthRecovery = remainingCombatTime == 0;
        // Checked ahead of the states, so even a dead pet goes at once, without waiting for its
        // death time.
        if (EventOwnerDisappeared())
            return Vanish(Idle);

        switch (state)
        {
            case Idle: return UpdateServer_IDLE();
            case Moving: return UpdateServer_MOVING();
            case Casting: return UpdateServer_CASTING();
            case Stunned: return UpdateServer_STUNNED();
            case Dead: return UpdateServer_DEAD();
            default:
                Debug.LogError("invalid state:" + state);
                return Idle;
        }
    }

    private EntityState UpdateServer_IDLE()
    {
        if (EventDied())
            return Die();
        if (EventStunned())
            return Halt(Stunned);
        if (EventTargetDied())
            return DropTarget();
        // Must precede the walk: at 16 from the spot, with limits of 5 and 15, both rules hold.
        if (EventNeedTeleportToOwner())
            return Teleport();
        if (EventNeedReturnToOwner() || EventTargetTooFarToFollow())
            return WalkBack();
        if (EventTargetTooFarToAttack())
            return WalkToTarget();
        if (EventSkillRequest())
            return TryToCast();
        return EventAggro() ? ChooseSkill() : Idle;
    }

    private EntityState UpdateServer_MOVING()
    {
        if (EventDied())
            return Halt(Die());
        if (EventStunned())
            return Halt(Stunned);
        if (EventMoveEnd())
            return Idle;
        if (EventTargetDied())
            return Halt(DropTarget());
        if (EventNeedTeleportToOwner())
            return Teleport();
        if (EventTargetTooFarToFollow())
            return WalkBack();
        if (EventTargetTooFarToAttack())
            return WalkToTarget();
        // WalkBack leaves no target, so unless a new one turns up the pet walks on until the move
        // ends.
        return EventAggro() ? Halt(ChooseSkill()) : Moving;
    }

    private EntityState UpdateServer_CASTING()
    {
        if (EventDied())
            return Die();
        if (EventStunned())
        {
            // Drops the cast for good; lastSkill is not advanced, so the next search starts where
            // the last one did.
            currentSkill = -1;
            return Halt(Stunned);
        }

        if (EventCastTargetLost())
            return DropTarget();
        if (!EventSkillFinished())
            return Casting;

        // A pet casts only the first stage; the skill is not ready again until the others would have ended.
        FinishCastSkill(skills[currentSkill]);
        if (EventTargetDisappeared() || EventTargetDied())
            target = null;
        (lastSkill, currentSkill) = (currentSkill, -1);
        // By now lastSkill holds the finished index: with 3 skills, after index 2 the next search
        // starts at (2 + 1) % 3 = 0.
        return Idle;
    }

    private EntityState UpdateServer_STUNNED() => EventDied() ? Die() : EventStunned() ? Stunned : Idle;

    private EntityState UpdateServer_DEAD() => EventDeathTimeElapsed() ? Vanish(Dead) : Dead;

    private EntityState DropTarget()
    {
        (target, currentSkill) = (null, -1);
        return Idle;
    }

    private EntityState WalkBack()
    {
        (target, currentSkill) = (null, -1);
        agent.Navigate(Spot, 0);
        return Moving;
    }

    private EntityState WalkToTarget()
    {
        // The callers have made sure of a target, and repeat this while it is out of range, so the
        // path follows a moving one.
        agent.Navigate(ClosestPointOf(target!), AttackDistance);
        return Moving;
    }

    private EntityState Teleport()
    {
        agent.Warp(Spot);
        return Idle;
    }

    private EntityState TryToCast()
    {
        var skill = skills[currentSkill];
        if (CastCheckSelf(skill) && CastCheckTarget(skill))
        {
            StartCastSkill(skill);
            return Casting;
        }

        return DropTarget();
    }
}
