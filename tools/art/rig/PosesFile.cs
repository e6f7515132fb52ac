/*
 * Turns lines of words into poses, keyed by frame names that end in a running number. Read passes
 * Take to the line reader, and Take either changes the current stance or adds frames built from it
 * or from earlier frames. The order of lines matters: a stance holds until a later line changes
 * it, and a frame can be reused only after it has been added.
 */
namespace Nimbora.Art;

/// <summary>Reads <c>poses.txt</c>, which describes its own format, into poses by the names of their frames.</summary>
internal sealed class PosesFile
{
    private readonly OrderedDictionary<string, Pose> frames = [];
    private Pose stance = new("down", []);

    public static OrderedDictionary<string, Pose> Read(string file)
    {
        var reader = new PosesFile();
        SourceFile.Read(file, reader.Take);
        return reader.frames;
    }

    private void Take(string[] words)
    {
        switch (words)
        {
            case ["view", var view]:
                stance = stance with { View = view };
                break;
            case ["stance", .. var settings]:
                stance = stance.With(settings, isStance: true);
                break;
            // Here clip is the whole name up to the number, since no view is added to it.
            case [var clip, "from", .. var names]:
                Array.ForEach(names, name => Add(clip, Earlier(name)));
                break;
            case [var clip, "mirrors", .. var names]:
                Array.ForEach(names, name => Add(clip, Earlier(name).InMirror()));
                break;
            // In a side view one line makes two frames: "run" gives run_right_0 and its mirror
            // image run_left_0.
            case [var clip, .. var settings] when stance.View == "side":
                Add($"{clip}_right", stance.With(settings));
                Add($"{clip}_left", stance.With(settings).InMirror());
                break;
            case [var clip, .. var settings]:
                Add($"{clip}_{stance.View}", stance.With(settings));
                break;
        }
    }

    private Pose Earlier(string name) =>
        frames.GetValueOrDefault(name) ?? throw new FormatException($"no frame '{name}' comes before this");

    /// <summary>
    /// Takes the first free number, so a second run_down becomes run_down_1 and overwrites nothing.
    /// </summary>
    private void Add(string clip, Pose pose)
    {
        var number = 0;
        while (!frames.TryAdd($"{clip}_{number}", pose))
            number++;
    }
}
