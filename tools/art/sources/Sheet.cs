namespace Nimbora.Art;

internal readonly record struct Box(int X, int Y, int Width, int Height);

/// <summary>A sprite in the making.</summary>
internal sealed class Draft(string name)
{
    public string Name => name;

    public Picture Picture { get; set; } = new(0, 0);

    public Vector2? Pivot { get; set; }

    /// <summary>Left, top, right and bottom.</summary>
    public int[]? Border { get; set; }

    /// <summary>The ground that a prop keeps creatures from, in pixels from the upper left.</summary>
    public List<Box> Footprint { get; } = [];

    /// <summary>The pivot in pixels from the upper left.</summary>
    public (int X, int Y) Pinned => Pivot is { } pivot
        ? ((int)MathF.Round(pivot.X * Picture.Width), (int)MathF.Round((1 - pivot.Y) * Picture.Height))
        : throw new FormatException($"'{Name}' must be pinned first");

    /// <summary>Puts the pivot on a corner of a pixel, counted from the upper left.</summary>
    public void Pin(int x, int y) =>
        Pivot = new Vector2(x, Picture.Height - y) / new Vector2(Picture.Width, Picture.Height);
}

/// <summary>The sprites of one atlas so far, which later ones may copy and stamp.</summary>
internal sealed class Sheet(Palette palette)
{
    private readonly OrderedDictionary<string, Draft> drafts = [];

    public Palette Palette => palette;

    /// <summary>What goes into the atlas. A name that begins with an underscore is only a part of others.</summary>
    public IReadOnlyList<Draft> Finished => [.. drafts.Values.Where(draft => !draft.Name.StartsWith('_'))];

    public Draft this[string name] =>
        drafts.GetValueOrDefault(name) ?? throw new FormatException($"no sprite '{name}' comes before this");

    public IReadOnlyList<Draft> StartingWith(string start) =>
        drafts.Values.Where(draft => draft.Name.StartsWith(start, StringComparison.Ordinal)).ToList() is [_, ..] found
            ? found
            : throw new FormatException($"no sprite's name begins with '{start}'");

    public Draft Begin(string name) => drafts.TryAdd(name, new Draft(name))
        ? drafts[name]
        : throw new FormatException($"there is a sprite '{name}' already");
}
