namespace Nimbora.Engine;

/// <summary>What an agent has left to walk.</summary>
internal sealed class AgentPath
{
    /// <summary>How far the end may be dragged from where it was searched for, before the path is too crooked.</summary>
    private const float MaxDrift = 1;

    private readonly List<Vector2> backwards = new(capacity: 16);
    private Vector2 searchedEnd;
    private float lengthAfterNext;

    public bool IsEmpty => backwards.Count == 0;

    public Vector2 Next => backwards[^1];

    public float LengthFrom(Vector2 position) => IsEmpty ? 0 : Vector2.Distance(position, Next) + lengthAfterNext;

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
        while (!IsEmpty)
        {
            var leg = Vector2.Distance(position, Next);
            if (leg > distance)
                return position.MovedToward(Next, distance);

            (position, distance) = (Next, distance - leg);
            backwards.RemoveAt(backwards.Count - 1);
            Measure();
        }

        return position;
    }

    private void Measure()
    {
        lengthAfterNext = 0;
        for (var i = 1; i < backwards.Count; i++)
            lengthAfterNext += Vector2.Distance(backwards[i - 1], backwards[i]);
    }
}
