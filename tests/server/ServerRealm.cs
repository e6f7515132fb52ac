using Nimbora.Network;

namespace Nimbora.Server.Tests;

/// <summary>
/// A game server with the whole world and a store in a temporary folder, in this process, and clients that play on it
/// over memory. Characters come from the store and go back to it as the real server has them: on entering, while they
/// play, on leaving, and whenever value moves.
/// </summary>
internal sealed class ServerRealm : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryTransport transport = new();
    private readonly TestNetwork<TestPeer> network;
    private readonly Dictionary<string, TestPeer> clients = [];

    public ServerRealm(IDiamondLedger ledger)
    {
        Store = new CharacterStore(folder[CharacterTable.FileName], Log);
        var isServer = true;
        network = new TestNetwork<TestPeer>(() =>
        {
            var peer = new TestPeer(NewManager, Resources.BesideProgram());
            if (isServer)
                OpenWorld(peer, ledger);
            else
                Load(peer, WorldScene.ForClient);
            isServer = false;
            return peer;
        });
    }

    public TestLog Log { get; } = new();

    public CharacterStore Store { get; }

    public Roster Roster { get; private set; } = null!;

    public Stage Stage => network.Server.Stage;

    /// <summary>Writes a new character into the store, as the lobby would.</summary>
    public void Create(string name, Action<Player> shape, string playerClass = "Warrior")
    {
        var player = PlayerClass.Registry.Find(playerClass)!.CreateCharacter(name);
        player.account = name;
        shape(player);
        var saved = new Character(player).Capture(online: false);
        Assert.True(Store.Ask(table => table.TryAdd(saved)).Result);
        player.SceneObject.Destroy();
    }

    /// <summary>Brings a stored character into the world on a client of its own; returns the server's player.</summary>
    public Player Enter(string name)
    {
        var (client, connection) = network.Join();
        var saved = Store.Ask(table => table.Find(name)!).Result;
        Roster.Add(connection, Character.Restore(saved)!);
        var player = Player.onlinePlayers[name];
        network.RunUntil(() => client.CopyOf(player) != null);
        clients[name] = client;
        client.FrameTime = network.Server.FrameTime;
        return player;
    }

    /// <summary>Game seconds that each frame of the server and of every client takes.</summary>
    public double FrameTime
    {
        get => network.Server.FrameTime;
        set
        {
            network.Server.FrameTime = value;
            foreach (var client in clients.Values)
                client.FrameTime = value;
        }
    }

    /// <summary>What a player's client sees of something of the server's world; none while it is out of sight.</summary>
    public T? ClientCopy<T>(Player viewer, T seen) where T : NetworkComponent => clients[viewer.name].CopyOf(seen);

    /// <summary>The client's copy of a player, to send its commands from.</summary>
    public Player ClientOf(Player player) => clients[player.name].CopyOf(player)!;

    public void Leave(Player player)
    {
        clients.Remove(player.name, out var client);
        client!.Manager.StopClient();
        network.RunUntil(() => !Player.onlinePlayers.ContainsKey(player.name));
    }

    /// <summary>The character as the store has it, once every save asked for so far is written.</summary>
    public CharacterSnapshot Stored(string name) => Store.Ask(table => table.Find(name)!).Result;

    public void RunFrames(int count = 1) => network.RunFrames(count);

    public void RunUntil(Func<bool> condition) => network.RunUntil(() =>
    {
        Thread.Sleep(0);
        return condition();
    });

    public void Dispose()
    {
        network.Dispose();
        Store.Dispose();
        folder.Dispose();
        Log.AssertNoErrors();
    }

    private NetworkManagerMMO NewManager() =>
        new() { Transport = transport, SpawnablePrototypes = Spawnables.All() };

    private void OpenWorld(TestPeer server, IDiamondLedger ledger)
    {
        var manager = (NetworkManagerMMO)server.Manager;
        Roster = new Roster(manager, Store, ledger) { UndoRetryPause = TimeSpan.FromMilliseconds(10) };
        server.Add(new SceneObject("Host", Roster));
        Load(server, WorldScene.ForServer);
    }

    private static void Load(TestPeer peer, Func<IEnumerable<SceneObject>> world)
    {
        peer.Stage.Scenes.Register(WorldScene.Name, world);
        peer.Stage.Scenes.Load(peer.Stage.Scenes.BuildPositionOf(WorldScene.Name));
    }
}
