/*
 * Checks how a player grows: bonuses from gear, skills and buffs, experience turning into levels,
 * and points spent on attributes and skills. Assigning experience settles the levels at once,
 * whereas the commands that spend points are followed by frames before their result is read. Each
 * test starts from a fresh hosted world with one player of level 1.
 */
using static Nimbora.Game.MergePotentialElements;

namespace Nimbora.Game.Tests;

public sealed class ProgressTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;

    public ProgressTests() => player = world.SpawnPlayer();

    public void Dispose() => world.Dispose();

    [Fact]
    public void Gear_merges_and_ammunition_add_up_and_reading_them_allocates_nothing()
    {
        var bow = world.NewItem(new WeaponItem
        {
            name = "Test Bow",
            maxStack = 1,
            requiredAmmo = "Darts",
            damageBonus = 10,
            blockChanceBonus = 0.05f,
            mergeValidElement = [DamageBonus, BlockChanceBonus],
        });
        (bow.item.mergeLevel1, bow.item.mergeLevel2, bow.item.mergeLevel3) = (1, 2, 2);
        player.equipment[0] = bow;
        // An amount of 0 makes this an empty slot, so its 99 health must not appear in the 200
        // expected below.
        player.equipment[1] =
            world.NewItem(new EquipmentItem { name = "Test Hat", maxStack = 1, healthBonus = 99 }, amount: 0);
        player.equipment[4] = world.NewItem(new AmmoItem { name = "Test Dart", maxStack = 9, damageBonus = 2 });
        player.skills[Fixtures.Grit] = player.skills[Fixtures.Grit] with { level = 2 };
        player.AddOrRefreshBuff(new Buff(player.offenderBuff!, 1));

        Assert.Equal((1 + 13 + 2 * 2, 200, 0.09f), (player.damage, player.healthMax, player.blockChance));

        // The first call is a warm-up that takes any one-time allocation, so that the measured
        // second call shows only what each reading costs.
        Read();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Read();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        float Read() => player.health + player.mana + player.damage + player.defense + player.speed + player.blockChance
            + player.criticalChance + player.manaRecoveryRate + player.healthNaturalRecoveryRate;
    }

    /// <summary>
    /// Level 1 costs 100 and level 2 costs 110, so 215 reaches level 3 with 5 left. Levels stop at
    /// 30, where the rest is capped at 1586, which is what growth by a tenth per level gives: 100
    /// times 1.1 to the power of 29, rounded down. A negative amount becomes 0.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99)]
    [InlineData(100 + 110 + 5, 3, 5)]
    [InlineData(long.MaxValue, 30, 1586)]
    [InlineData(-5, 1, 0)]
    public void Experience_pays_for_one_level_after_another(long gained, int level, long left)
    {
        player.health = 1;
        player.experience = gained;
        Assert.Equal((level, left, level - 1), (player.level, player.experience, (int)player.skillExperience));
        // Health was set to 1 beforehand, so a full bar proves that a new level heals, and a 1
        // that nothing else does.
        Assert.Equal(level > 1 ? player.healthMax : 1, player.health);
    }

    /// <summary>
    /// A weaker victim costs 5 percent per level: five levels below give 75 and twenty give 0.
    /// Above the attacker the reward climbs more slowly, to 125 at eleven levels, and reaches
    /// double at fifty.
    /// </summary>
    [Theory]
    [InlineData(30, 10, 0)]
    [InlineData(10, 5, 75)]
    [InlineData(10, 10, 100)]
    [InlineData(10, 21, 125)]
    [InlineData(10, 60, 200)]
    public void A_stronger_victim_is_worth_more(int attacker, int victim, long reward) =>
        Assert.Equal(reward, Player.BalanceExpReward(100, attacker, victim));

    [Fact]
    public void A_sharing_party_splits_a_kill_among_its_living_members_in_view()
    {
        Player[] party = [player, .. new[] { 1, 2, 3, 39 }.Select(x => world.SpawnPlayer(new(x, 0)))];
        player.party = new Party(1, [.. party.Select(member => member.name)], shareExperience: true, false);
        // The member at x = 3 is dead and the one at x = 39 is out of view, which leaves three to
        // share.
        party[3].health = 0;
        var monster = world.SpawnMonster();

        player.DealDamageAt(monster, 1000);
        // The monster has already fallen to the first blow, so a second payment would show in the
        // sums.
        player.DealDamageAt(monster, 1000);

        Assert.Equal([34, 34, 34, 0, 0], party.Select(member => member.experience));
    }

    [Fact]
    public void Attribute_points_are_spent_one_by_one_and_come_back_for_free()
    {
        player.experience = 100;
        player.CmdIncreaseHealthMax();
        player.CmdIncreaseCritic();
        // Level 2 gives two points in all, so this third request finds none and changes nothing.
        player.CmdIncreaseHealthMax();
        world.RunFrames(2);
        Assert.Equal((1, 1), (player.atb_healthMax, player.atb_criticalChance));
        Assert.Equal((0, 120), (player.AttributesSpendable(), player.healthMax));

        player.CmdClearStats();
        world.RunFrames(2);
        player.health = 0;
        // The dead cannot spend points, so both refunded ones are still there.
        player.CmdIncreaseDamage();
        world.RunFrames(2);
        Assert.Equal(2, player.AttributesSpendable());
    }

    /// <summary>
    /// At level 9 there are 8 points, yet Grit stops at 2 and 6 remain, so points alone do not
    /// suffice. The sum also shows that the attempt on Bolt took nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(9, 2)]
    public void A_skill_is_upgraded_as_far_as_level_and_points_allow_and_a_reset_refunds_it(int level, int reached)
    {
        (player.level, player.skillExperience) = (level, level - 1);
        for (var i = 0; i < 3; i++)
            player.CmdUpgradeSkill(Fixtures.Grit);
        player.CmdUpgradeSkill(Fixtures.Bolt);
        world.RunFrames(2);
        Assert.Equal((reached, level - 1 - reached), (player.skills[Fixtures.Grit].level, (int)player.skillExperience));

        player.CmdResetSkills();
        world.RunFrames(2);
        Assert.Equal([1, 1, 1, 0], player.skills.Select(skill => skill.level));
        Assert.Equal(level - 1, player.skillExperience);
    }
}
