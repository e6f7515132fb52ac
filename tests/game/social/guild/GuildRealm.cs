namespace Nimbora.Game.Tests;

/// <summary>
/// A server whose host keeps what is saved, a guild master at <see cref="Master"/>, and players who enter by name on
/// remote clients and give their commands from there.
/// </summary>
public abstract class GuildRealm : IDisposable
{
    protected static readonly Vector2 Master = new(1.5f, 0);

    private readonly Dictionary<string, TestWorld> clients = [];

    protected GuildRealm()
    {
        Realm.Server.Stage.MakeCurrent();
        NetworkManagerMMO.Instance.host = Host;
        foreach (var shared in WorldScene.SharedObjects())
            Realm.Server.Add(shared);
        Keeper = Realm.Server.Fixtures.Shopkeeper.Spawn(Master);
        Realm.RunFrames();
    }

    protected TestRealm Realm { get; } = new();

    protected RecordingHost Host { get; } = new();

    /// <summary>A villager who offers every service, guild management among them.</summary>
    protected Npc Keeper { get; }

    public void Dispose() => Realm.Dispose();

    /// <summary>A character of that name in the world, on a client of its own, standing at a place.</summary>
    protected Player Enter(string name, Vector2 position = default, long gold = 0, DeviceType? hud = null)
    {
        var (client, connection) = Realm.Join();
        if (hud is { } device)
            BuildHud(client, device);

        Realm.Server.Stage.MakeCurrent();
        var player = Realm.Server.Fixtures.Hero.CreateCharacter(name);
        (player.Transform.Position, player.gold, player.health) = (position, gold, player.healthMax);
        Realm.Server.Server.AddPlayer(connection, player.SceneObject);
        Realm.RunUntil(() => client.CopyOf(player) != null);
        clients[name] = client;
        Realm.RunFor(0.3);
        return player;
    }

    /// <summary>The player's connection ends, and the server lets the character go.</summary>
    protected void Leave(Player player)
    {
        var client = clients[player.name];
        client.Stage.MakeCurrent();
        client.Manager.StopClient();
        Realm.RunUntil(() => !Player.onlinePlayers.ContainsKey(player.name));
    }

    /// <summary>Gives a command on the player's own client, and lets it reach the server.</summary>
    protected void Send(Player player, Action<Player> command)
    {
        var client = clients[player.name];
        client.Stage.MakeCurrent();
        command(client.CopyOf(player)!);
        Realm.RunFor(0.3);
    }

    /// <summary>What the player's own client holds of its guild.</summary>
    protected Guild Seen(Player player)
    {
        var client = clients[player.name];
        client.Stage.MakeCurrent();
        var guild = client.CopyOf(player)!.Guild;
        Realm.Server.Stage.MakeCurrent();
        return guild;
    }

    protected TestWorld ClientOf(Player player) => clients[player.name];

    /// <summary>The only component of a type on the player's client, with that client's stage made current.</summary>
    protected T On<T>(Player player) where T : class
    {
        var client = clients[player.name];
        client.Stage.MakeCurrent();
        return client.All<T>().Single();
    }

    /// <summary>Clicks a control on the player's client, and lets what it sent reach the server.</summary>
    protected void Click(Player player, IScenePart control)
    {
        var client = clients[player.name];
        client.Stage.MakeCurrent();
        client.Click(control.SceneObject.Widget.ScreenRect.Centre);
        Realm.RunFor(0.3);
    }

    private static void BuildHud(TestWorld client, DeviceType device)
    {
        client.Stage.MakeCurrent();
        Theme.Device = client.Controls.device = device;
        client.Input.MouseActsAsFinger = Theme.IsTouch;
        foreach (var root in Hud.Build())
            client.Add(root);
        client.Add(Layouts.Canvas("Popups", 1, new UIPopup()).SceneObject);
    }

    /// <summary>A guild founded by a player who stands at the guild master, paid for as a player pays.</summary>
    protected Player Found(string founder, string guildName, DeviceType? hud = null)
    {
        var master = Enter(founder, Master + new Vector2(-1.5f, 0), GuildSystem.CreationPrice, hud);
        Target(master, Keeper);
        Send(master, player => player.CmdCreateGuild(guildName));
        Assert.Equal(guildName, master.Guild.name);
        return master;
    }

    /// <summary>Another player who has accepted the master's invitation, standing beside him.</summary>
    protected Player Join(Player inviter, string name, DeviceType? hud = null)
    {
        var member = Enter(name, inviter.Position + new Vector2(0, 0.5f), hud: hud);
        Target(inviter, member);
        Send(inviter, player => player.CmdGuildInviteTarget());
        Send(member, player => player.CmdGuildInviteAccept());

        // The invitation holds the inviter back from the next one for a while.
        Realm.RunFor(inviter.guildInviteWaitSeconds);
        Assert.Equal(inviter.Guild.name, member.Guild.name);
        return member;
    }

    protected void Target(Player player, Entity target)
    {
        Realm.Server.Stage.MakeCurrent();
        player.target = target;
        Realm.RunFor(0.3);
    }
}
