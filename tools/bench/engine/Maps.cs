/*
 * Makes grids of booleans, true where one can walk, and turns them into navigation meshes.
 * Countryside paints obstacles over open ground, and Maze digs corridors out of solid ground. Both
 * use a random generator with a fixed seed, so the order of the draws is part of the map: one draw
 * more or less changes all that follows.
 */
namespace Nimbora.Bench;

/// <summary>Walkable cells for maps of 256 × 256 tiles, the same on every run.</summary>
internal static class Maps
{
    public const int Side = 256;

    /// <summary>
    /// The map keeps its size in tiles however fine its cells are: 1024 cells across give a cell
    /// size of 0.25.
    /// </summary>
    public static NavigationMesh Build(bool[,] map) => new(map, cellSize: (float)Side / map.GetLength(0));

    /// <summary>Open land with 120 houses, 40 long walls, 8 round ponds and 1,500 trees.</summary>
    public static bool[,] Countryside(int cellsPerTile)
    {
        // No draw depends on cellsPerTile, so the coarse and the fine map have their obstacles in
        // the same places.
        var random = new Random(1);
        var map = new bool[Side * cellsPerTile, Side * cellsPerTile];
        Paint(new Rect(0, 0, Side, Side), walkable: true);
        for (var i = 0; i < 120; i++)
            Paint(Somewhere(random.Next(4, 11), random.Next(4, 9)));
        for (var i = 0; i < 40; i++)
            Paint(i % 2 == 0 ? Somewhere(random.Next(15, 50), 1) : Somewhere(1, random.Next(15, 50)));
        for (var i = 0; i < 8; i++)
            Paint(Somewhere(16, 16), round: true);
        for (var i = 0; i < 1500; i++)
            Paint(Somewhere(1, 1));
        return map;

        // The rim stays open, so that every path across the map exists.
        Rect Somewhere(int width, int height) =>
            new(random.Next(1, Side - width), random.Next(1, Side - height), width, height);

        void Paint(Rect tiles, bool walkable = false, bool round = false)
        {
            // Obstacles are placed in tiles and painted in cells. With 4 cells to a tile, one from
            // tile 10 to tile 12 covers cells 40 to 47.
            var cells = new Rect(tiles.Min * cellsPerTile, tiles.Max * cellsPerTile);
            for (var x = (int)cells.Min.X; x < cells.Max.X; x++)
            {
                for (var y = (int)cells.Min.Y; y < cells.Max.Y; y++)
                {
                    if (!round || Vector2.Distance(new Vector2(x, y), cells.Centre) < cells.Width / 2)
                        map[x, y] = walkable;
                }
            }
        }
    }

    /// <summary>Corridors one tile wide, with exactly one way between any two places.</summary>
    public static bool[,] Maze()
    {
        var random = new Random(1);
        var map = new bool[Side, Side];
        (int X, int Y)[] directions = [(1, 0), (0, 1), (-1, 0), (0, -1)];
        // The stack holds the way back to the start. A room stays on it until no neighbour is left
        // to dig, so the loop ends when each room has been tried in full.
        var trail = new Stack<(int X, int Y)>([(0, 0)]);
        while (trail.TryPeek(out var room))
        {
            map[room.X, room.Y] = true;
            random.Shuffle(directions);
            // Rooms lie two cells apart, at even coordinates, and the cell between them is the
            // wall to break. From (0, 0), the step (1, 0) opens (1, 0) and goes on to (2, 0).
            // Digging only towards undug rooms is what keeps loops out.
            var step = directions.FirstOrDefault(step => IsUndug(room.X + 2 * step.X, room.Y + 2 * step.Y));
            map[room.X + step.X, room.Y + step.Y] = true;
            // The default step (0, 0) means that no direction was free. The line above has then
            // merely marked the room itself again.
            if (step == default)
                trail.Pop();
            else
                trail.Push((room.X + 2 * step.X, room.Y + 2 * step.Y));
        }

        return map;

        // The bounds are checked first, as rooms at the rim ask about cells outside the array.
        bool IsUndug(int x, int y) => x is >= 0 and < Side && y is >= 0 and < Side && !map[x, y];
    }
}
