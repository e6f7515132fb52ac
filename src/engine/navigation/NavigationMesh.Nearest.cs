namespace Nimbora.Engine;

public sealed partial class NavigationMesh
{
    internal const int AnyIsland = 0;

    /// <summary>
    /// A margin in cells that swallows rounding. A point no deeper than this in a wall still counts as walkable, and a
    /// point that is moved up to a wall stays this far from it.
    /// </summary>
    private const float Skin = 1f / 128;

    private const float LatticePointsPerCell = 1024;

    /// <summary>How many cells around a point are tried before every polygon is.</summary>
    private const int NearbyCells = 4;

    /// <summary>The walkable point nearest to a point of the world, if there is one within a distance.</summary>
    internal MeshPoint? FindNearest(Vector2 world, float within, int island = AnyIsland)
    {
        var point = ToCells(world);
        if (!IsWall(point) && IsOn(island, PolygonAt(point)))
            return new MeshPoint(this, world, Snap(point));

        var reach = within / cellSize + Skin;
        if (Vector2.Distance(world, Bounds.ClosestPoint(world)) > reach * cellSize)
            return null;

        var nearest = NearestPolygonNearby(point, Math.Min(reach, NearbyCells), island);
        if (nearest == null && reach > NearbyCells)
            nearest = NearestPolygon(point, reach, island);
        if (nearest == null)
            return null;

        var inside = Vector2.Clamp(point, nearest.Area.Min + new Vector2(Skin), nearest.Area.Max - new Vector2(Skin));
        return new MeshPoint(this, ToWorld(inside), Snap(inside));
    }

    private static Vector2 Snap(Vector2 cells) =>
        (Vector2.Truncate(cells * LatticePointsPerCell) + new Vector2(0.5f)) / LatticePointsPerCell;

    private static bool IsOn(int island, MeshPolygon polygon) => island == AnyIsland || polygon.Island == island;

    /// <summary>Whether a polygon is within reach, which then shrinks to its distance.</summary>
    private static bool TryNarrow(ref float reachSquared, Vector2 point, MeshPolygon polygon)
    {
        var squared = Vector2.DistanceSquared(point, Vector2.ClampNative(point, polygon.Area.Min, polygon.Area.Max));
        if (squared > reachSquared)
            return false;

        reachSquared = squared;
        return true;
    }

    private MeshPolygon? NearestPolygonNearby(Vector2 point, float reach, int island)
    {
        MeshPolygon? nearest = null;
        var reachSquared = reach * reach;
        for (var y = Math.Max(0, Floor(point.Y - reach)); y < height && y <= point.Y + reach; y++)
        {
            for (var x = Math.Max(0, Floor(point.X - reach)); x < width && x <= point.X + reach; x++)
            {
                if (!IsWall(x, y) && Polygons[PolygonIndex(x, y)] is var polygon
                    && IsOn(island, polygon) && TryNarrow(ref reachSquared, point, polygon))
                {
                    nearest = polygon;
                }
            }
        }

        return nearest;
    }

    private MeshPolygon? NearestPolygon(Vector2 point, float reach, int island)
    {
        MeshPolygon? nearest = null;
        var reachSquared = reach * reach;
        foreach (var polygon in Polygons)
        {
            if (IsOn(island, polygon) && TryNarrow(ref reachSquared, point, polygon))
                nearest = polygon;
        }

        return nearest;
    }
}
