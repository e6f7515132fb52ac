namespace Nimbora.Art;

/// <summary>
/// Every terrain becomes a tileset for Tiled's terrain brush. A tile's column is the number that its corners'
/// bits make, the first being whole like the last; rows are variants, and repeat below for every further frame.
/// </summary>
internal static class TerrainSets
{
    private const int Columns = 16, Variants = 6, Tiles = Columns * Variants, Whole = 15, Half = Speck.Side / 2;

    /// <summary>Each tile's edge is repeated around it, so that scaling never samples a neighbour.</summary>
    private const int Pitch = Speck.Side + 2;

    public static IEnumerable<Work> In(string sources)
    {
        var palette = Palette.In(sources);
        return new Soils(palette).All.Concat(new Waters(palette).All)
            .Select(terrain => new Work($"tilesets/terrain/{terrain.Name}", target => Write(terrain, target)));
    }

    private static void Write(Terrain terrain, string target)
    {
        var sheet = new Picture(Columns * Pitch, Variants * terrain.Frames * Pitch, (x, y) =>
        {
            var (id, frame) = (y / Pitch % Variants * Columns + x / Pitch, y / Pitch / Variants);
            var noise = new Noise(id + Tiles * terrain.Name.Sum(letter => letter));
            return terrain.ColourAt(new Speck(Inner(x), Inner(y), CornersOf(id), noise, (float)frame / terrain.Frames));
        });
        Png.Write(sheet, target + ".png");

        var head = new
        {
            name = terrain.Name,
            image = terrain.Name + ".png",
            imagewidth = sheet.Width,
            imageheight = sheet.Height,
            tilewidth = Speck.Side,
            tileheight = Speck.Side,
            margin = 1,
            spacing = 2,
            columns = Columns,
            tilecount = Tiles * terrain.Frames,
            wangsets = new[] { Brush(terrain) },
        };
        TilesetFile.Write(target, head, Enumerable.Range(0, terrain is { Frames: 1, Blocks: false } ? 0 : Tiles).Select(
            id => new
            {
                id,
                animation = TilesetFile.Animation([.. Enumerable.Range(0, terrain.Frames).Select(n => id + n * Tiles)]),
                objectgroup = TilesetFile.Collision(terrain.Blocks ? Quarters(id) : []),
            }));
    }

    private static object Brush(Terrain terrain) => new
    {
        name = terrain.Name,
        type = "corner",
        tile = Whole,
        colors = new[] { new { name = terrain.Name, color = "#f5c951", probability = 1, tile = Whole } },
        wangtiles = Enumerable.Range(0, Tiles).Select(id => new
        {
            tileid = id,

            // Sides and corners in turn, clockwise from the top.
            wangid = new[] { 0, Covers(id, 1), 0, Covers(id, 3), 0, Covers(id, 2), 0, Covers(id, 0) },
        }),
    };

    private static Box[] Quarters(int id) => CornersOf(id) == Whole ? [new(0, 0, Speck.Side, Speck.Side)] :
    [
        .. Enumerable.Range(0, 4)
            .Where(corner => Covers(id, corner) == 1)
            .Select(corner => new Box(corner % 2 * Half, corner / 2 * Half, Half, Half)),
    ];

    private static int CornersOf(int id) => id % Columns == 0 ? Whole : id % Columns;

    private static int Covers(int id, int corner) => CornersOf(id) >> corner & 1;

    private static int Inner(int place) => Math.Clamp(place % Pitch - 1, 0, Speck.Side - 1);
}
