namespace Nimbora.Network;

/// <summary>
/// A stage's part in the network: a server, a client, or as a host both, with the objects they share.
/// </summary>
public sealed class NetworkLayer : IDisposable
{
    private readonly Dictionary<uint, Prototype> prototypes = [];
    private readonly Dictionary<uint, NetworkIdentity> sceneObjects = [];

    static NetworkLayer() => WireForm.RegisterBuiltIn();

    public NetworkLayer()
    {
        Server = new NetworkServer(this);
        Client = new NetworkClient(this);
        Stage.On(FramePhase.Receive, Server.Receive);
        Stage.On(FramePhase.Receive, Client.Receive);
        Stage.On(FramePhase.Motion, Server.RemoveEndedConnections);
        Stage.On(FramePhase.Send, Server.Send);
        Stage.On(FramePhase.Send, Client.Send);
        Stage.Scenes.SceneLoaded += _ => Server.SpawnSceneObjects();
    }

    public Stage Stage { get; } = Stage.Current;

    public NetworkServer Server { get; }

    public NetworkClient Client { get; }

    /// <summary>Seconds on the shared timeline: the server's unscaled clock, or a client's copy of it.</summary>
    public double Time => Stage.Clock.UnscaledTime + (Server.IsActive ? 0 : Client.ClockSync.Offset);

    /// <summary>The places where players may enter the world, in the order in which they woke.</summary>
    public List<Transform> StartPositions { get; } = [];

    /// <summary>The objects that are spawned here.</summary>
    public IEnumerable<NetworkIdentity> Objects => Spawned.Values;

    internal Dictionary<uint, NetworkIdentity> Spawned { get; } = [];

    internal IEnumerable<NetworkIdentity> SceneObjects => sceneObjects.Values;

    /// <summary>Scratch space for the arguments of the remote call that is being sent.</summary>
    internal NetworkWriter Arguments { get; } = new();

    public NetworkIdentity? Find(uint identity) => Spawned.GetValueOrDefault(identity);

    /// <summary>Lets the server spawn copies of a prototype here.</summary>
    public void RegisterPrototype(Prototype prototype)
    {
        if (!prototypes.TryAdd(WireHash.Of(prototype.Name), prototype) && FindPrototype(prototype.Name) != prototype)
            throw new InvalidOperationException($"Two spawnable prototypes go by the name '{prototype.Name}'.");
    }

    public void Dispose()
    {
        Client.Stop();
        Server.Stop();
    }

    internal void AddSceneObject(NetworkIdentity identity)
    {
        if (FindSceneObject(identity.Source) != null)
            throw new InvalidOperationException($"Two scene objects have the key '{identity.SceneKey}'.");
        sceneObjects[identity.Source] = identity;
    }

    internal NetworkIdentity? FindSceneObject(uint source) => sceneObjects.GetValueOrDefault(source).OrNone();

    internal Prototype? FindPrototype(uint source) => prototypes.GetValueOrDefault(source);

    private Prototype? FindPrototype(string name) => FindPrototype(WireHash.Of(name));
}

public static class StageNetwork
{
    extension(Stage stage)
    {
        public NetworkLayer Network => stage.Service<NetworkLayer>();
    }
}
