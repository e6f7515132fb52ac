/*
 * Decides on the server which state the player is in next, from the present state and the events
 * that are pending. UpdateServer picks a method by state; that method tests its events in order,
 * takes the steps that the first match calls for, and returns the next state. Death is tested
 * first and a stun second in every living state, so neither waits behind a request. The steps
 * share currentSkill, target and NextTarget, which must fit the state that is returned.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

// The server's state machine. In each state the first rule that holds decides.
public partial class Player
{
    private const float RespawnHealthShare = 0.5f;

    protected override EntityState UpdateServer()
    {
        if (WarnsWithoutServer())
            return Idle;

        // Set before the switch, so it holds whichever state runs: true only while no combat time
        // is left.
        healthRecovery = remainingCombatTime == 0;
        return state switch
        {
            Idle => UpdateServer_IDLE(),
            Moving => UpdateServer_MOVING(),
            Casting => UpdateServer_CASTING(),
            Stunned => UpdateServer_STUNNED(),
            Trading => UpdateServer_TRADING(),
            Crafting => UpdateServer_CRAFTING(),
            Dead => UpdateServer_DEAD(),
            _ => Idle,
        };
    }

    private EntityState UpdateServer_IDLE()
    {
        if (EventDied())
            return Die();
        if (EventStunned())
            return Halt(Stunned);
        // Testing for a cancel also removes it from cmdEvents, so one request is answered once.
        // Here it costs the target; on a walk it costs the skill.
        if (EventCancelAction())
            return DropTarget();
        if (EventTradeStarted())
            return StartTrade();
        if (EventCraftingStarted())
            return DropSkill(Crafting);

        // The first step of a walk into range may arrive together with the request that the walk ends in.
        if (EventMoveStart())
            return WantsToCast() ? Moving : DropSkill(Moving);
        // A request that fails while standing is dropped with its skill, unlike one made on the
        // move.
        return WantsToCast() ? CastWhileStanding() : Stay();
    }

    private EntityState UpdateServer_MOVING()
    {
        if (EventDied())
            return Die();
        if (EventStunned())
            return Halt(Stunned);
        if (EventMoveEnd())
            return Idle;
        if (EventCancelAction())
            return DropSkill(Idle);
        // StartTrade runs first, being the argument: it sets the target and clears the skill
        // before Halt is called.
        if (EventTradeStarted())
            return Halt(StartTrade());
        if (EventCraftingStarted())
            return Halt(DropSkill(Crafting));

        // A request that fails stays, and is tried again as the player comes closer.
        return WantsToCast() && TryStartCast() ? Casting : Stay();
    }

    private EntityState UpdateServer_CASTING()
    {
        // EndCast takes up the target kept in NextTarget and sets currentSkill back to -1.
        if (EventDied())
            return EndCast(Die());
        if (EventStunned())
            return Halt(DropSkill(Stunned));
        if (EventCancelAction())
            return EndCast(Idle);
        if (EventTradeStarted())
            return Halt(StartTrade());
        if (EventCastTargetLost())
            return EndCast(Idle);
        // A finished cast leads to Moving instead of Idle when it leaves a destination to walk to.
        return EventSkillFinished() ? FinishCast() : Stay();
    }

    /// <summary>
    /// No command is tested here, so a cancel sent during the stun stays in cmdEvents for a later
    /// state.
    /// </summary>
    private EntityState UpdateServer_STUNNED() => EventDied() ? Die() : EventStunned() ? Stunned : Idle;

    private EntityState UpdateServer_TRADING()
    {
        if (EventDied())
            return EndTrade(Die());
        if (EventStunned())
            return EndTrade(Halt(DropSkill(Stunned)));
        if (EventMoveStart())
            return Halt(Trading);

        // While diamonds are on their way, the answer ends the trade.
        var isOver = (EventCancelAction() && !IsTradeSettling)
            || EventTargetDisappeared() || EventTargetDied() || EventTradeDone() || EventTradePartnerLeft();
        return isOver ? EndTrade(Idle) : Trading;
    }

    private EntityState UpdateServer_CRAFTING()
    {
        if (EventDied())
            return Die();
        if (EventStunned())
            return Halt(Stunned);
        // A step does not break off the work: the player is halted and crafting goes on.
        if (EventMoveStart())
            return Halt(Crafting);
        if (!EventCraftingDone())
            return Crafting;

        Craft();
        return Idle;
    }

    private EntityState UpdateServer_DEAD()
    {
        if (!EventRespawn())
            return Dead;

        // With no start position to be found, the player revives on the spot.
        agent.Warp(NetworkManagerMMO.Instance.GetNearestStartPosition(Position)?.Position ?? Position);
        Revive(RespawnHealthShare);
        return Idle;
    }
}
