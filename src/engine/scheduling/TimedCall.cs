namespace Nimbora.Engine;

/// <summary>The handle of a delayed or repeating call.</summary>
public sealed class TimedCall
{
    internal TimedCall(Action action, float? period)
    {
        Action = action;
        Period = period;
    }

    public bool IsPending { get; private set; } = true;

    internal Action Action { get; }

    internal float? Period { get; }

    public void Cancel() => IsPending = false;
}
