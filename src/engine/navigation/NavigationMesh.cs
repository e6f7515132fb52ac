namespace Nimbora.Engine;

/// <summary>
/// The walkable area of one map, cut into rectangles. It never changes once built, so stages may share it. Cells that
/// touch only at a corner are not connected.
/// </summary>
/// <remarks>
/// Inside, everything is measured in cells from the origin, and points are snapped to a fine lattice that misses the
/// cell lines. Every question of which side a point lies on then has an exact answer.
/// </remarks>
public sealed partial class NavigationMesh
{
    /// <summary>The most cells along one side: beyond it a float no longer holds a snapped point exactly.</summary>
    public const int MaxSide = 4096;

    private const int Wall = -1;

    private readonly int width;
    private readonly int height;
    private readonly float cellSize;
    private readonly int[] polygonOfCell;

    /// <param name="walkable">The cells as [x, y], from the lower left. All around them is wall.</param>
    /// <param name="origin">Where in the world the lower left corner of cell [0, 0] lies.</param>
    public NavigationMesh(bool[,] walkable, float cellSize = 1, Vector2 origin = default)
    {
        (width, height) = (walkable.GetLength(0), walkable.GetLength(1));
        ArgumentOutOfRangeException.ThrowIfGreaterThan(Math.Max(width, height), MaxSide, nameof(walkable));
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(cellSize);

        this.cellSize = cellSize;
        Bounds = new Rect(origin, origin + new Vector2(width, height) * cellSize);
        polygonOfCell = new int[width * height];
        Polygons = CutIntoPolygons(walkable);
        foreach (var polygon in Polygons)
            polygon.Portals = FindPortals(polygon.Area);
        NumberIslands();
        Corners = FindCorners();
        LinkCorners();
    }

    public Rect Bounds { get; }

    internal MeshPolygon[] Polygons { get; }

    internal WallCorner[] Corners { get; }

    internal Vector2 ToWorld(Vector2 cells) => Bounds.Min + cells * cellSize;

    /// <summary>The polygon at a point in cells that is known to be walkable.</summary>
    internal MeshPolygon PolygonAt(Vector2 cells) => Polygons[PolygonIndex((int)cells.X, (int)cells.Y)];

    private Vector2 ToCells(Vector2 world) => (world - Bounds.Min) / cellSize;

    private int PolygonIndex(int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? polygonOfCell[y * width + x] : Wall;

    private bool IsWall(int x, int y) => PolygonIndex(x, y) == Wall;

    private bool IsWall(Vector2 cells) => IsWall(Floor(cells.X), Floor(cells.Y));

    private static int Floor(float value) => (int)MathF.Floor(value);
}
