namespace Nimbora.Engine;

public sealed partial class Navigation
{
    private const int WorkPerIteration = 32;

    private readonly Queue<NavigationAgent> awaitingPath = new();

    // Resting agents stay in the list. In the order they were made, a crowd is read from memory far faster.
    private readonly List<NavigationAgent> agents = [];
    private long workLeft;

    /// <summary>
    /// The budget for the agents' searches. An iteration looks at 32 polygons or wall corners, and a walk around a
    /// house takes about two. A search is never cut short: what it overspends is taken from the next frames.
    /// </summary>
    public int IterationsPerFrame { get; set => field = Math.Max(1, value); } = 100;

    internal void QueueSearch(NavigationAgent agent) => awaitingPath.Enqueue(agent);

    internal void Enlist(NavigationAgent agent) => agents.Add(agent);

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
        for (var i = 0; i < agents.Count; i++)
        {
            if (agents[i].Move())
                agents[kept++] = agents[i];
        }

        agents.RemoveRange(kept, agents.Count - kept);
    }
}
