namespace Nimbora.Engine;

/// <summary>A* from wall corner to wall corner, along straight lines. What it finds is the shortest path.</summary>
internal sealed class PathSearch
{
    private const int Start = -1;

    /// <summary>
    /// How many times the straight distance a path may be, attempt by attempt. Most paths are nearly straight, and a
    /// narrow search for them is far cheaper than one that looks to the horizon.
    /// </summary>
    private static readonly float[] Detours = [1.2f, 2, 6, float.PositiveInfinity];

    private readonly Sweep sweep = new();
    private readonly PriorityQueue<int, float> open = new();
    private readonly CornerSet reached = new();
    private readonly CornerSet settled = new();
    private readonly CornerSet seenFromEnd = new();
    private (float Distance, int From)[] routes = [];
    private WallCorner[] corners = [];
    private PathLimit limit;
    private long cornersSettled;

    /// <summary>How many polygons and corners it has looked at, ever.</summary>
    public long Work => sweep.Work + cornersSettled;

    /// <summary>Lists the points to walk to, the end first. Both points must lie on one island.</summary>
    public void Run(in MeshPoint start, in MeshPoint end, List<Vector2> backwards)
    {
        backwards.Clear();
        backwards.Add(end.World);
        if (start.Sees(end))
            return;

        foreach (var detour in Detours)
        {
            limit = new PathLimit(start.Cells, end.Cells, (Vector2.Distance(start.Cells, end.Cells) + 1) * detour);
            Begin(start, end);
            if (FindLastCorner() is not { } last)
                continue;

            for (var corner = last; corner != Start; corner = routes[corner].From)
                backwards.Add(start.Mesh.ToWorld(corners[corner].Position));
            return;
        }

        throw new ArgumentException($"No path leads from {start.World} to {end.World}.", nameof(end));
    }

    private static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    private void Begin(in MeshPoint start, in MeshPoint end)
    {
        corners = start.Mesh.Corners;
        if (routes.Length < corners.Length)
            routes = new (float, int)[corners.Length];
        open.Clear();
        reached.Clear(start.Mesh);
        settled.Clear(start.Mesh);
        seenFromEnd.Clear(start.Mesh);

        foreach (var corner in sweep.From(end, limit))
            seenFromEnd.Add(corner.Index);
        foreach (var corner in sweep.From(start, limit))
            Reach(corner.Index, corner.Position, Start, Vector2.Distance(start.Cells, corner.Position));
    }

    private int? FindLastCorner()
    {
        while (open.TryDequeue(out var index, out _))
        {
            if (seenFromEnd.Contains(index))
                return index;
            if (!settled.Add(index))
                continue;

            cornersSettled++;
            var corner = corners[index];
            var (distance, from) = routes[index];
            var heading = corner.Position - (from == Start ? limit.Start : corners[from].Position);
            var wallSide = Cross(heading, corner.IntoWall);
            foreach (ref readonly var link in corner.Links.AsSpan())
            {
                // A path that bends away from the wall has a short cut.
                if (Cross(heading, link.Offset) * wallSide >= 0)
                    Reach(link.Corner, corner.Position + link.Offset, index, distance + link.Length);
            }
        }

        return null;
    }

    private void Reach(int corner, Vector2 position, int from, float distance)
    {
        if (!reached.Add(corner) && (distance >= routes[corner].Distance || settled.Contains(corner)))
            return;

        routes[corner] = (distance, from);
        if (distance + Vector2.Distance(position, limit.End) is var estimate && estimate <= limit.Length)
            open.Enqueue(corner, estimate);
    }
}
