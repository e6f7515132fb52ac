/*
 * Turns a JSON list of states into ready frame tables and answers an animator's two questions:
 * which state its switches call for, and which sprite that state shows now. Load parses the file
 * and fetches the atlas; the constructor then checks the states and looks up their sprites, so a
 * missing clip fails at loading. The index from StateFor is what FrameAt expects.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbora.Engine;

/// <summary>
/// The states of an animated figure, the most pressing first; the last one, its rest, needs no switch.
/// <code>
/// { "atlas": "monsters/wolf", "states": [
///   { "when": ["DEAD"], "clip": "dead", "hold": true },
///   { "when": ["MOVING"], "clip": "walk", "fps": 10 },
///   { "clip": "idle", "fps": 3 } ] }
/// </code>
/// </summary>
public sealed class AnimatorController : IResource<AnimatorController>
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly AnimatorState[] states;
    /// <summary>
    /// Indexed by state, then by the number of the Facing, then by frame; this works because the
    /// Facing values run from 0 without gaps.
    /// </summary>
    private readonly Sprite[][][] frames;

    public AnimatorController(Atlas atlas, params AnimatorState[] states)
    {
        if (states is not [.., { When: [] }])
            throw new InvalidDataException("the last state must be one without \"when\"");
        if (states.FirstOrDefault(state => state.Fps <= 0) is { } stuck)
            throw new InvalidDataException($"the clip '{stuck.Clip}' needs an \"fps\" above 0");

        this.states = states;
        frames = Array.ConvertAll(states, state =>
            Array.ConvertAll(Enum.GetValues<Facing>(), facing => state.FramesIn(atlas, facing)));
    }

    public static string Extension => ".animator.json";

    public static AnimatorController Load(ResourceFile file)
    {
        var document = JsonSerializer.Deserialize<Document>(File.ReadAllBytes(file.FullPath), Format)
            ?? throw new InvalidDataException("the file holds no states");
        return new AnimatorController(file.Resources.LoadAtlas(document.Atlas), document.States);
    }

    internal int StateFor(HashSet<string> switches)
    {
        // The first match wins: in the example above, DEAD with MOVING gives 0, MOVING alone 1,
        // and no switches 2. The loop needs no bound, since the constructor insists on a last
        // state that matches anything.
        var state = 0;
        while (!states[state].IsCalledFor(switches))
            state++;
        return state;
    }

    internal Sprite FrameAt(int state, Facing facing, double seconds) =>
        states[state].FrameAt(seconds, frames[state][(int)facing]);

    private sealed record Document(string Atlas, AnimatorState[] States);
}
