namespace Nimbora.Game.Tests;

/// <summary>
/// A stage with the game's manager, a camera and a field from -40 to 40. A wall stands from (20, -10) to (21, 10), and
/// the start position is at (-10, 0).
/// </summary>
public sealed class TestWorld : TestPeer
{
    public static readonly Vector2 Shrine = new(-10, 0);

    private static readonly NavigationMesh Field = BuildField();

    private int count;

    public TestWorld(ITransport transport) : base(() => MakeManager(transport))
    {
        Stage.Random = Dice;
        Stage.Navigation.Add(Field);
        Add(new StartPosition(), Shrine);
        Add(new Camera { Size = 12 });
        Add(DefaultBindings.CreateKeyMapping());
        Add(Controls);
    }

    public Dice Dice { get; } = new();

    public Fixtures Fixtures => Stage.Service<Fixtures>();

    public ControlMod Controls { get; } = new() { device = DeviceType.Computer, useTapMovement = true };

    /// <summary>A host, whose first player is its own.</summary>
    public static TestWorld Host()
    {
        var world = new TestWorld(new MemoryTransport());
        world.Manager.StartHost();
        world.RunUntil(() => world.Server.Connections is [{ IsReady: true }]);
        return world;
    }

    /// <param name="shape">Changes the character before it enters the world, as it was stored.</param>
    public Player SpawnPlayer(
        Vector2 position = default, int level = 1, ClientConnection? connection = null, string? name = null,
        Action<Player>? shape = null)
    {
        connection ??= Server.Connections.FirstOrDefault(each => each.Player == null) ?? ConnectSilentClient();
        var player = Fixtures.Hero.CreateCharacter(name ?? $"Hero{++count}");
        (player.Transform.Position, player.level) = (position, level);
        player.health = player.healthMax;
        shape?.Invoke(player);
        Server.AddPlayer(connection, player.SceneObject);
        RunFrames();
        return player;
    }

    public Monster SpawnMonster(Vector2 position = default, int health = 30, int defense = 0) =>
        Spawn(Fixtures.Monster($"Beast{++count}", [Fixtures.Bite], health, defense), position);

    public Monster Spawn(ScriptableMonster template, Vector2 position = default)
    {
        var monster = template.Spawn(position);
        RunFrames();
        return monster;
    }

    /// <summary>Has a creature learn a skill and ends a cast of it at once, with all of the server's checks.</summary>
    public void Cast(Entity caster, ScriptableSkill skill, Entity? target = null)
    {
        if (caster.GetSkillIndexByName(skill.name) < 0)
            caster.skills.Add(
                new Skill(ScriptableSkill.Registry.Find(skill.name) ?? Fixtures.Add(skill)) { level = 1 });
        (caster.target, caster.currentSkill) = (target, caster.GetSkillIndexByName(skill.name));
        caster.FinishCastSkill(caster.skills[caster.currentSkill]);
        caster.currentSkill = -1;
    }

    public ItemSlot NewItem(ScriptableItem template, int amount = 1) =>
        new(new Item(ScriptableItem.Registry.Add(template)), amount);

    public T[] All<T>() where T : class => [.. Stage.Scenes.FindAll<T>()];

    private static NetworkManagerMMO MakeManager(ITransport transport)
    {
        Stage.Current.Service<Fixtures>();
        Stage.Current.Service<CompanionFixtures>();
        return new NetworkManagerMMO { Transport = transport, SpawnablePrototypes = Spawnables.All() };
    }

    private static NavigationMesh BuildField()
    {
        var walkable = new bool[80, 80];
        for (var x = 0; x < 80; x++)
        {
            for (var y = 0; y < 80; y++)
                walkable[x, y] = x != 60 || y is < 30 or >= 50;
        }

        return new NavigationMesh(walkable, origin: new(-40));
    }

    /// <summary>A client that declares itself ready and never looks at what it is sent.</summary>
    private ClientConnection ConnectSilentClient()
    {
        var frame = new NetworkWriter();
        frame.WriteSize(sizeof(ushort));
        frame.WriteUInt16(MessageId<ClientReady>.Value);
        Manager.Transport.Connect("", 0).Send(0, Channels.Default, frame.Written.Span);
        RunFrames();
        return Server.Connections[^1];
    }
}

/// <summary>A server alone, with clients that each have a stage of their own.</summary>
public sealed class TestRealm(ITransport transport) : TestNetwork<TestWorld>(() => new TestWorld(transport))
{
    public TestRealm() : this(new MemoryTransport())
    {
    }

    /// <summary>A client in the world, with the server's copy of its player.</summary>
    public (TestWorld Client, Player Player) Enter(Vector2 position = default)
    {
        var (client, connection) = Join();
        var player = Server.SpawnPlayer(position, connection: connection);
        RunUntil(() => client.CopyOf(player) != null);
        RunFor(1);
        return (client, player);
    }

    /// <summary>Clicks a point of the world on a client, and lets the answer come back.</summary>
    public void Click(TestWorld client, Vector2 point)
    {
        client.Stage.MakeCurrent();
        client.Click(Camera.Main!.WorldToScreen(point));
        RunFrames(3);
    }
}
