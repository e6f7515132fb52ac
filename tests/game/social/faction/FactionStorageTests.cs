/*
 * Checks that faction state outlives a server restart and that the thirty-day power reset reaches
 * players both present and away. A restart is played by starting another FactionHost on the
 * RecordingHost of an earlier one, so the store is what carries state across. The faction systems
 * are read through static calls, so values to compare with must be taken before the next Start.
 * Hosts made by Start are kept in a list and disposed together after the test.
 */
namespace Nimbora.Game.Tests;

public sealed class FactionStorageTests : IDisposable
{
    private readonly List<FactionHost> hosts = [];

    public void Dispose() => hosts.ForEach(host => host.Dispose());

    private FactionHost Start(RecordingHost? store = null)
    {
        var host = new FactionHost(store);
        hosts.Add(host);
        return host;
    }

    [Fact]
    public void Treasuries_leaders_buffs_quests_and_the_reset_date_come_back_after_a_restart()
    {
        var first = Start();
        var master = first.Master(first.Player);
        first.Zeus.Gold = 30_000;
        first.Send(() => master.CmdAddBuff(1));
        first.Send(() => master.CmdStartFacQuest(2));
        FactionActiveSystem.FactionQuestOnKill(master, first.World.Spawn(first.World.Fixtures.Wolf, new(3, 0)));
        var (reset, quest) = (FactionActiveSystem.GetFactionReset(), FactionActiveSystem.GetFactionQuest(FactionType.Zf));

        // Each server's timeline starts anew; taking up what was stored must not save half of it over the whole.
        Start(first.Store);
        // The second restart in a row: it reads the store after the host before it has loaded from
        // it, so anything lost by loading and saving again would show below.
        var again = Start(first.Store);

        // The buff cost 10,000 of the 30,000.
        Assert.Equal(20_000, again.Zeus.Gold);
        Assert.Equal(("Olympians", master.name), (again.Zeus.GetGuildName(), again.Zeus.GetGuildMaster()));
        Assert.Equal(10, again.Zeus.StrongestGuild.powerLevel);
        Assert.Equal(FactionPowerTypes.LootDrop, FactionActiveSystem.GetFactionBuffAmount(FactionType.Zf)![0].buffType);
        // Two days are 172,800 seconds; the range allows 100 seconds less and one more.
        Assert.InRange(FactionActiveSystem.GetFactionBuffAmount(FactionType.Zf)![0].BuffTimeRemaining(), 172700, 172801);
        Assert.Equal(1, again.Zeus.dataBuff.lootPerDropAmount);
        Assert.Equal((quest.amount, 1), (FactionActiveSystem.GetFactionQuest(FactionType.Zf).amount,
            FactionActiveSystem.GetFactionQuest(FactionType.Zf).progress));
        Assert.Equal([master.name], again.Zeus.playerNamesForQuest);
        Assert.Equal(reset, FactionActiveSystem.GetFactionReset(), TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_buff_that_ran_out_while_the_server_was_down_is_not_brought_back()
    {
        var store = new RecordingHost();
        // The first buff ended one second before the stage's start date and the second has two
        // hours left, so one load shows both cases.
        store.Records[("faction", "Pf")] = new StoredFaction(
            FactionType.Pf, 5, Guild.Empty,
            [new(FactionPowerTypes.GoldDrop, TestStage.StartDate.AddSeconds(-1)), new(FactionPowerTypes.ExpGain, TestStage.StartDate.AddHours(2))],
            default, []);
        var host = Start(store);

        var slots = FactionActiveSystem.GetFactionBuffAmount(FactionType.Pf)!;
        // The expired buff leaves its slot empty, and the other stays in slot 1 instead of moving
        // up.
        Assert.Equal((FactionPowerTypes.None, FactionPowerTypes.ExpGain), (slots[0].buffType, slots[1].buffType));
        Assert.Equal((0, 1), (FactionSystem.PfFaction.dataBuff.goldPerDropAmount, FactionSystem.PfFaction.dataBuff.expGainPerKillAmount));
        Assert.Equal(5, host.State.pfGold);
    }

    [Fact]
    public void Every_thirty_days_power_starts_anew_for_those_here_at_once_and_for_the_others_as_they_come_back()
    {
        var host = Start();
        var master = host.Master(power: 12);
        host.Player.local.facPowerLvl = 4;
        var clock = host.World.Stage.Clock;
        var next = FactionActiveSystem.GetFactionReset();

        // One second past the date is enough; the short run lets the server notice it.
        clock.UtcNow = next.AddSeconds(1);
        host.World.RunFor(0.5);
        Assert.Equal((0, 0), (host.Player.local.facPowerLvl, master.local.facPowerLvl));
        Assert.All(GuildSystem.guilds["Olympians"].members!, member => Assert.Equal(0, member.powerLvl));
        Assert.Equal(next.AddDays(30), FactionActiveSystem.GetFactionReset(), TimeSpan.FromSeconds(1));

        // Away at the reset: the stored character still holds the power it had.
        var away = host.World.Fixtures.Hero.CreateCharacter("Wanderer");
        away.local.facPowerLvl = 9;
        host.State.PlayerEntered(away);
        Assert.Equal(0, away.local.facPowerLvl);

        // Power gained after the reset stays: a second entry in the same period must not clear it
        // again.
        away.local.facPowerLvl = 3;
        host.State.PlayerEntered(away);
        Assert.Equal(3, away.local.facPowerLvl);
        // The equality is exact: what is stored is the date the reset was due, not the moment a
        // second later when it was carried out.
        Assert.Equal(next, ((StoredFactionReset)host.Store.Records[("faction reset", "faction reset")]).LastReset);
    }
}
