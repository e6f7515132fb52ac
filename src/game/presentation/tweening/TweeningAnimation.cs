namespace Nimbora.Game;

/// <summary>Timed steps, without their targets: any number of players may play the same animation.</summary>
public sealed class TweeningAnimation
{
    /// <summary>The animated object is shown when the animation starts and hidden when it ends.</summary>
    public bool isPopupAnim { get; set; }

    public bool isLoopable { get; set; }

    /// <summary>The targets go back to how they started whenever the animation loops or ends.</summary>
    public bool canReset { get; set; }

    public TimedAction[] actions { get; set; } = [];

    /// <summary>Brings the steps' times into range.</summary>
    public void Validate()
    {
        foreach (var step in actions)
        {
            step.length = Math.Max(step.length, 0);
            step.timeBeforeTransition = Math.Clamp(step.timeBeforeTransition, 0, step.length);
        }
    }
}
