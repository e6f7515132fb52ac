/*
 * Describes a grid of floor and walls that can be drawn from text or generated at random, built
 * into a NavigationMesh and questioned directly. Its geometry works in cells, with cell (x, y)
 * covering the square from (x, y) to (x + 1, y + 1), and ToWorld and ToCells convert at the
 * border. IsWall treats everything outside the grid as wall, and Cells adds a rim one cell wide,
 * so the map's edge needs no special case.
 */
using CsCheck;

namespace Nimbora.Engine.Tests;

/// <summary>A small map that answers by brute force, in cells, what the mesh should answer.</summary>
internal sealed record TestMap(bool[,] Walkable, float CellSize = 1, Vector2 Origin = default)
{
    /// <summary>
    /// A point this close to a floor cell does not yet count as inside a wall.
    /// </summary>
    private const float Skin = 0.01f;

    public static Gen<TestMap> Any { get; } = Gen.Select(
        Gen.Int[2, 14], Gen.Int[2, 14], Gen.Int[0, 45], Gen.Int, Gen.OneOf(1, 0.25f, 0.3f),
        Gen.OneOf(Vector2.Zero, new Vector2(-200.7f, 300)),
        (width, height, wallPercent, seed, cellSize, origin) =>
        {
            var random = new Random(seed);
            // The cell at (0, 0) is floor whatever the percentage, so PickPoint has at least one
            // cell to choose from.
            var map = Paint(width, height, (x, y) => x + y == 0 || random.Next(100) >= wallPercent);
            return map with { CellSize = cellSize, Origin = origin };
        });

    public IEnumerable<Vector2> Floor => Cells.Where(cell => !IsWall(cell));

    private IEnumerable<Vector2> Cells =>
        from x in Enumerable.Range(-1, Walkable.GetLength(0) + 2)
        from y in Enumerable.Range(-1, Walkable.GetLength(1) + 2)
        select new Vector2(x, y);

    /// <summary>
    /// Copies made by "with" take the cached array along. That holds for a new CellSize or Origin,
    /// since walls are kept in cells, but not for a new Walkable.
    /// </summary>
    private Vector2[] Walls => field ??= [.. Cells.Where(IsWall)];

    /// <summary>Reads rows from the top down, with # for a wall.</summary>
    public static TestMap Parse(params string[] rows) =>
        Paint(rows[0].Length, rows.Length, (x, y) => rows[^(y + 1)][x] != '#');

    public NavigationMesh Build() => new(Walkable, CellSize, Origin);

    public Vector2 ToWorld(Vector2 cells) => Origin + cells * CellSize;

    public Vector2 ToCells(Vector2 world) => (world - Origin) / CellSize;

    /// <summary>A walkable point, often a cell's centre: lines between centres run exactly through corners.</summary>
    public Vector2 PickPoint(Random random) => random.GetItems([.. Floor], 1)[0]
        + (random.Next(2) == 0 ? new Vector2(0.5f) : new(random.Between(0.02f, 0.98f), random.Between(0.02f, 0.98f)));

    public bool IsInWall(Vector2 point) => Floor.All(cell => Distance(point, cell) > Skin);

    /// <summary>Whether a short step led to the diagonal cell although both cells between are walls.</summary>
    public bool SlipsBetweenCorners(Vector2 from, Vector2 to)
    {
        var (a, b) = (Vector2.Truncate(from), Vector2.Truncate(to));
        // A step from (0.9, 0.9) to (1.1, 1.1) tests cells (1, 0) and (0, 1). If the step stays in
        // one row or column, one of the two is the floor cell it began in, and the answer is
        // false.
        return !IsWall(a) && !IsWall(b) && IsWall(a with { X = b.X }) && IsWall(a with { Y = b.Y });
    }

    /// <summary>The distance from a point to the nearest cell that can be walked to from a start.</summary>
    public float Gap(Vector2 start, Vector2 point)
    {
        List<Vector2> island = [Vector2.Truncate(start)];
        // The list is also the queue of a flood fill and grows while it is walked. A distance of
        // exactly 1 admits the four side neighbours and no diagonal, and the spread finishes the
        // query before the list it reads is changed.
        for (var i = 0; i < island.Count; i++)
            island.AddRange([.. Floor.Where(cell => Vector2.Distance(cell, island[i]) == 1).Except(island)]);
        return island.Min(cell => Distance(point, cell));
    }

