namespace Nimbora.Network;

/// <summary>Which clients observe an object. Its owner always does.</summary>
public enum Visibility
{
    /// <summary>Those whose player is near.</summary>
    Nearby,
    Hidden,
    Everyone,
}

/// <summary>Makes an object a networked one. It comes first among the object's components.</summary>
public sealed partial class NetworkIdentity : Component
{
    private NetworkComponent[] parts = [];

    /// <summary>The number by which both sides know the object; 0 before it is spawned.</summary>
    public uint Id { get; private set; }

    /// <summary>
    /// Set on an object that both sides build with a scene, rather than from a prototype. Such an object is only
    /// active while it is spawned.
    /// </summary>
    public string? SceneKey { get; init; }

    public bool IsSpawned { get; private set; }

    /// <summary>Whether it was spawned by a server in this process. This holds through its destruction.</summary>
    public bool IsServer { get; private set; }

    /// <summary>Whether it has started on a client in this process. This holds through its destruction.</summary>
    public bool IsClient { get; private set; }

    public bool IsLocalPlayer { get; private set; }

    /// <summary>On the server, the connection whose commands the object obeys.</summary>
    public ClientConnection? Owner { get; private set; }

    /// <summary>The clients that hold a copy; none where the object is not a server's.</summary>
    public IReadOnlyCollection<ClientConnection>? Observers => IsServer ? ObserverSet : null;

    public Visibility Visibility
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsServer && IsSpawned)
                Network.Server.Interest.Refresh(this);
        }
    }

    public NetworkLayer Network => field ??= Stage.Network;

    internal HashSet<ClientConnection> ObserverSet { get; } = [];

    /// <summary>What a client makes its copy from.</summary>
    internal uint Source => WireHash.Of(SceneKey ?? SceneObject.Prototype?.Name
        ?? throw new InvalidOperationException($"'{SceneObject}' has neither a prototype nor a scene key."));

    internal void StartOnServer(uint id, ClientConnection? owner)
    {
        (IsServer, Owner) = (true, owner);
        Enter(id);
        foreach (var part in parts)
            Guard.Run(static part => part.RunServerStart(), part);
    }

    internal void StartOnClient(bool isLocalPlayer)
    {
        (IsClient, IsLocalPlayer) = (true, isLocalPlayer);
        foreach (var part in parts)
            Guard.Run(static part => part.RunClientStart(), part);
        if (!isLocalPlayer)
            return;

        Network.Client.LocalPlayer = this;
        foreach (var part in parts)
            Guard.Run(static part => part.RunLocalPlayerStart(), part);
    }

    /// <summary>Joins the spawned objects, awake.</summary>
    internal void Enter(uint id)
    {
        (Id, IsSpawned) = (id, true);
        Network.Spawned.Add(id, this);
        parts = [.. SceneObject.Components.ToArray().OfType<NetworkComponent>()];
        foreach (var part in parts)
            part.SpawnedAs = this;
        SceneObject.Active = true;
        if (SceneObject.Scene == null)
            Stage.Scenes.Active.Add(SceneObject);
    }

    /// <summary>Takes the object out of the world: a scene object goes back to sleep, any other is destroyed.</summary>
    internal void Retire()
    {
        Leave();
        if (SceneKey == null)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.Active = false;
        (IsServer, IsClient) = (false, false);
    }

    /// <summary>A host has every object of its server, but draws only those that its own client observes.</summary>
    internal void SetDrawn(bool drawn)
    {
        foreach (var visual in SceneObject.FindAllInChildren<Visual>())
            visual.IsVeiled = !drawn;
    }

    protected override void Validate()
    {
        if (SceneObject.Components[0] != this)
            Log.Error($"The NetworkIdentity of '{SceneObject}' must be its first component.");
    }

    protected override void OnCreated()
    {
        if (SceneKey == null || IsSpawned)
            return;

        SceneObject.Active = false;
        Network.AddSceneObject(this);
    }

    protected override void OnDestroyed() => Leave();

    private void Leave()
    {
        if (!IsSpawned)
            return;

        IsSpawned = false;
        Network.Spawned.Remove(Id);
        if (IsServer)
            Network.Server.Interest.Remove(this);
    }
}
