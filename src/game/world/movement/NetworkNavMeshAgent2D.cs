/*
 * Server and clients each walk their own copy of the agent, and this keeps the copies heading the
 * same way. Each frame the server compares its agent with what it last noted and marks a change;
 * the written state then carries either a destination or a bare velocity. A client walks to the
 * destination itself, or reapplies the velocity every frame.
 */
namespace Nimbora.Game;

/// <summary>Sends where the server's agent is going, and only when that changes.</summary>
public sealed partial class NetworkNavMeshAgent2D : ReplicatedAgent
{
    private Vector2 requiredVelocity;
    private Vector2 lastSerializedDestination;
    private Vector2 lastSerializedVelocity;
    private bool hadPath;

    private bool HasPath => agent.HasPath || agent.PathPending;

    [ObserversCall(Body = nameof(Warp))]
    public partial void RpcWarp(Vector2 position);

    protected override void FrameUpdate()
    {
        if (IsServer)
        {
            NoticeChange();
        }
        else if (!requiredVelocity.IsNearlyZero)
        {
            agent.ResetMovement();
            agent.Velocity = requiredVelocity;
        }
    }

    protected override void WriteReplicatedFields(NetworkWriter writer, bool isFull)
    {
        writer.WriteVector2(Transform.Position);
        writer.WriteSingle(agent.Speed);
        writer.WriteBool(HasPath);
        writer.WriteVector2(HasPath ? agent.Destination : agent.Velocity);
        // Written only with a path, so the reader must branch on the same flag and read in this
        // order.
        if (HasPath)
            writer.WriteSingle(agent.StoppingDistance);
    }

    protected override void ReadReplicatedFields(NetworkReader reader, bool isFull)
    {
        var position = reader.ReadVector2();
        agent.Speed = reader.ReadSingle();
        var hasPath = reader.ReadBool();
        if (isFull)
            agent.Warp(position);

        CorrectDrift(position);
        if (hasPath)
        {
            WalkTo(reader.ReadVector2(), reader.ReadSingle());
        }
        else
        {
            // Stops the copy here, since FrameUpdate skips a zero velocity.
            agent.ResetMovement();
            requiredVelocity = reader.ReadVector2();
        }
    }

    /// <summary>
    /// What was sent is noted here, not on writing: a newcomer's full state tells the others nothing.
    /// </summary>
    private void NoticeChange()
    {
        var isStale = HasPath
            ? !agent.Destination.IsNear(lastSerializedDestination)
            : !agent.Velocity.IsNear(lastSerializedVelocity);
        // Arrival shows only in the flag: velocity may be zero now and at the last note, yet the
        // path has ended.
        if (!isStale && HasPath == hadPath)
            return;

        (hadPath, lastSerializedDestination, lastSerializedVelocity) = (HasPath, agent.Destination, agent.Velocity);
        MarkChanged();
    }

    private void WalkTo(Vector2 destination, float stoppingDistance)
    {
        // A leftover velocity would make FrameUpdate reset the new path on the next frame.
        requiredVelocity = Vector2.Zero;
        if (!agent.IsOnMesh)
        {
            Debug.LogWarning($"NetworkNavMeshAgent.OnDeserialize: agent not on NavMesh, name={SceneObject.Name}"
                + $" position={Transform.Position} destination={destination}");
            return;
        }

        agent.StoppingDistance = stoppingDistance;
        agent.Destination = destination;
    }
}
