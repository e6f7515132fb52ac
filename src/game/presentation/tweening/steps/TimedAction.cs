namespace Nimbora.Game;

public enum TweenActionType
{
    None = 0,
    Transform = 1,
    Image = 2,
    Command = 3,
    CanvasGroup = 4,
}

/// <summary>A step of an animation. By itself it is a pause.</summary>
public class TimedAction()
{
    /// <summary>A step that takes over the timing of one of another kind.</summary>
    public TimedAction(TimedAction timing) : this()
    {
        length = timing.length;
        canTransitionEarly = timing.canTransitionEarly;
        timeBeforeTransition = timing.timeBeforeTransition;
    }

    public float length { get; set; } = 1;

    /// <summary>Whether the next step starts <see cref="timeBeforeTransition"/> seconds into this one.</summary>
    public bool canTransitionEarly { get; set; }

    public float timeBeforeTransition { get; set; }

    /// <summary>The group of targets that the author had in mind. A player goes by its own selections.</summary>
    public int affectedRef { get; set; }

    public virtual TweenActionType actionType => TweenActionType.None;

    public virtual string name => "New Action";

    public virtual bool canHaveRef => true;

    /// <summary>How many seconds the step takes on these targets.</summary>
    public virtual float GetLength(SelectionData selection) => length;
}
