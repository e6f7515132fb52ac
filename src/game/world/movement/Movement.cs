namespace Nimbora.Game;

/// <summary>How a creature's code moves it, whoever is told of that and how.</summary>
public abstract class Movement : NetworkComponent
{
    /// <summary>Stops moving.</summary>
    public abstract void Reset();

    public abstract void Warp(Vector2 destination);

    /// <summary>The point nearest to a destination that a path can reach.</summary>
    public abstract Vector2 NearestValidDestination(Vector2 destination);

    public abstract void Navigate(Vector2 destination, float stoppingDistance);
}

/// <summary>Movement over the navigation mesh.</summary>
public abstract class AgentMerger : Movement
{
    public required NavigationAgent agent { get; init; }

    public Vector2 velocity { get => agent.Velocity; set => agent.Velocity = value; }

    public float stoppingDistance { get => agent.StoppingDistance; set => agent.StoppingDistance = value; }

    public Vector2 destination { get => agent.Destination; set => agent.Destination = value; }

    public float speed { get => agent.Speed; set => agent.Speed = value; }

    public bool pathPending => agent.PathPending;

    public float remainingDistance => agent.RemainingDistance;

    public void ResetPath() => agent.ResetPath();

    public override void Reset() => agent.ResetMovement();

    public override void Warp(Vector2 destination) => agent.Warp(destination);

    public override Vector2 NearestValidDestination(Vector2 destination) => agent.NearestValidDestination(destination);

    public override void Navigate(Vector2 destination, float stoppingDistance)
    {
        agent.StoppingDistance = stoppingDistance;
        agent.Destination = destination;
    }
}

/// <summary>Movement that no client is told of.</summary>
public sealed class NoNetAgent : AgentMerger;

/// <summary>The movement of a creature that the server steers.</summary>
public sealed class NpcAgent : AgentMerger
{
    public required NetworkNavMeshAgent2D netAgent { get; init; }

    public override void Warp(Vector2 destination)
    {
        if (IsServer)
            netAgent.RpcWarp(destination);
        base.Warp(destination);
    }
}

/// <summary>The movement of a character that its owner's client steers.</summary>
public sealed class PlayerAgent : AgentMerger
{
    public required NetworkNavMeshAgentRubberbanding2D rubberbanding { get; init; }

    public override void Reset()
    {
        if (IsServer)
            rubberbanding.ResetMovement();
        base.Reset();
    }

    public override void Warp(Vector2 destination)
    {
        if (IsServer)
            rubberbanding.RpcWarp(destination);
        base.Warp(destination);
    }
}
