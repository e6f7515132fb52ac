/*
 * Rasterises a map into a grid of walkable cells and wraps it in a navigation mesh. MeshOf drives
 * everything: Mark fills outlines row by row, Block clears boxes, and both write through MarkRun
 * into the shared cells. The grid uses the map's own coordinates, a quarter unit per cell, and
 * only the finished mesh gets the origin. A later step overwrites an earlier one, so their order
 * decides what wins.
 */
namespace Nimbora.Game;

/// <summary>
/// Works out where one can walk on a map: inside its <c>Walkable</c> outlines, clear of its <c>Obstacle</c>s and of the
/// footprints of its tiles and props. A <c>Passage</c>, such as a bridge, leads over whatever lies there.
/// </summary>
internal sealed class WalkableArea
{
    public const string Walkable = "Walkable", Obstacle = "Obstacle", Passage = "Passage";

    private const int CellsPerUnit = 4;

    /// <summary>Half of the ground that a creature covers: the mesh carries only the point between its feet.</summary>
    private static readonly Vector2 BodyMargin = new(0.3f, 0.15f);

    /// <summary>
    /// Indexed column first, then row. Cells start out false, so ground outside the Walkable
    /// outlines stays closed.
    /// </summary>
    private readonly bool[,] cells;

    private WalkableArea(TiledMap map) => cells = new bool[map.Width * CellsPerUnit, map.Height * CellsPerUnit];

    public static NavigationMesh MeshOf(TiledMap map, Vector2 origin)
    {
        var area = new WalkableArea(map);
        area.Mark(map, Walkable, walkable: true);
        area.Mark(map, Obstacle, walkable: false);
        foreach (var box in Footprints(map))
            area.Block(new Rect(box.Min - BodyMargin, box.Max + BodyMargin));
        // Has to come last: a bridge reopens cells that the obstacles and footprints beneath it
        // have just closed.
        area.Mark(map, Passage, walkable: true);
        return new NavigationMesh(area.cells, 1f / CellsPerUnit, origin);
    }

    private static IEnumerable<Rect> Footprints(TiledMap map) =>
    [
        .. from layer in map.TileLayers
           from placed in layer.Tiles
           let corner = layer.Offset + new Vector2(placed.Cell.X, placed.Cell.Y)
           from box in FootprintOf(placed.Tile, placed.Flips, new Rect(corner, corner + SizeOf(placed.Tile)))
           select box,
        .. map.Objects.SelectMany(prop => prop.Tile is { } tile ? FootprintOf(tile, prop.Flips, prop.Area) : []),
    ];

    /// <summary>
    /// Centres the box on the tile before mirroring, so a flip turns it about the tile's middle,
    /// then stretches it to the size of the place and moves it there.
    /// </summary>
    private static IEnumerable<Rect> FootprintOf(TilesetTile tile, TileFlips flips, Rect place) =>
        tile.Footprint.Select(box => box.Transformed(
            Matrix3x2.CreateTranslation(-SizeOf(tile) / 2)
            * flips.Mirror
            * Matrix3x2.CreateScale(place.Size / SizeOf(tile))
            * Matrix3x2.CreateTranslation(place.Centre)));

    private static Vector2 SizeOf(TilesetTile tile) => tile.Sprite.PixelSize / Sprite.PixelsPerUnit;

    /// <summary>The first column or row whose middle lies beyond a coordinate.</summary>
    private int CellAfter(float units, int dimension) =>
        Math.Clamp((int)MathF.Round(units * CellsPerUnit), 0, cells.GetLength(dimension));

    private void Block(Rect box)
    {
        for (var row = CellAfter(box.Min.Y, 1); row < CellAfter(box.Max.Y, 1); row++)
            MarkRun(row, box.Min.X, box.Max.X, walkable: false);
    }

    private void Mark(TiledMap map, string kind, bool walkable)
    {
        foreach (var outline in map.Objects.Where(each => each.Class == kind))
        {
            if (outline.Shape is not (MapShape.Rectangle or MapShape.Polygon))
                throw outline.Properties.Fault("must be a rectangle or a polygon");

            // Pairs each point with the next and the last with the first, which closes the
            // outline.
            var sides = outline.Points.Zip([.. outline.Points.Skip(1), outline.Points[0]]).ToArray();
            for (var row = 0; row < cells.GetLength(1); row++)
            {
                // A closed outline crosses a row's middle line an even number of times, so the
                // sorted crossings pair up as entry and exit.
                foreach (var run in Crossings(sides, (row + 0.5f) / CellsPerUnit).Order().Chunk(2))
                    MarkRun(row, run[0], run[1], walkable);
            }
        }
    }

    /// <summary>
    /// The test skips level sides, which would divide by zero, and counts a corner lying exactly on
    /// the line consistently for both its sides.
    /// </summary>
    private static IEnumerable<float> Crossings((Vector2 A, Vector2 B)[] sides, float y) =>
        from side in sides
        where side.A.Y > y != side.B.Y > y
        select float.Lerp(side.A.X, side.B.X, (y - side.A.Y) / (side.B.Y - side.A.Y));

    private void MarkRun(int row, float left, float right, bool walkable)
    {
        // The right end is exclusive: a run from 1.1 to 2 fills columns 4 to 7, whose middles lie
        // at 1.125 to 1.875.
        for (var column = CellAfter(left, 0); column < CellAfter(right, 0); column++)
            cells[column, row] = walkable;
    }
}
