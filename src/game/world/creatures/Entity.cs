namespace Nimbora.Game;

public enum EntityState : byte
{
    Idle,
    Moving,
    Casting,
    Stunned,
    Trading,
    Crafting,
    Dead,
}

/// <summary>A creature of the world. The server runs its state machine; clients show what comes of it.</summary>
public abstract partial class Entity : NetworkComponentNonAlloc
{
    protected Entity() => ReplicateLists(skills, buffs, equipment);

    public required AgentMerger agent { get; init; }

    /// <summary>The body, from which reach is measured.</summary>
    public required Collider collider { get; init; }

    /// <summary>A player's bag, or a monster's loot.</summary>
    public required Inventory inventory { get; init; }

    public Animator? animator { get; init; }

    public AudioSource? audioSource { get; init; }

    /// <summary>Active exactly while the creature is stunned.</summary>
    public SceneObject? stunnedOverlay { get; init; }

    public EntityState state { get => _state; set => _state = value; }

    /// <summary>None while the target is not spawned here.</summary>
    public Entity? target { get => _target; set => _target = value; }

    [Replicated(Bit = 3)] public partial int level { get; set; } = 1;

    public long gold { get => _gold; set => _gold = Math.Max(value, 0); }

    /// <summary>A point that clients should know of, such as where a marked attack will land.</summary>
    [Replicated(Bit = 8)] public partial Vector3 lastKnownLocation { get; set; }

    /// <summary>Up, down, left or right.</summary>
    public Vector2 lookDirection { get; protected set; } = new(0, -1);

    public Vector2 Position => Transform.Position;

    /// <summary>Seconds on the shared timeline.</summary>
    protected double Now => Network.Time;

    /// <summary>The target as the server named it, which holds even while that creature is out of sight.</summary>
    protected NetworkReference<Entity> TargetReference { get => _targetReference; set => _targetReference = value; }

    [Replicated(Bit = 0)] private partial EntityState _state { get; set; }

    [Replicated(Bit = 2)] private partial Entity? _target { get; set; }

    [Replicated(Bit = 7)] private partial long _gold { get; set; }

    public bool IsMoving() =>
        agent.pathPending || agent.remainingDistance > agent.stoppingDistance || !agent.velocity.IsNearlyZero;

    /// <summary>A creature that nobody sees stands still, but a hidden one goes on, so that it can respawn.</summary>
    public virtual bool IsWorthUpdating() =>
        (IsClient && SceneObject.IsActive) || Identity.Observers is not { Count: 0 } || IsHidden();

    /// <summary>The gap between the two bodies.</summary>
    public float ReachTo(Entity other) => Utils.ClosestDistance(collider, other.collider);

    public Vector2 ClosestPointOf(Entity other) => other.collider.ClosestPointOnBounds(Position);

    public float DistanceTo(Entity other) => Vector2.Distance(Position, other.Position);

    public void ResetState()
    {
        if (!WarnsWithoutServer())
            state = EntityState.Idle;
    }

    /// <summary>One step of the state machine, which gives the next state.</summary>
    protected abstract EntityState UpdateServer();

    /// <summary>The step in which the creature stops; a player's does on its owner's client too.</summary>
    protected EntityState Halt(EntityState next)
    {
        agent.Reset();
        return next;
    }

    /// <summary>One frame on a client; only the local player has anything to decide there.</summary>
    protected virtual void UpdateClient() => WarnsWithoutClient();

    protected virtual void UpdateOverlays() => stunnedOverlay?.Active = state == EntityState.Stunned;

    protected override void OnServerStart()
    {
        Every(RecoveryPeriod, RecoveryPeriod, Recover);
        if (health == 0)
            state = EntityState.Dead;
    }

    protected override void OnFirstFrame() => animator?.Enabled = IsClient;

    protected override void OnDeactivated() => CancelTimers(Recover);

    protected override void FrameUpdate()
    {
        if (IsWorthUpdating())
        {
            agent.speed = speed;
            if (IsClient)
                UpdateClient();
            if (IsServer && Identity.IsSpawned)
                StepOnServer();
            Turn();
        }

        if (!IsServerOnly)
            UpdateOverlays();
    }

    private void StepOnServer()
    {
        CleanupBuffs();
        if (target?.IsHidden() == true)
            target = null;
        state = UpdateServer();
    }

    private void Turn()
    {
        if (!agent.velocity.IsNearlyZero)
            lookDirection = Utils.OrthonormalVector2(agent.velocity, lookDirection);
        else if (target is { } faced)
            lookDirection = Utils.OrthonormalVector2(faced.Position - Position, lookDirection);
    }
}
