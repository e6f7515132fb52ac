using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

// What the state machine listens for, and the steps it takes. A step gives the next state.
public partial class Player
{
    private const string CancelEvent = "CancelAction";
    private const string RespawnEvent = "Respawn";

    /// <summary>The commands that wait for a state that listens for them.</summary>
    private readonly HashSet<string> cmdEvents = [];

    [Command(Channel = 2, Body = nameof(RequestRespawn))]
    public partial void CmdRespawn();

    [Command(Channel = 2, Body = nameof(RequestCancel))]
    public partial void CmdCancelAction();

    public void UseNextTargetIfAny()
    {
        if (NextTarget != null)
            (target, NextTarget) = (NextTarget, null);
    }

    private void RequestRespawn() => cmdEvents.Add(RespawnEvent);

    private void RequestCancel() => cmdEvents.Add(CancelEvent);

    private bool EventRespawn() => cmdEvents.Remove(RespawnEvent);

    private bool EventCancelAction() => cmdEvents.Remove(CancelEvent);

    private bool EventMoveStart() => state != Moving && IsMoving();

    private bool WantsToCast() => EventSkillRequest() && !IsMounted();

    private EntityState Stay()
    {
        RefundBetOutsideArena();
        return state;
    }

    private EntityState DropTarget()
    {
        target = null;
        return Idle;
    }

    private EntityState DropSkill(EntityState next)
    {
        currentSkill = -1;
        return next;
    }

    private EntityState StartTrade()
    {
        (target, NextTarget) = (FindPlayerFromTradeInvitation(), null);
        return DropSkill(Trading);
    }

    private EntityState EndTrade(EntityState next)
    {
        TradeCleanup();
        return next;
    }

    private bool TryStartCast()
    {
        var skill = skills[currentSkill];
        if (!CastCheckSelf(skill) || !CastCheckTarget(skill) || !CastCheckDistance(skill, out _))
            return false;

        // One left from a cast that was broken off would be walked to after this one.
        rubberbanding.expectedFutureDestination = Vector2.Zero;
        StartCastSkill(skill);
        return true;
    }

    /// <summary>The skill may put the player in its target's place; the target is taken up again afterwards.</summary>
    private EntityState CastWhileStanding()
    {
        NextTarget = target;
        if (TryStartCast())
            return Halt(Casting);

        NextTarget = null;
        return DropSkill(Idle);
    }

    private EntityState EndCast(EntityState next)
    {
        UseNextTargetIfAny();
        return DropSkill(next);
    }

    private EntityState FinishCast()
    {
        FinishCastSkill(skills[currentSkill]);
        if (rubberbanding.expectedFutureDestination.IsNearlyZero)
            return EndCast(Idle);

        agent.Navigate(rubberbanding.expectedFutureDestination, 0);
        rubberbanding.expectedFutureDestination = Vector2.Zero;

        // The owner is there already and reports nothing more, so nothing else would tell the others of this walk.
        rubberbanding.MarkChanged();
        return EndCast(Moving);
    }
}
