/*
 * Supplies the replicated objects and the in-process network that the tests run on. A Creature
 * writes the hooks, commands and calls that run on it to Heard, so a test can tell the server's
 * copy from a client's by what each one heard. Hero adds a second replicated class on top and
 * shares its scene object with a Purse. SampleNetwork gives its peers one transport to meet on;
 * Enter joins a client and gives it a player, while Spawn adds a hero without an owner.
 */
namespace Nimbora.Network.Tests;

public partial class Creature : NetworkComponent
{
    public Creature() => ReplicateLists(Bag);

    [Replicated(Bit = 0, Hook = nameof(OnHealthChanged))] public partial int Health { get; set; } = 1;

    [Replicated(Bit = 1)] public partial Creature? Target { get; set; }

    public ReplicatedList<int> Bag { get; } = new();

    /// <summary>Every hook, command and call that ran on this copy.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>
    /// Runs Say on the server, which answers through RpcHear, so "hail" leaves "said hail" on the
    /// server's copy and "hail" on the observers' copies.
    /// </summary>
    [Command(Channel = 2, Body = nameof(Say))]
    public partial void CmdSay(string text);

    [Command(RequiresAuthority = false, Id = 0x1234, Body = nameof(Greet))]
    public partial void CmdGreet(Creature? friend);

    [ObserversCall(Body = nameof(Hear))]
    public partial void RpcHear(string text);

    [TargetCall(Body = nameof(Hear))]
    public partial void TargetWhisper(string text);

    /// <summary>
    /// Goes to the connection it is given, whereas TargetWhisper has no such parameter and reaches
    /// the object's owner.
    /// </summary>
    [TargetCall(Body = nameof(Hear))]
    public partial void TargetAnswer(ClientConnection asker, string text);

    public bool Heal(int amount)
    {
        if (WarnsWithoutServer())
            return false;

        Health += amount;
        return true;
    }

    protected override void OnCreated() => Heard.Add("created");

    protected override void OnServerStart() => Heard.Add("server");

    protected override void OnClientStart() => Heard.Add("client");

    protected override void OnLocalPlayerStart() => Heard.Add("local");

    protected override void OnFirstFrame() => Heard.Add("first frame");

    private void OnHealthChanged(int old, int now) => Heard.Add($"health {old} to {now}");

    private void Say(string text)
    {
        Heard.Add($"said {text}");
        RpcHear(text);
    }

    private void Greet(Creature? friend, ClientConnection sender) => TargetAnswer(sender, $"hello {friend?.Health}");

    private void Hear(string text) => Heard.Add(text);
}

public sealed partial class Hero : Creature
{
    /// <summary>
    /// Bit 34 lies beyond the first 32, so a change of title needs the upper half of the eight-byte
    /// mask.
    /// </summary>
    [Replicated(Bit = 34)] public partial string? Title { get; set; }

    public Purse Purse => SceneObject.Get<Purse>();
}

public sealed partial class Purse : NetworkComponent
{
    [Replicated(Bit = 0)] public partial long Gold { get; set; }
}

public sealed class SampleNetwork(ITransport transport) : TestNetwork<TestPeer>(() => MakePeer(transport))
{
    public static readonly Prototype Hero = new("Hero", () =>
        new SceneObject(
            "Hero", new NetworkIdentity(), new Hero(), new Purse { OwnerOnly = true, SendInterval = 0.1f }));

    public SampleNetwork() : this(new MemoryTransport())
    {
    }

    public static TestPeer MakePeer(ITransport transport) =>
        new(() => new NetworkManager { Transport = transport, Port = 0, SpawnablePrototypes = [Hero] });

    public Hero Spawn(Vector2 position = default)
    {
        // Create is given no stage, so the server's is made current first.
        Server.Stage.MakeCurrent();
        var hero = Hero.Create(position);
        Server.Server.Spawn(hero);
        return hero.Get<Hero>();
    }

    /// <summary>A client in the world, with the server's copy of its player.</summary>
    public (TestPeer Client, Hero Player) Enter(Vector2 position = default)
    {
        var (client, connection) = Join();
        var player = Hero.Create(position);
        Server.Server.AddPlayer(connection, player);
        // Once the local player is set, the client has its own copy, and CopyOf can find it.
        RunUntil(() => client.Client.LocalPlayer != null);
        return (client, player.Get<Hero>());
    }
}
