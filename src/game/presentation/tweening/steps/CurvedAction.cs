namespace Nimbora.Game;

/// <summary>A step that changes its targets along a curve.</summary>
public abstract class CurvedAction(TimedAction timing) : TimedAction(timing)
{
    public Curve curve { get; set; } = Curve.Empty;

    /// <summary>
    /// How much of the step lies behind, from 0 to 1. One without length is over as soon as it begins.
    /// </summary>
    protected float Progress(float timer) => timer >= length ? 1 : timer > 0 ? timer / length : 0;

    /// <summary>How far a value has come toward its goal, which it never passes.</summary>
    protected float Approach(float timer) => Math.Clamp(curve.At(Progress(timer)), 0, 1);
}
