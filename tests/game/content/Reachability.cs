namespace Nimbora.Game.Tests;

/// <summary>
/// Where a player can get to on foot from a set of starting points, on the server's ground, taking every gateway that
/// is reached on the way: portals, boss gates, arena doors and the rides that villagers give.
/// </summary>
public sealed class Reachability
{
    /// <summary>How near a walker must come to a point that stands on no ground, such as a villager on his step.</summary>
    private const float PointReach = 1.5f;

    /// <summary>How far apart the points are that are tried inside an area until one of them can be walked to.</summary>
    private const float AreaStep = 0.5f;

    private readonly Navigation ground;
    private readonly List<Vector2> reached = [];
    private readonly List<Vector2> path = [];

    /// <param name="exits">For each gateway, its area and where it leads once a walker stands in it.</param>
    public Reachability(Navigation ground, IEnumerable<Vector2> starts, IEnumerable<(Rect Area, Vector2[] To)> exits)
    {
        this.ground = ground;
        var untaken = exits.ToList();
        var queue = new Queue<Vector2>(starts.Where(IsGround));
        while (queue.TryDequeue(out var from))
        {
            reached.Add(from);
            foreach (var exit in untaken.Where(exit => CanEnter(from, exit.Area)).ToList())
            {
                untaken.Remove(exit);
                foreach (var to in exit.To)
                {
                    if (ground.TryFindNearest(to, PointReach, out var landing))
                        queue.Enqueue(landing);
                }
            }
        }
    }

    public bool CanReach(Vector2 point) => ground.TryFindNearest(point, PointReach, out var nearest)
        && reached.Any(from => Walks(from, nearest));

    public bool CanEnter(Rect area) => reached.Any(from => CanEnter(from, area));

    private bool IsGround(Vector2 point) => ground.TryFindNearest(point, PointReach, out _);

    private bool CanEnter(Vector2 from, Rect area) => PointsOf(area).Any(point => Walks(from, point));

    /// <summary>The middle first, then the rest of the area, keeping only what is ground.</summary>
    private IEnumerable<Vector2> PointsOf(Rect area)
    {
        if (ground.TryFindNearest(area.Centre, 0, out _))
            yield return area.Centre;
        for (var x = area.Min.X + AreaStep / 2; x < area.Max.X; x += AreaStep)
        {
            for (var y = area.Min.Y + AreaStep / 2; y < area.Max.Y; y += AreaStep)
            {
                if (ground.TryFindNearest(new(x, y), 0, out _))
                    yield return new(x, y);
            }
        }
    }

    private bool Walks(Vector2 from, Vector2 to)
    {
        if (!ground.TryFindPath(from, to, path))
            return false;
        var end = path.Count > 0 ? path[^1] : from;
        return Vector2.Distance(end, to) < 0.05f;
    }
}
