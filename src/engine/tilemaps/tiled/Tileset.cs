/*
 * Builds a tileset's tiles, whether it has its own file or is embedded in a map. The constructor
 * takes each tile's id, image and region from Cut if there is one shared image, else from Collect,
 * and joins them with the entry under "tiles" that has the same id. Map decoding and sibling
 * references then look tiles up through Find, which gives null for an unknown id.
 */
using System.Text.Json;

namespace Nimbora.Engine;

/// <summary>A Tiled tileset: one image cut into a grid, or an image for each tile.</summary>
public sealed class Tileset : IResource<Tileset>
{
    private readonly Dictionary<int, TilesetTile> tiles = [];

    /// <param name="fileName">The tileset's own file, or that of the map it is embedded in.</param>
    internal Tileset(JsonElement json, ResourceFile file, string fileName)
    {
        Name = json.Text("name");
        // The nullable value makes a tile without an entry look up as null, not as an empty
        // element. A repeated id throws here.
        var described = json.Items("tiles").ToDictionary(tile => tile.Whole("id"), tile => (JsonElement?)tile);
        foreach (var (id, image, region) in json.Member("image") == null ? Collect(json, file) : Cut(json, file))
        {
            if (!image.Contains(region))
                throw new InvalidDataException($"tile {id} of '{Name}' lies outside {image}");

            var description = described.GetValueOrDefault(id);
            var sprite = new Sprite($"{Name}_{id}", image, region) { Pivot = Vector2.Zero };
            var properties = new MapProperties(fileName, $"tile {id} of '{Name}'", description);
            // The tile receives this tileset while it is still being filled, so a sibling may be
            // missing until the constructor is done.
            tiles[id] = new TilesetTile(this, id, sprite, properties, description);
        }
    }

    public static string Extension => ".tsj";

    public string Name { get; }

    public static Tileset Load(ResourceFile file) => new(TiledJson.Read(file), file, file.Path + Extension);

    public TilesetTile? Find(int id) => tiles.GetValueOrDefault(id);

    private static IEnumerable<(int, ImageFile, TextureRegion)> Cut(JsonElement json, ResourceFile file)
    {
        var image = file.Follow<ImageFile>(json.Text("image"));
        var (width, height) = (json.Required("tilewidth").GetInt32(), json.Required("tileheight").GetInt32());
        var (margin, spacing, columns) = (json.Whole("margin"), json.Whole("spacing"), json.Whole("columns"));
        if (columns <= 0)
            throw new InvalidDataException("a tileset has no columns");

        // With margin 1, spacing 2, 4 columns and 16-pixel tiles, id 6 is column 2, row 1, at x =
        // 1 + 2 * 18 = 37 and y = 19.
        return Enumerable.Range(0, json.Whole("tilecount")).Select(id => (id, image, new TextureRegion(
            margin + id % columns * (width + spacing), margin + id / columns * (height + spacing), width, height)));
    }

    /// <summary>
    /// Without a region of its own, a tile takes its whole image from (0, 0).
    /// </summary>
    private static IEnumerable<(int, ImageFile, TextureRegion)> Collect(JsonElement json, ResourceFile file) =>
        from tile in json.Items("tiles")
        let image = file.Follow<ImageFile>(tile.Text("image"))
        let width = (int)tile.Number("width", image.Width)
        let height = (int)tile.Number("height", image.Height)
        select (tile.Whole("id"), image, new TextureRegion(tile.Whole("x"), tile.Whole("y"), width, height));
}
