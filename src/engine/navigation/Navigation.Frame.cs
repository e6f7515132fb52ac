namespace Nimbora.Engine;

public sealed partial class Navigation
{
    private const int WorkPerIteration = 32;

    private readonly Queue<NavigationAgent> awaitingPath = new();
    private readonly List<NavigationAgent> moving = [];
    private long workLeft;

    /// <summary>
    /// The budget for the agents' searches. An iteration looks at 32 polygons or wall corners, and a walk around a
    /// house takes about two. A search is never cut short: what it overspends is taken from the next frames.
    /// </summary>
    public int IterationsPerFrame { get; set => field = Math.Max(1, value); } = 100;

    internal void QueueSearch(NavigationAgent agent) => awaitingPath.Enqueue(agent);

    internal void SetInMotion(NavigationAgent agent) => moving.Add(agent);

    private void Advance()
    {
        workLeft = Math.Min(workLeft, 0) + (long)IterationsPerFrame * WorkPerIteration;
        while (workLeft > 0 && awaitingPath.TryDequeue(out var agent))
        {
            var before = search.Work;
            agent.TakeSearchTurn(search);
            workLeft -= search.Work - before;
        }

        var kept = 0;
        for (var i = 0; i < moving.Count; i++)
        {
            if (moving[i].Move())
                moving[kept++] = moving[i];
        }

        moving.RemoveRange(kept, moving.Count - kept);
    }
}
