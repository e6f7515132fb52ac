namespace Nimbora.Game;

/// <summary>
/// The owner's client walks and reports; the server walks after it at the character's true speed, and snaps back a
/// client that gets too far ahead.
/// </summary>
public sealed partial class NetworkNavMeshAgentRubberbanding2D : ReplicatedAgent
{
    private const double SecondsUntilKick = 1800;

    private Vector2 lastSentPosition;
    private double timerToKick;

    public Player player => field ??= SceneObject.Get<Player>();

    /// <summary>Where the owner walked during a cast, to be followed when it ends; zero for nowhere.</summary>
    public Vector2 expectedFutureDestination { get; set; }

    public bool IsValidDestination(Vector2 position) =>
        player is { health: > 0, state: EntityState.Idle or EntityState.Moving };

    /// <summary>Stops the owner's copy where the server has the character.</summary>
    public void ResetMovement()
    {
        if (WarnsWithoutServer())
            return;

        TargetResetMovement(Transform.Position);
        MarkChanged();
    }

    [Command(Body = nameof(FollowReport))]
    public partial void CmdMoved(Vector2 position, Vector2 agentVelocity);

    [ObserversCall(Body = nameof(Warp))]
    public partial void RpcWarp(Vector2 position);

    protected override void FrameUpdate()
    {
        if (IsServer && (timerToKick += Clock.DeltaTime) > SecondsUntilKick)
        {
            timerToKick = 0;
            NetworkManagerMMO.Instance.ServerSendError(Identity.Owner!, "Kicked for being AFK", disconnect: true);
        }

        if (!IsLocalPlayer || Transform.Position.IsNear(lastSentPosition))
            return;

        if (IsServer)
            NoteActivity();
        else
            CmdMoved(Transform.Position, agent.Velocity);
        lastSentPosition = Transform.Position;
    }

    protected override void WriteReplicatedFields(NetworkWriter writer, bool isFull)
    {
        writer.WriteVector2(Transform.Position);
        writer.WriteVector2(agent.Destination);
        writer.WriteSingle(agent.Speed);
    }

    protected override void ReadReplicatedFields(NetworkReader reader, bool isFull)
    {
        var (position, destination, speed) = (reader.ReadVector2(), reader.ReadVector2(), reader.ReadSingle());
        if (isFull)
            agent.Warp(position);

        if (!agent.IsOnMesh)
        {
            Debug.LogWarning($"NetworkNavMeshAgent.OnSerialize: agent not on NavMesh, name={SceneObject.Name}"
                + $" position={Transform.Position} new position={position}");
            return;
        }

        if (!IsLocalPlayer)
            agent.Speed = speed;
        CorrectDrift(position);
        if (!IsLocalPlayer)
            (agent.StoppingDistance, agent.Destination) = (0, destination);
    }

    [TargetCall(Body = nameof(StopAt))]
    private partial void TargetResetMovement(Vector2 resetPosition);

    private void StopAt(Vector2 resetPosition)
    {
        agent.ResetMovement();
        agent.Warp(resetPosition);
    }

    private void FollowReport(Vector2 position, Vector2 agentVelocity)
    {
        if (!position.IsFinitePoint || !agentVelocity.IsFinitePoint)
            return;

        // Too far to have been walked: the owner has jumped ahead, or the report left before a warp reached him and
        // would walk the character back toward where it was. Either way the owner is put where the server has him.
        if (Vector2.Distance(position, Transform.Position) > ToleratedLag * agent.Speed)
        {
            ResetMovement();
            return;
        }

        if (IsValidDestination(position))
            (agent.StoppingDistance, agent.Destination) = (0, position + agentVelocity * Clock.DeltaTime);
        else if (player is { health: > 0, state: EntityState.Casting })
            expectedFutureDestination = position;
        NoteActivity();
    }

    private void NoteActivity()
    {
        timerToKick = 0;
        MarkChanged();
    }
}
