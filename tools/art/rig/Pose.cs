using System.Collections.Immutable;

namespace Nimbora.Art;

/// <summary>One frame of the rig: where the joints are, what each bone shows, and which is in front of which.</summary>
/// <param name="View">Ends the names of the drawings that are seen from this side: down, up or side.</param>
internal sealed record Pose(string View, ImmutableDictionary<string, string> Settings)
{
    private bool Mirrored { get; init; }

    /// <summary>From the farthest to the nearest.</summary>
    public string[] Bones => Settings["order"].Split(',');

    /// <summary>Where a joint is. All but those on the ground go along with the body.</summary>
    public Spot this[string joint] =>
        Spot.Parse(Settings[joint]) + (joint is "body" or "foot" or "offfoot" or "fall" ? default : this["body"]);

    public Pose InMirror() => this with { Mirrored = !Mirrored };

    /// <summary>Reads settings of the form <c>name=value</c>. Only a stance may bring new names.</summary>
    public Pose With(IEnumerable<string> settings, bool isStance = false) => this with
    {
        Settings = Settings.SetItems(settings.Select(setting => setting.Split('=') switch
        {
            [var name, var value] when isStance || Settings.ContainsKey(name) => KeyValuePair.Create(name, value),
            _ => throw new FormatException($"'{setting}' sets nothing that the stance has"),
        })),
    };

    /// <summary>Takes a finished frame from standing upright and facing right to how it is shown.</summary>
    public IEnumerable<Dot> Place(IEnumerable<Dot> dots)
    {
        if (this["fall"] != default)
            dots = dots.Turned(3).Moved(this["fall"]);
        return Mirrored ? dots.Flipped() : dots;
    }
}
