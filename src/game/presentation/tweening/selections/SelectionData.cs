namespace Nimbora.Game;

/// <summary>What one step of a player acts on. Without targets there is nothing to remember or restore.</summary>
public abstract class SelectionData(string name)
{
    /// <summary>The name of the step that it was made for.</summary>
    public string actionName { get; } = name;

    /// <summary>Remembers where the targets stand, for the step to animate from.</summary>
    public virtual void SaveData() { }

    /// <summary>Makes room to remember every target.</summary>
    public virtual void UpdateArrays() { }

    /// <summary>Remembers where the targets stand, for <see cref="ResetState"/>.</summary>
    public virtual void FillStartingState() { }

    public virtual void ResetState() { }

    /// <summary>Shows a step of the matching kind, so many seconds in, on every target.</summary>
    internal virtual void Show(TimedAction step, float timer) { }
}

/// <summary>The selection of a pause or a command.</summary>
public sealed class NoneSelection(string name) : SelectionData(name);
