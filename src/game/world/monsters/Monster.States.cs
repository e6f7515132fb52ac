/*
 * Decides on the server what the monster does next. UpdateServer deals with death and stuns first,
 * then hands over to the method for the current state, which returns the next one. Those methods
 * share helpers that start a walk, begin a cast or drop the target, and return the state that goes
 * with it. The target and currentSkill, where -1 means none, carry a decision from one update to
 * the next.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

// In each state the first rule that holds decides.
public sealed partial class Monster
{
    /// <summary>Health comes back once less than this is left of the combat time, half a second after a hit.</summary>
    private const double RecoveryCombatTime = 4.5;

    protected override EntityState UpdateServer()
    {
        if (WarnsWithoutServer())
            return Idle;

        healthRecovery = remainingCombatTime < RecoveryCombatTime;
        switch (state)
        {
            case Dead: return UpdateServer_DEAD();
            // Stands above the stun rule so that a stunned monster can still die, and leaves out
            // Dead so that Die does not run again for a corpse.
            case Idle or Moving or Casting or Stunned when EventDied(): return Die();
            case Idle or Moving or Casting when EventStunned(): return Stagger();
            case Idle: return UpdateServer_IDLE();
            case Moving: return UpdateServer_MOVING();
            case Casting: return UpdateServer_CASTING();
            case Stunned: return EventStunned() ? Stunned : Idle;
            default:
                Debug.LogError("invalid state:" + state);
                return Idle;
        }
    }

    private EntityState UpdateServer_IDLE()
    {
        // A skill that it cast on itself has left it its own target, which it would try to attack for ever.
        if (EventTargetDied() || target == this)
            return GiveUp();
        if (EventTargetTooFarToFollow())
            return GoHome();
        if (EventTargetTooFarToAttack())
            return Approach(0);
        if (EventSkillRequest())
            return TryToCast();
        if (EventAggro())
            return ChooseSkill();
        // The stroll is measured from home, not from where it stands, so repeated strolls cannot
        // carry it away.
        return EventMoveRandomly() ? WalkTo(startPosition + Stage.Random.InUnitDisc() * moveDistance) : Idle;
    }

    private EntityState UpdateServer_MOVING()
    {
        if (EventMoveEnd())
            return Idle;
        if (EventTargetDied())
            return Halt(GiveUp());
        if (EventTargetTooFarToFollow())
            return GoHome();
        if (EventMovingTargetTooFarToAttack())
            return Approach(AttackDistance);
        return EventAggro() ? Halt(ChooseSkill()) : Moving;
    }

    private EntityState UpdateServer_CASTING()
    {
        if (EventCastTargetLost())
            return GiveUp();
        if (!EventSkillFinished())
            return Casting;

        // The stage tells whether the cast goes on, not the clock: after a long frame the next may be due already.
        var finished = skills[currentSkill];
        FinishCastSkill(finished);
        if (EventSkillRequest() && skills[currentSkill].skillStage > finished.skillStage)
            return Casting;

        // Clears only the target, since GiveUp would also reset currentSkill before it is stored
        // in lastSkill, from which NextInTurn continues its round.
        if (EventTargetDied())
            target = null;
        (lastSkill, currentSkill) = (currentSkill, -1);
        return Idle;
    }

    private EntityState UpdateServer_DEAD()
    {
        if (EventRespawnTimeElapsed())
        {
            RespawnAt(startPosition, external: false);
            return Idle;
        }

        // With the default times the corpse is hidden after 30 seconds and the monster returns
        // after 40. Without selfRespawn it stays Dead until RespawnAt is called from elsewhere.
        if (EventDeathTimeElapsed())
            Hide();
        return Dead;
    }

    private EntityState Stagger()
    {
        // Only a cast under way is lost; a skill picked but not yet begun is kept for after the
        // stun.
        if (state == Casting)
            currentSkill = -1;
        return Halt(Stunned);
    }

    private EntityState GiveUp()
    {
        (target, currentSkill) = (null, -1);
        return Idle;
    }

    private EntityState GoHome()
    {
        // Without dropping the target first, the follow limit would still be exceeded at the next
        // update and send it home again.
        GiveUp();
        return WalkTo(startPosition);
    }

    private EntityState Approach(float stoppingDistance) =>
        target == null ? Idle : WalkTo(ClosestPointOf(target), stoppingDistance);

    private EntityState WalkTo(Vector2 destination, float stoppingDistance = 0)
    {
        agent.Navigate(destination, stoppingDistance);
        return Moving;
    }

    private EntityState TryToCast()
    {
        var skill = skills[currentSkill];
        var isAble = CastCheckSelf(skill);
        if (isAble && CastCheckTarget(skill))
        {
            StartCastSkill(skill);
            return Casting;
        }

        // Dropping the skill lets another be chosen. A monster that cannot cast it at all idles,
        // while one whose target check failed walks towards the target.
        currentSkill = -1;
        if (!isAble)
            return Idle;

        Debug.Log("Failed to cast because of distance");
        return Approach(0);
    }
}
