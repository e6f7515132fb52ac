/*
 * Runs a mount on the server in two states: idle, it is moved under its owner at each update;
 * dead, it is left where it fell until its time is up or the owner is gone.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

public sealed partial class Mount
{
    protected override EntityState UpdateServer()
    {
        if (WarnsWithoutServer())
            return Idle;

        switch (state)
        {
            case Idle: return UpdateServer_IDLE();
            case Dead: return UpdateServer_DEAD();
            default:
                Debug.LogError("invalid state:" + state);
                return Idle;
        }
    }

    private EntityState UpdateServer_IDLE()
    {
        CopyOwnerPositionAndRotation();
        if (EventOwnerDisappeared())
            return Vanish(Idle);

        // The mount falls with its rider.
        if (EventOwnerDied())
            health = 0;
        return EventDied() ? Die() : Idle;
    }

    private EntityState UpdateServer_DEAD() =>
        EventOwnerDisappeared() || EventDeathTimeElapsed() ? Vanish(Dead) : Dead;

    /// <summary>
    /// No owner reads as false here, so a missing rider makes the mount vanish, not die.
    /// </summary>
    private bool EventOwnerDied() => owner is { health: 0 };
}
