namespace Nimbora.Game;

/// <summary>A step together with its targets, while an animation is being put together.</summary>
public class TweenStep(TimedAction action, SelectionData selection)
{
    public TimedAction Action => action;

    public SelectionData Selection => selection;

    /// <summary>Sets its length, and the curve that it follows if that is not to be the usual one.</summary>
    public TweenStep Over(float seconds, Curve? curve = null)
    {
        action.length = seconds;
        if (action is CurvedAction curved)
            curved.curve = curve ?? curved.curve;
        return this;
    }

    /// <summary>Starts the next step so many seconds into this one.</summary>
    public TweenStep NextAfter(float seconds)
    {
        (action.canTransitionEarly, action.timeBeforeTransition) = (true, seconds);
        return this;
    }

    public TweenStep WithNext() => NextAfter(0);
}

public sealed class TransformStep : TweenStep
{
    private readonly TransformAction action;
    private readonly TransformSelection selection;

    public TransformStep(TransformAction action, TransformSelection selection) : base(action, selection) =>
        (this.action, this.selection) = (action, selection);

    /// <summary>Starts each target so many seconds after the one before it.</summary>
    public TransformStep Staggered(float seconds)
    {
        (action.useDelay, action.delayTime) = (true, seconds);
        return this;
    }

    /// <summary>Turns every second target the other way.</summary>
    public TransformStep Mirrored()
    {
        selection.mirrorEffect = true;
        return this;
    }
}
