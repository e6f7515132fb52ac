namespace Nimbora.Engine;

public sealed partial class NavigationAgent
{
    /// <summary>How far the agent steps past its stopping distance, so that rounding never leaves it outside.</summary>
    private const float Overstep = 0.001f;

    // It outlasts an arrival at the stopping distance, so that the same order given again needs no search.
    private readonly AgentPath path = new();
    private Vector2 destination;
    private MeshPoint end;
    private float gap;
    private Vector2 positionOnPath;
    private bool isQueued;

    /// <summary>
    /// Where the agent is going, or else where it is. It walks as near to an unreachable point as it can get. Setting
    /// this in every frame is cheap.
    /// </summary>
    public Vector2 Destination
    {
        get => IsUnderway ? destination : Position;
        set
        {
            if (Navigation.IsSane(value) && !(IsUnderway && value == destination))
                HeadFor(value);
        }
    }

    /// <summary>How far short of its destination, along the path, the agent stops.</summary>
    public float StoppingDistance { get; set => field = SaneOr(field, value); }

    public bool HasPath { get; private set; }

    /// <summary>Whether the agent waits its turn for a search. It walks its old path meanwhile.</summary>
    public bool PathPending { get; private set; }

    /// <summary>The way left to the destination, with the gap after a partial path; zero without a path.</summary>
    public float RemainingDistance => HasPath ? path.LengthFrom(Position) + gap : 0;

    private bool IsUnderway => HasPath || PathPending;

    private float DistanceToStop => path.LengthFrom(positionOnPath) - Math.Max(0, StoppingDistance - gap);

    /// <summary>Gives up the destination. A free velocity stays.</summary>
    public void ResetPath()
    {
        path.Clear();
        HasPath = PathPending = false;
    }

    /// <summary>Finds where a path to a point would end, without a search. False far from any mesh.</summary>
    public bool TryFindPathEnd(Vector2 point, out Vector2 end)
    {
        var found = Navigation.IsSane(point) ? Footing?.NearestReachable(point) : null;
        end = found?.World ?? Position;
        return found != null;
    }

    internal void StopIfOn(NavigationMesh mesh)
    {
        if (end.Mesh == mesh)
            ResetPath();
    }

    internal void TakeSearchTurn(PathSearch search)
    {
        isQueued = false;
        if (!PathPending || !TryPlace(out var start))
            return;

        path.Search(search, start, end);
        TakePath();
    }

    private void HeadFor(Vector2 point)
    {
        destination = point;
        slideVelocity = freeVelocity = Vector2.Zero;
        if (!TryPlace(out var start))
            return;

        if (path.TryRedirect(start, end))
        {
            TakePath();
            return;
        }

        if (!isQueued)
            Navigation.QueueSearch(this);
        PathPending = isQueued = true;
    }

    /// <summary>Finds both ends of the way on the mesh.</summary>
    private bool TryPlace(out MeshPoint start)
    {
        var footing = Footing;
        start = footing.GetValueOrDefault();
        if (footing == null || Position != positionOnPath || start.Mesh != end.Mesh)
            ResetPath();
        if (footing == null)
            return false;

        // An agent that brushes a wall may be in it by a rounding error. It is not pushed out for that.
        if (start.World != Position && !IsOnMesh)
            Transform.Position = start.World;
        positionOnPath = Position;
        end = start.NearestReachable(destination);
        gap = Vector2.Distance(end.World, destination);
        return true;
    }

    private void TakePath()
    {
        PathPending = false;
        HasPath = DistanceToStop > 0;
    }

    private void FollowPath()
    {
        // Something else has moved the object, perhaps to the other side of a wall.
        if (Position != positionOnPath)
            HeadFor(destination);

        if (HasPath && DistanceToStop is > 0 and var distance)
        {
            Transform.Position = path.Walk(positionOnPath, Math.Min(Speed * Clock.DeltaTime, distance + Overstep));
            positionOnPath = Position;
        }

        HasPath = HasPath && DistanceToStop > 0;
    }
}
