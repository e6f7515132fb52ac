namespace Nimbora.Game;

// What the state machines of all kinds of creature ask on the server.
public abstract partial class Entity
{
    protected bool EventDied() => health == 0;

    protected bool EventStunned() => Now <= stunTimeEnd;

    protected bool EventTargetDisappeared() => target == null;

    protected bool EventTargetDied() => target is { health: 0 };

    protected bool EventSkillRequest() => skills.HasIndex(currentSkill);

    protected bool EventSkillFinished() => EventSkillRequest() && !skills[currentSkill].IsCasting();

    /// <summary>The cast that runs has lost the target that it cannot do without.</summary>
    protected bool EventCastTargetLost() => (EventTargetDisappeared() || EventTargetDied())
        && EventSkillRequest() && skills[currentSkill].cancelCastIfTargetDied;

    protected bool EventMoveEnd() => state == EntityState.Moving && !IsMoving();

    /// <summary>The index of the skill that a creature which fights by itself uses next; -1 for none.</summary>
    public virtual int NextSkill() => -1;

    /// <summary>The step in which such a creature picks its next skill, to be cast in the step after.</summary>
    protected EntityState ChooseSkill()
    {
        if (skills.Count == 0)
            Debug.LogError(name + " has no skills to attack with.");
        else
            currentSkill = NextSkill();
        return EntityState.Idle;
    }
}
