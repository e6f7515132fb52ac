namespace Nimbora.Engine;

/// <summary>One thing that a figure can be seen doing, as an <see cref="AnimatorController"/> lists it.</summary>
public sealed record AnimatorState
{
    /// <summary>The switches that call for this state, any one of them; none for the state of rest.</summary>
    public string[] When { get; init; } = [];

    /// <summary>How its frames' names begin: "walk" stands for "walk_left_0" or, unturned, "walk_0".</summary>
    public required string Clip { get; init; }

    public int Frames { get; init; } = 1;

    public float Fps { get; init; } = 8;

    /// <summary>Whether it stays on its last frame rather than start over.</summary>
    public bool Hold { get; init; }

    internal bool IsCalledFor(HashSet<string> switches)
    {
        foreach (var name in When)
        {
            if (switches.Contains(name))
                return true;
        }

        return When.Length == 0;
    }

    internal int FrameAt(double seconds, int frameCount) =>
        (int)(Hold ? Math.Min(seconds * Fps, frameCount - 1) : seconds * Fps % frameCount);
}
