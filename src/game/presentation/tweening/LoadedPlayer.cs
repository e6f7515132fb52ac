namespace Nimbora.Game;

/// <summary>How far a <see cref="TweeningPlayer"/> has come.</summary>
public sealed class LoadedPlayer
{
    /// <summary>The running steps, in the order in which they started.</summary>
    public List<RunningAnimStep> animSteps { get; } = [];

    /// <summary>A stop was asked for, and no skipped command has used it up yet.</summary>
    public bool ignoreNextCommand { get; set; }
}

/// <summary>A step that is running. When it ends, the entry moves on to the next one.</summary>
public sealed class RunningAnimStep(int stepIndex)
{
    public int index { get; set; } = stepIndex;

    public float timer { get; set; }

    /// <summary>It has started its successor early, and so does not move on.</summary>
    public bool usedSkip { get; set; }

    public bool readyForClear { get; set; }
}
