using Nimbora.Network;

namespace Nimbora.Testing;

/// <summary>A stage with a network manager.</summary>
public class TestPeer : TestStage
{
    public TestPeer(Func<NetworkManager> makeManager, Resources? resources = null) : base(resources) =>
        Manager = Add(makeManager());

    public NetworkManager Manager { get; }

    public NetworkServer Server => Manager.Server;

    public NetworkClient Client => Manager.Client;

    /// <summary>
    /// This stage's copy of another stage's component, or none while it has none. Makes the stage current.
    /// </summary>
    public T? CopyOf<T>(T original) where T : NetworkComponent
    {
        Stage.MakeCurrent();
        return Stage.Network.Find(original.Identity.Id)?.SceneObject.Find<T>();
    }
}

/// <summary>A server and its remote clients, each on a stage of its own, that run their frames in turn.</summary>
public class TestNetwork<TPeer> : IDisposable where TPeer : TestPeer
{
    private readonly Func<TPeer> makePeer;
    private readonly List<TPeer> peers = [];

    /// <summary>Starts the server. Every peer comes from <paramref name="makePeer"/>, all on one transport.</summary>
    public TestNetwork(Func<TPeer> makePeer)
    {
        this.makePeer = makePeer;
        peers.Add(makePeer());
        Server.Manager.Port = 0;
        Server.Manager.StartServer();
    }

    public TPeer Server => peers[0];

    /// <summary>A client that has begun to connect.</summary>
    public TPeer StartClient()
    {
        var client = makePeer();
        peers.Add(client);
        client.Manager.networkAddress = "127.0.0.1";
        client.Manager.Port = Server.Server.Port;
        client.Manager.StartClient();
        Server.Stage.MakeCurrent();
        return client;
    }

    /// <summary>A client that is ready for the world, with the server's connection to it.</summary>
    public (TPeer Client, ClientConnection Connection) Join()
    {
        var earlier = Server.Server.Connections.ToArray();
        var client = StartClient();
        RunUntil(() => Newcomer() is { IsReady: true });
        return (client, Newcomer()!);

        ClientConnection? Newcomer() => Server.Server.Connections.Except(earlier).SingleOrDefault();
    }

    /// <summary>Leaves the server's stage current.</summary>
    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            peers.ForEach(peer => peer.RunFrames());
        Server.Stage.MakeCurrent();
    }

    public void RunFor(double seconds) => RunFrames((int)Math.Round(seconds / Server.FrameTime));

    public void RunUntil(Func<bool> condition)
    {
        TestStage.Await(condition, () => RunFrames());
        Server.Stage.MakeCurrent();
    }

    public void Dispose()
    {
        foreach (var peer in peers)
            peer.Stage.Dispose();
        foreach (var peer in peers)
            peer.Log.AssertNoErrors();
    }
}