    /// <summary>Whether a line cuts into a wall, runs in the seam of two, or slips between two corners.</summary>
    public bool Crosses(Vector2 from, Vector2 to, float allowance)
    {
        var margin = new Vector2(allowance);
        // Walls are shrunk by the margin so that a line may run along a face. That opens a slit
        // between neighbours, which the joint boxes close for walls side by side and Touches
        // closes for walls that meet at a corner. Looking only right and up, or diagonally right,
        // finds each pair once.
        return Walls.Any(wall =>
            Hits(from, to, wall + margin, wall + Vector2.One - margin)
            || (IsWall(wall + Vector2.UnitX) && Hits(from, to, wall + margin, wall + new Vector2(2, 1) - margin))
            || (IsWall(wall + Vector2.UnitY) && Hits(from, to, wall + margin, wall + new Vector2(1, 2) - margin))
            || (IsWall(wall + Vector2.One) && Touches(wall + Vector2.One))
            || (IsWall(wall + new Vector2(1, -1)) && Touches(wall + Vector2.UnitX)));

        // At 1.5 margins the box overlaps the shrunk corners, which lie one margin away, so no
        // line fits between them.
        bool Touches(Vector2 point) => Hits(from, to, point - margin * 1.5f, point + margin * 1.5f);
    }

    /// <summary>Dijkstra's over every crossing of two cell lines.</summary>
    public float ShortestLength(Vector2 start, Vector2 end, float allowance)
    {
        // A cell's coordinates are also its lower left corner, so the cells with their rim supply
        // every corner where a shortest path can bend.
        var open = Cells.Append(end).Distinct().ToDictionary(point => point, _ => float.PositiveInfinity);
        open[start] = 0;
        while (true)
        {
            // The end stays in the set until it is returned, so the set can't run empty; an end
            // that can't be reached gives infinity.
            var (nearest, length) = open.MinBy(entry => entry.Value);
            if (nearest == end)
                return length;

            open.Remove(nearest);
            foreach (var (point, known) in open.ToArray())
            {
                // The length is compared first because Crosses goes through all the walls.
                if (length + Vector2.Distance(nearest, point) is var via && via < known
                    && !Crosses(nearest, point, allowance))
                {
                    open[point] = via;
                }
            }
        }
    }

    public override string ToString() => $"Cells of {CellSize} from {Origin}\n" + string.Join('\n', Cells
        .GroupBy(cell => cell.Y).Reverse().Select(row => string.Concat(row.Select(cell => IsWall(cell) ? '#' : '.'))));

    private static TestMap Paint(int width, int height, Func<int, int, bool> isWalkable)
    {
        var walkable = new bool[width, height];
        // One index runs through the grid row by row: with a width of 3, index 4 is cell (1, 1).
        for (var i = 0; i < walkable.Length; i++)
            walkable[i % width, i / width] = isWalkable(i % width, i / width);
        return new TestMap(walkable);
    }

    private static float Distance(Vector2 point, Vector2 cell) =>
        Vector2.Distance(point, Vector2.Clamp(point, cell, cell + Vector2.One));

    private static bool Hits(Vector2 from, Vector2 to, Vector2 min, Vector2 max)
    {
        // These are the fractions of the line at which it meets the box's sides. From (0, 0.5) to
        // (4, 0.5), a box from (1, 0) to (2, 1) is entered at 0.25 and left at 0.5; the zero Y
        // step divides to minus and plus infinity and so sets no limit.
        var (first, second) = ((min - from) / (to - from), (max - from) / (to - from));
        var (enter, leave) = (Vector2.Min(first, second), Vector2.Max(first, second));
        return Math.Max(0, Math.Max(enter.X, enter.Y)) <= Math.Min(1, Math.Min(leave.X, leave.Y));
    }

    /// <summary>
    /// The range is tested before the array is read, so cells of the rim are valid arguments.
    /// </summary>
    private bool IsWall(Vector2 cell) => cell.X < 0 || cell.X >= Walkable.GetLength(0)
        || cell.Y < 0 || cell.Y >= Walkable.GetLength(1) || !Walkable[(int)cell.X, (int)cell.Y];
}
