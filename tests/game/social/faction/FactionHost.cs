namespace Nimbora.Game.Tests;

/// <summary>
/// A host with the shared faction state, whose store is a <see cref="RecordingHost"/> that was there before the state
/// started, and a level-20 player. The Zeus guild "Olympians" leads its faction, with the master that <c>Master</c> makes at its head.
/// </summary>
public class FactionHost : IDisposable
{
    public FactionHost(RecordingHost? store = null)
    {
        World = TestWorld.Host();
        Store = store ?? new RecordingHost();
        NetworkManagerMMO.Instance.host = Store;
        State = World.AddFactionState();
        World.RunFrames();
        Player = World.SpawnPlayer(level: 20);
        Player.gold = 5000;
        DailyQuestData.instance = new DailyQuestData
        {
            internalMonsterArray = [World.Fixtures.Wolf],
            internalGatherArray = [new() { item = World.Fixtures.Herb }],
        };
        Store.Saves.Clear();
    }

    public TestWorld World { get; }

    public RecordingHost Store { get; }

    public FactionActiveSystem State { get; }

    public Player Player { get; }

    public Faction Zeus => FactionSystem.ZfFaction;

    public virtual void Dispose() => World.Dispose();

    /// <summary>A member of Zeus at the head of the guild that leads it.</summary>
    public Player Master(int power = 10) => Master(World.SpawnPlayer(new(1, 0), level: 25), power);

    public Player Master(Player master, int power = 10)
    {
        FactionSystem.SetPlayerFaction(master, FactionType.Zf, power, World.Stage.Clock.UtcNow);
        var guild = Guild.Founded("Olympians", master.name, master.level, power, FactionType.Zf);
        GuildSystem.BroadcastChanges(guild);
        GuildSystem.UpdatePotentialStrongest(guild);
        World.RunFrames();
        return master;
    }

    /// <summary>Has a player join a guild as a plain member.</summary>
    public void Enlist(Player member, string guildName)
    {
        var guild = GuildSystem.guilds[guildName];
        var row = new GuildMember(member.name, member.level, member.local.facPowerLvl, member.faction, true, GuildRank.Member);
        GuildSystem.BroadcastChanges(guild with { members = [.. guild.members!, row] });
    }

    public void Send(Action command)
    {
        command();
        World.RunFrames(3);
    }
}

public static class FactionState
{
    /// <summary>The state that the world's scene holds, spawned at once on a server.</summary>
    public static FactionActiveSystem AddFactionState(this TestWorld world)
    {
        var state = WorldScene.SharedObjects(drawn: !world.Server.IsActive).Single(shared => shared.Find<FactionActiveSystem>() != null);
        world.Add(state);
        if (world.Server.IsActive)
            world.Server.Spawn(state);
        return state.Get<FactionActiveSystem>();
    }
}
