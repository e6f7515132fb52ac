namespace Nimbora.Engine;

/// <summary>What an agent has left to walk.</summary>
internal sealed class AgentPath
{
    /// <summary>How far the end may be dragged from where it was searched for before the path is crooked.</summary>
    private const float MaxDrift = 1;

    private readonly List<Vector2> backwards = new(capacity: 32);
    private Vector2 searchedEnd;
    private float lengthAfterNext;

    /// <summary>The next bend, or the end.</summary>
    public Vector2 Next { get; private set; }

    public float LengthFrom(Vector2 position) => Vector2.Distance(position, Next) + lengthAfterNext;

    public void Clear() => backwards.Clear();

    /// <summary>Leads to a new end without a search, if it is in plain sight or just beside the old one.</summary>
    public bool TryRedirect(in MeshPoint start, in MeshPoint end)
    {
        if (start.Sees(end))
        {
            backwards.Clear();
            backwards.Add(end.World);
        }
        else if (backwards.Count > 1 && Vector2.Distance(end.World, searchedEnd) <= MaxDrift
            && end.Mesh.FindNearest(backwards[1], within: 0)?.Sees(end) == true)
        {
            backwards[0] = end.World;
        }
        else
        {
            return false;
        }

        Measure();
        return true;
    }

    public void Search(PathSearch search, in MeshPoint start, in MeshPoint end)
    {
        search.Run(start, end, backwards);
        searchedEnd = end.World;
        Measure();
    }

    /// <summary>Walks a distance from a position, round as many bends as it takes, and tells where that is.</summary>
    public Vector2 Walk(Vector2 position, float distance)
    {
        while (Vector2.Distance(position, Next) is var leg && leg <= distance && backwards.Count > 1)
        {
            (position, distance) = (Next, distance - leg);
            backwards.RemoveAt(backwards.Count - 1);
            Measure();
        }

        return position.MovedToward(Next, distance);
    }

    private void Measure()
    {
        Next = backwards[^1];
        lengthAfterNext = 0;
        for (var i = 1; i < backwards.Count; i++)
            lengthAfterNext += Vector2.Distance(backwards[i - 1], backwards[i]);
    }
}
