/*
 * Checks how a faction's buffs are bought, stored, expired and applied. Buying goes through a
 * command of the leading guild's master and is paid from the treasury, while AddBuff fills a slot
 * directly where the price does not matter. The counters in dataBuff follow the slots and are
 * compared with them. Effects on kills and regeneration also depend on the player's own supporter
 * time.
 */
namespace Nimbora.Game.Tests;

public sealed class FactionBuffTests : FactionHost
{
    private readonly Player master;

    public FactionBuffTests()
    {
        // The host's player becomes the master, so the player who buys is also the one whose gains
        // are measured.
        master = Master(Player);
        Zeus.Gold = 100_000;
    }

    private ReplicatedList<FactionBuffData> Slots => FactionActiveSystem.GetFactionBuffAmount(FactionType.Zf)!;

    [Fact]
    public void The_state_starts_with_eight_free_slots_a_side_and_a_reset_a_month_ahead()
    {
        Assert.Equal(Enumerable.Repeat(default(FactionBuffData), 8), Slots);
        Assert.Equal(8, FactionActiveSystem.GetFactionBuffAmount(FactionType.Pf)!.Count);
        // The clock has moved on a little since the state started, hence the tolerance.
        Assert.Equal(World.Stage.Clock.UtcNow.AddDays(30), FactionActiveSystem.GetFactionReset(), TimeSpan.FromSeconds(1));
    }

    [Theory]
    [InlineData(0, FactionPowerTypes.GoldDrop)]
    [InlineData(3, FactionPowerTypes.HealthRegen)]
    public void The_leading_guilds_master_buys_a_buff_of_two_days_for_ten_thousand_from_the_treasury(
        int index, FactionPowerTypes power)
    {
        Send(() => master.CmdAddBuff(index));

        Assert.Equal(power, Slots[0].buffType);
        // Two days are 172800 seconds; the frames run by Send may already have used up a fraction
        // of one.
        Assert.InRange(Slots[0].BuffTimeRemaining(), 172799, 172800);
        Assert.Equal(90_000, Zeus.Gold);
        // The stored record must agree with the live state in both treasury and slot, so a
        // purchase is saved as a whole.
        Assert.Equal(90_000, ((StoredFaction)Store.Records[("faction", "Zf")]).Gold);
        Assert.Equal(power, ((StoredFaction)Store.Records[("faction", "Zf")]).Slots[0].Type);
    }

    [Fact]
    public void Nobody_else_buys_nor_an_unknown_power_nor_with_less_than_ten_thousand()
    {
        // Valid indexes run from 0 to 3, so 4 and -1 lie just outside.
        Send(() => master.CmdAddBuff(4));
        Send(() => master.CmdAddBuff(-1));
        Zeus.Gold = 9_999;
        Send(() => master.CmdAddBuff(0));
        Zeus.Gold = 10_000;
        // The gold now suffices exactly; what is missing is a leading guild, and with it a master
        // who may buy.
        Zeus.StrongestGuild = Guild.Empty;
        Send(() => master.CmdAddBuff(0));

        Assert.False(Zeus.HasBuff());
        Assert.Equal(("None", 10_000L), (Zeus.GetGuildMaster(), Zeus.Gold));
    }

    [Fact]
    public void A_ninth_buff_finds_no_slot_and_costs_nothing()
    {
        // The remainder cycles through the four powers, so eight slots hold each one twice. Eight
        // purchases leave 20,000, enough for a ninth, so it is the lack of a slot that stops it.
        for (var i = 0; i < 9; i++)
            Send(() => master.CmdAddBuff(i % 4));

        Assert.Equal(8, Zeus.GetNumberOfActiveBuffs());
        Assert.Equal(20_000, Zeus.Gold);
        Assert.Equal((2, 2, 2, 2), (Zeus.dataBuff.goldPerDropAmount, Zeus.dataBuff.lootPerDropAmount,
            Zeus.dataBuff.expGainPerKillAmount, Zeus.dataBuff.healthRegenIncreaseAmount));
    }

    [Fact]
    public void A_slot_is_free_again_once_its_time_is_over_and_the_counters_follow()
    {
        // The first buff gets an explicit end one second ahead, the second the default duration.
        Zeus.AddBuff(FactionPowerTypes.GoldDrop, NetworkTime.Now + 1);
        Zeus.AddBuff(FactionPowerTypes.GoldDrop);
        Assert.Equal(2, Zeus.dataBuff.goldPerDropAmount);

        World.RunFor(1.5);
        // The remaining buff keeps its place in slot 1; freeing a slot does not move the others
        // up.
        Assert.Equal((FactionPowerTypes.None, FactionPowerTypes.GoldDrop), (Slots[0].buffType, Slots[1].buffType));
        Assert.Equal(1, Zeus.dataBuff.goldPerDropAmount);
    }

    [Theory]
    [InlineData(true, true, 140)]
    [InlineData(false, true, 100)]
    [InlineData(true, false, 100)]
    public void A_supporter_with_time_left_gets_the_factions_gold_and_experience_on_a_kill(
        bool supporter, bool buffed, long expected)
    {
        // Supporter time is an end date: an hour ahead it still runs, an hour back it is over.
        Player.local.facActiveTime = World.Stage.Clock.UtcNow.AddHours(supporter ? 1 : -1);
        if (buffed)
        {
            Zeus.AddBuff(FactionPowerTypes.GoldDrop);
            Zeus.AddBuff(FactionPowerTypes.ExpGain);
        }

        // Loot gold from 100 to 101 comes out as exactly 100, the upper bound being exclusive, so
        // the expected amounts do not depend on chance.
        var wolf = World.Spawn(ScriptableMonster.Registry.Add(new ScriptableMonster
        {
            name = "Test Rich Wolf",
            skillTemplates = [World.Fixtures.Bite],
            lvlmin = 20,
            lvlmax = 20,
            lootGoldMin = 100,
            lootGoldMax = 101,
            OriRewardExp = 100,
        }), new(1, 0));
        Player.DealDamageAt(wolf, 1000);
        World.RunFrames(2);

        Assert.Equal(expected, wolf.gold);
        // One buff of each kind turns 100 gold into 140 and 100 experience into 125. Without a
        // buff or without time left, both stay at 100.
        Assert.Equal(expected == 140 ? 125 : 100, Player.experience);
    }

    [Fact]
    public void Health_regeneration_buffs_raise_a_supporters_passive_bonus_by_a_tenth_each()
    {
        Player.local.facActiveTime = World.Stage.Clock.UtcNow.AddHours(1);
        // The passive skill provides a bonus that the buffs can raise.
        Player.skills.Add(new Skill(Fixtures.Add(new PassiveSkill
        {
            name = "Test Vigour",
            skillStages = Fixtures.Cast(0),
            bonusHealthPercentPerSecond = new(0.1f, 0),
        }))
        { level = 1 });
        var before = Player.healthNaturalRecoveryRateBonus;
        Zeus.AddBuff(FactionPowerTypes.HealthRegen);
        Zeus.AddBuff(FactionPowerTypes.HealthRegen);

        // Two buffs give a factor of 1 + 2 × 0.1 = 1.2.
        Assert.Equal(MathF.Round(before * 1.2f), Player.healthNaturalRecoveryRateBonus, 1);
    }
}
