namespace Nimbora.Engine;

/// <summary>A* from wall corner to wall corner, along straight lines. What it finds is the shortest path.</summary>
internal sealed class PathSearch
{
    private const int Start = -1;

    private readonly Sweep sweep = new();
    private readonly PriorityQueue<int, float> open = new();
    private readonly CornerSet reached = new();
    private readonly CornerSet settled = new();
    private readonly CornerSet seenFromEnd = new();
    private (float Distance, int From)[] routes = [];
    private WallCorner[] corners = [];
    private Vector2 goal;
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

        Begin(start, end);
        for (var corner = FindLastCorner(start.Cells); corner != Start; corner = routes[corner].From)
            backwards.Add(start.Mesh.ToWorld(corners[corner].Position));
    }

    private static double Cross(Vector2 a, Vector2 b) => (double)a.X * b.Y - (double)a.Y * b.X;

    private void Begin(in MeshPoint start, in MeshPoint end)
    {
        (corners, goal) = (start.Mesh.Corners, end.Cells);
        if (routes.Length < corners.Length)
            routes = new (float, int)[corners.Length];
        open.Clear();
        reached.Clear(start.Mesh);
        settled.Clear(start.Mesh);
        seenFromEnd.Clear(start.Mesh);

        foreach (var corner in sweep.From(end))
            seenFromEnd.Add(corner.Index);
        foreach (var corner in sweep.From(start))
            Reach(corner.Index, corner.Position, Start, Vector2.Distance(start.Cells, corner.Position));
    }

    private int FindLastCorner(Vector2 start)
    {
        while (true)
        {
            var index = open.Dequeue();
            if (seenFromEnd.Contains(index))
                return index;
            if (!settled.Add(index))
                continue;

            cornersSettled++;
            var corner = corners[index];
            var (distance, from) = routes[index];
            var heading = corner.Position - (from == Start ? start : corners[from].Position);
            var wallSide = Cross(heading, corner.IntoWall);
            foreach (ref readonly var link in corner.Links.AsSpan())
            {
                // A path that bends away from the wall has a short cut.
                if (Cross(heading, link.Offset) * wallSide >= 0)
                    Reach(link.Corner, corner.Position + link.Offset, index, distance + link.Length);
            }
        }
    }

    private void Reach(int corner, Vector2 position, int from, float distance)
    {
        if (!reached.Add(corner) && (distance >= routes[corner].Distance || settled.Contains(corner)))
            return;

        routes[corner] = (distance, from);
        open.Enqueue(corner, distance + Vector2.Distance(position, goal));
    }
}
