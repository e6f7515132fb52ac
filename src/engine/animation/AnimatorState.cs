namespace Nimbora.Engine;

/// <summary>One thing that a figure can be seen doing, as an <see cref="AnimatorController"/> lists it.</summary>
public sealed record AnimatorState
{
    /// <summary>The switches that call for this state, any one of them; none for the state of rest.</summary>
    public string[] When { get; init; } = [];

    /// <summary>How its frames' names begin: "walk" stands for "walk_left_0" or, unturned, "walk_0".</summary>
    public required string Clip { get; init; }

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

    /// <summary>Its frames for one facing: those drawn for that side, or else those that serve every side.</summary>
    internal Sprite[] FramesIn(Atlas atlas, Facing facing)
    {
        var turned = $"{Clip}_{facing.ToString().ToLowerInvariant()}";
        var prefix = atlas.Find($"{turned}_0") != null ? turned : Clip;
        List<Sprite> frames = [];
        while (atlas.Find($"{prefix}_{frames.Count}") is { } frame)
            frames.Add(frame);

        return frames.Count > 0
            ? [.. frames]
            : throw new InvalidDataException($"its atlas has neither '{turned}_0' nor '{Clip}_0'");
    }

    internal Sprite FrameAt(double seconds, Sprite[] frames) =>
        frames[(int)(Hold ? Math.Min(seconds * Fps, frames.Length - 1) : seconds * Fps % frames.Length)];
}
