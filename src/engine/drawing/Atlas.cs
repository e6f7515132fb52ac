/*
 * Cuts one image into named sprites as a JSON sheet describes. Load fetches the image that shares
 * the sheet's path, parses the sheet and passes each entry through Cut, which checks it against
 * the image, so one bad entry fails the whole atlas. The sprites are then kept both in file order
 * and by name.
 */
using System.Text.Json;

namespace Nimbora.Engine;

/// <summary>Named sprites that share one image: <c>name.png</c>, and beside it <c>name.json</c> to cut it up.</summary>
public sealed class Atlas : IResource<Atlas>
{
    /// <summary>Where the atlases lie in the content folder.</summary>
    public const string Folder = "sprites";

    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string file;
    private readonly Dictionary<string, Sprite> byName;

    private Atlas(string file, Sprite[] sprites)
    {
        this.file = file;
        Sprites = sprites;
        // Names are matched exactly, case included, and a repeated one would throw here.
        byName = sprites.ToDictionary(sprite => sprite.Name);
    }

    public static string Extension => ".json";

    /// <summary>Every sprite, in the order of the file.</summary>
    public IReadOnlyList<Sprite> Sprites { get; }

    /// <exception cref="ContentException">There is no such sprite.</exception>
    public Sprite this[string name] =>
        Find(name) ?? throw new ContentException(file, $"there is no sprite named '{name}'");

    public static Atlas Load(ResourceFile file)
    {
        var image = file.Resources.Load<ImageFile>(file.Path);
        var sheet = JsonSerializer.Deserialize<Sheet>(File.ReadAllBytes(file.FullPath), Format)
            ?? throw new InvalidDataException("the file holds no sprites");
        return new Atlas(file.Path + Extension, [.. sheet.Sprites.Select(cut => Cut(image, cut.Key, cut.Value))]);
    }

    /// <summary>
    /// Gives null for an unknown name, where the indexer throws. AnimatorState relies on that to
    /// count a clip's frames: it asks for _0, _1 and so on until one is missing.
    /// </summary>
    public Sprite? Find(string name) => byName.GetValueOrDefault(name);

    private static Sprite Cut(ImageFile image, string name, Entry entry)
    {
        var region = new TextureRegion(entry.X, entry.Y, entry.Width, entry.Height);
        if (!image.Contains(region))
            throw Fault($"lies outside the {image.Width} x {image.Height} image");

        // Without a pivot the sprite gets its middle, (0.5, 0.5). Border widths come as left, top,
        // right, bottom, and opposite ones may meet but not overlap: in a region 16 wide, 8 and 8
        // pass while 10 and 8 fail.
        return new Sprite(name, image, region)
        {
            Pivot = entry.Pivot switch
            {
                null => new Vector2(0.5f),
                [var x, var y] => new Vector2(x, y),
                _ => throw Fault("needs two numbers for its pivot"),
            },
            Border = entry.Border switch
            {
                null => default,
                [>= 0 and var left, >= 0 and var top, >= 0 and var right, >= 0 and var bottom]
                    when left + right <= region.Width && top + bottom <= region.Height => new(left, top, right, bottom),
                _ => throw Fault("needs four numbers for its border, which must fit within it"),
            },
        };

        InvalidDataException Fault(string problem) => new($"the sprite '{name}' {problem}");
    }

    /// <summary>
    /// The ordered dictionary keeps the entries as the file lists them, which Sprites promises.
    /// </summary>
    private sealed record Sheet(OrderedDictionary<string, Entry> Sprites);

    /// <summary>
    /// The four numbers without defaults must be in the file, because Format enforces required
    /// constructor parameters; pivot and border may be left out.
    /// </summary>
    private sealed record Entry(int X, int Y, int Width, int Height, float[]? Pivot = null, int[]? Border = null);
}
