namespace Nimbora.Art;

/// <summary>The ramps of <c>palette.txt</c>, and the names of their colours.</summary>
internal sealed class Palette
{
    private readonly Dictionary<string, Ramp> ramps = [];

    public Palette(string file) =>
        SourceFile.Read(file, words => ramps.Add(words[0], new Ramp([.. words[1..].Select(FromHex)])));

    public static Palette In(string sources) => new(Path.Combine(sources, "sprites", "palette.txt"));

    /// <summary>A colour by a name such as <c>gold3</c>, <c>slate0/40</c> (40% opaque) or <c>none</c>.</summary>
    public Rgba this[string name] => name.Split('/') switch
    {
        ["none"] => default,
        [var colour, var percent] => this[colour].Faded(int.Parse(percent) / 100f),
        _ => ShadesFrom(name)[0],
    };

    /// <summary>The shade below a colour in its ramp. The darkest stays, as does one that is in no ramp.</summary>
    public Rgba Darker(Rgba colour) => ramps.Values.FirstOrDefault(ramp => ramp.PlaceOf(colour) > 0) is { } own
        ? own[own.PlaceOf(colour) - 1]
        : colour;

    public bool IsRamp(string name) => ramps.ContainsKey(name);

    /// <summary>A ramp of the palette by its name, or one put together from several colours.</summary>
    public Ramp Ramp(params string[] names) => names is [var name]
        ? ramps.GetValueOrDefault(name) ?? throw new FormatException($"there is no ramp '{name}'")
        : new Ramp([.. names.Select(colour => this[colour])]);

    /// <summary>A colour and the lighter ones that follow it; for the name of a ramp, all of its shades.</summary>
    public Rgba[] ShadesFrom(string name)
    {
        var (ramp, first) = name is [.. var start, >= '0' and <= '9' and var digit]
            ? (Ramp(start), digit - '0')
            : (Ramp(name), 0);
        return first < ramp.Length
            ? [.. Enumerable.Range(first, ramp.Length - first).Select(place => ramp[place])]
            : throw new FormatException($"there is no colour '{name}'");
    }

    private static Rgba FromHex(string hex) => Convert.FromHexString(hex) is [var red, var green, var blue]
        ? new Rgba(red, green, blue)
        : throw new FormatException($"'{hex}' is not six hexadecimal digits");
}
