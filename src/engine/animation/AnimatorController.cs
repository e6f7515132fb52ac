using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbora.Engine;

/// <summary>
/// The states of an animated figure, the most pressing first; the last one, its rest, needs no switch.
/// <code>
/// { "atlas": "sprites/wolf", "states": [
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
    private readonly string[][][] frames;

    public AnimatorController(params AnimatorState[] states)
    {
        if (states is not [.., { When: [] }])
            throw new InvalidDataException("the last state must be one without \"when\"");

        this.states = states;
        frames = [.. states.Select(state => Enum.GetNames<Facing>().Select(facing => Enumerable.Range(0, state.Frames)
            .Select(i => $"{state.Clip}_{facing.ToLowerInvariant()}_{i}").ToArray()).ToArray())];
    }

    public static string Extension => ".animator.json";

    public static AnimatorController Load(ResourceFile file) =>
        new(JsonSerializer.Deserialize<Document>(File.ReadAllBytes(file.FullPath), Format)?.States ?? []);

    internal int StateFor(HashSet<string> switches)
    {
        var state = 0;
        while (!states[state].IsCalledFor(switches))
            state++;
        return state;
    }

    internal string FrameAt(int state, Facing facing, double seconds)
    {
        var clip = frames[state][(int)facing];
        return clip[states[state].FrameAt(seconds, clip.Length)];
    }

    private sealed record Document(string Atlas, AnimatorState[] States);
}
