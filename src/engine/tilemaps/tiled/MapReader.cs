/*
 * Turns Tiled's JSON into a TiledMap. Read checks the map's form, then fills the size and the
 * tilesets before it walks the layers, because cells and objects are decoded against them.
 * ReadLayers flattens groups by recursion, passing each group's merged settings down to its
 * children. Cells and tile objects both resolve their tile numbers through Decode. The layers
 * gather in one list that goes to the map as it is, so a reader serves a single Read.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Nimbora.Engine;

internal sealed partial class MapReader(ResourceFile file)
{
    /// <summary>A tile number keeps its flips in its top three bits; the fourth serves hexagonal maps.</summary>
    private const int FlipShift = 29;

    private const uint NumberMask = (1 << 28) - 1;

    private readonly string fileName = file.Path + TiledMap.Extension;
    private readonly List<MapLayer> layers = [];
    private (int FirstNumber, Tileset Tileset)[] tilesets = [];
    private int width;
    private int height;

    public TiledMap Read()
    {
        var json = TiledJson.Read(file);
        if (json.Text("orientation") != "orthogonal" || json.Flag("infinite"))
            throw new InvalidDataException("the map must be orthogonal and of a fixed size");
        // Units divides by the pixels per unit and negates y, so a cell of exactly one unit comes
        // out as (1, -1).
        if (json.Units("tilewidth", "tileheight") != new Vector2(1, -1))
            throw new InvalidDataException($"the map's cells must be {Sprite.PixelsPerUnit} pixels square");

        (width, height) = (json.Required("width").GetInt32(), json.Required("height").GetInt32());
        tilesets = [.. json.Items("tilesets").Select(entry => (entry.Whole("firstgid"), ReadTileset(entry)))];
        ReadLayers(json, group: null);
        return new TiledMap(file.Name, width, height, new MapProperties(fileName, "the map", json), layers);
    }

    private static uint[] ReadNumbers(JsonElement layer)
    {
        var data = layer.Required("data");
        if (data.ValueKind == JsonValueKind.Array)
            return [.. data.EnumerateArray().Select(number => number.GetUInt32())];

        var packed = new MemoryStream(data.GetBytesFromBase64());
        using Stream source = layer.Text("compression") switch
        {
            "" => packed,
            "zlib" => new ZLibStream(packed, CompressionMode.Decompress),
            "gzip" => new GZipStream(packed, CompressionMode.Decompress),
            var other => throw new InvalidDataException($"layers must be compressed with zlib or gzip, not {other}"),
        };
        var unpacked = new MemoryStream();
        source.CopyTo(unpacked);
        // Four bytes make one number, in the machine's byte order, and a remainder is dropped;
        // ReadTiles checks the count.
        return MemoryMarshal.Cast<byte, uint>(unpacked.ToArray()).ToArray();
    }

    private Tileset ReadTileset(JsonElement json) => json.Text("source") is { Length: > 0 } source
        ? file.Follow<Tileset>(source)
        : new Tileset(json, file, fileName);

    private void ReadLayers(JsonElement parent, MapLayer? group)
    {
        foreach (var json in parent.Items("layers"))
        {
            var name = json.Text("name");
            // Groups are not added to the list themselves, so they use up no order number. Offsets
            // add up and opacities multiply: 0.5 within 0.5 gives 0.25.
            var layer = new MapLayer(
                name,
                layers.Count,
                json.Units("offsetx", "offsety") + (group?.Offset ?? Vector2.Zero),
                json.Flag("visible", fallback: true) && (group?.Visible ?? true),
                json.Number("opacity", fallback: 1) * (group?.Opacity ?? 1),
                new MapProperties(fileName, $"the layer '{name}'", json, group?.Properties));

            switch (json.Text("type"))
            {
                case "tilelayer":
                    layers.Add(new TileLayer(layer, ReadTiles(json, layer)));
                    break;
                case "objectgroup":
                    layers.Add(new ObjectLayer(layer, [.. json.Items("objects").Select(it => ReadObject(it, layer))]));
                    break;
                case "group":
                    ReadLayers(json, layer);
                    break;
                default:
                    throw layer.Properties.Fault("must be a tile layer, an object layer or a group");
            }
        }
    }

    private List<PlacedTile> ReadTiles(JsonElement json, MapLayer layer)
    {
        var numbers = ReadNumbers(json);
        if (numbers.Length != width * height)
            throw layer.Properties.Fault($"has {numbers.Length} cells instead of {width} x {height}");

        var tiles = new List<PlacedTile>();
        for (var i = 0; i < numbers.Length; i++)
        {
            // Cells come row by row from the top: with width 10 and height 5, i = 23 is column 3
            // and row 4 - 2 = 2 from the bottom. An empty cell decodes to a null tile and is
            // skipped.
            if (Decode(numbers[i], layer) is ({ } tile, var flips))
                tiles.Add(new PlacedTile(new Cell(i % width, height - 1 - i / width), tile, flips));
        }

        return tiles;
    }

    private (TilesetTile? Tile, TileFlips Flips) Decode(uint flaggedNumber, MapLayer layer)
    {
        // 0x80000005 gives number 5 and flips 4; the fourth bit from the top goes into neither.
        var number = (int)(flaggedNumber & NumberMask);
        if (number == 0)
            return default;

        // The first tileset that knows the id wins. With first numbers 1 and 101, number 105 is
        // tried as id 104 in the one and, if that is not found, as id 4 in the other.
        foreach (var (first, tileset) in tilesets)
        {
            if (tileset.Find(number - first) is { } tile)
                return (tile, (TileFlips)(flaggedNumber >> FlipShift));
        }

        throw layer.Properties.Fault($"uses tile number {number}, which is in none of the tilesets");
    }
}
