namespace Nimbora.Engine;

/// <summary>
/// Where one can walk on a stage: its meshes, which lie apart from one another. A point that is not finite, or absurdly
/// far away, is on no mesh and near none.
/// </summary>
public sealed partial class Navigation
{
    internal const float Horizon = 1e6f;

    private readonly List<NavigationMesh> meshes = [];
    private readonly PathSearch search = new();

    public Navigation() => Stage.Current.On(FramePhase.Motion, Advance);

    public void Add(NavigationMesh mesh) => meshes.Add(mesh);

    /// <summary>Takes a mesh away. Whoever walked on it stops.</summary>
    public void Remove(NavigationMesh mesh)
    {
        meshes.Remove(mesh);
        foreach (var agent in agents)
            agent.StopIfOn(mesh);
    }

    /// <summary>Whether both points are walkable, and so is the straight line between them.</summary>
    public bool IsClear(Vector2 from, Vector2 to) =>
        Locate(from) is { } start && Locate(to) is { } end && start.Sees(end);

    /// <summary>Finds the walkable point nearest to a point, reachable or not, within a distance of it.</summary>
    public bool TryFindNearest(Vector2 point, float within, out Vector2 nearest)
    {
        var found = Locate(point, within);
        nearest = found?.World ?? point;
        return found != null;
    }

    /// <summary>
    /// Fills a list with the points of the shortest path, without its start, at once and outside the frame's budget.
    /// Where <paramref name="to"/> cannot be reached, the path ends as near to it as one can get.
    /// </summary>
    /// <returns>False when <paramref name="from"/> is not walkable.</returns>
    public bool TryFindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (!IsSane(to) || Locate(from) is not { } start)
            return false;

        search.Run(start, start.NearestReachable(to), path);
        path.Reverse();
        return true;
    }

    internal static bool IsSane(Vector2 vector) => vector.LengthSquared() < Horizon * Horizon;

    internal MeshPoint? Locate(Vector2 point, float within = 0)
    {
        if (!IsSane(point) || within is not >= 0)
            return null;

        MeshPoint? nearest = null;
        foreach (var mesh in meshes)
        {
            if (mesh.FindNearest(point, within) is not { } found)
                continue;
            if (found.World == point)
                return found;

            (nearest, within) = (found, Vector2.Distance(point, found.World));
        }

        return nearest;
    }
}

public static class StageNavigation
{
    extension(Stage stage)
    {
        public Navigation Navigation => stage.Service<Navigation>();
    }
}
