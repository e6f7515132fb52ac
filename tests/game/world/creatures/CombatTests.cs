/*
 * Checks the rules of combat on a host world: damage, blocks, criticals, stuns, wear of gear,
 * sight, buffs and zones. Tests that depend on chance queue their dice before the hit, since the
 * hit takes the queued values as it is worked out. Popups and zone flags are read only after some
 * frames have run, while health and stun ends can be read at once.
 */
namespace Nimbora.Game.Tests;

public sealed class CombatTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(3, 10, 1)]
    [InlineData(20, 5, 15)]
    public void Defense_lowers_damage_but_never_below_one(int amount, int defense, int dealt)
    {
        // 3 against a defense of 10 would be less than nothing and is raised to 1; 20 against 5
        // deals 15.
        var victim = world.SpawnMonster(health: 100, defense: defense);
        world.SpawnPlayer().DealDamageAt(victim, amount, 0, 0);
        Assert.Equal(100 - dealt, victim.health);
    }

    [Theory]
    [InlineData(0.1f, 0.1f, 0, "<i>Block!</i>")]
    [InlineData(0.9f, 0.1f, 40, "40 Crit!")]
    [InlineData(0.9f, 0.9f, 20, "20")]
    public void A_hit_is_blocked_critical_or_plain_and_always_provokes(float block, float crit, int dealt, string popup)
    {
        var (player, victim) = (world.SpawnPlayer(), world.SpawnMonster(new(5, 0), health: 100));
        // With both chances at one half, a roll of 0.1 succeeds and one of 0.9 fails.
        victim.stats = victim.stats with { blockChance = new(0.5f, 0) };
        player.stats = player.stats with { criticalChance = new(0.5f, 0) };

        // The block is rolled before the critical, so the order of the two values matters.
        world.Dice.WillRoll(block, crit);
        player.DealDamageAt(victim, 20, stunChance: 1, stunTime: 3);
        world.RunFrames(2);

        // The stun has a chance of 1 and still fails on a blocked hit, because it needs damage to
        // come through. A critical doubles 20 to 40.
        Assert.Equal((100 - dealt, dealt > 0), (victim.health, victim.state == EntityState.Stunned));
        Assert.Same(player, victim.target);
        Assert.True(player.remainingCombatTime > 4.9 && victim.remainingCombatTime > 4.9);
        Assert.Contains(popup, world.All<WorldText>().Select(text => text.Text));
    }

    [Fact]
    public void A_short_stun_does_not_cut_a_longer_one_short()
    {
        var (player, victim) = (world.SpawnPlayer(), world.SpawnMonster(new(5, 0)));
        player.DealDamageAt(victim, 1, 1, stunTime: 5);
        player.DealDamageAt(victim, 1, 1, stunTime: 1);
        // No frame runs between the hits, so the time is still that of the first one and the end
        // can be compared exactly.
        Assert.Equal(NetworkTime.Now + 5, victim.stunTimeEnd);
    }

    /// <summary>
    /// A draw of 1 picks the helm's slot and -1 picks none. Gear wears from level 21 and from 2
    /// damage on, as the last two rows show by falling one short. The warning comes when health
    /// reaches 10, not at 11.
    /// </summary>
    [Theory]
    [InlineData(21, 2, 1, 12, 11, null)]
    [InlineData(21, 2, 1, 11, 10, "Test Helm is about to break! (10) health left")]
    [InlineData(21, 2, 1, 1, 0, "Test Helm broke!")]
    [InlineData(21, 2, -1, 5, 5, null)]
    [InlineData(21, 2, 0, 5, 5, null)] // The weapon is drawn, and is exempt.
    [InlineData(21, 1, 1, 5, 5, null)]
    [InlineData(20, 2, 1, 5, 5, null)]
    public void Hits_wear_the_gear_of_seasoned_players(
        int level, int damage, int draw, int before, int after, string? alert)
    {
        var notice = new UISmoothPopup(PopupType.Popup);
        world.Add(Layouts.Canvas("Popups", 0, notice).SceneObject);
        var (player, monster) = (world.SpawnPlayer(level: level), world.SpawnMonster(new(5, 0)));
        // Slot 0 holds the weapon, whose 9 health must be untouched in all rows.
        player.equipment[0] =
            world.NewItem(new WeaponItem { name = "Test Club", maxStack = 1, destroyable = true, healthMax = 9 });
        player.equipment[1] = world.NewItem(
            new EquipmentItem { name = "Test Helm", maxStack = 1, destroyable = true, healthMax = before });

        world.Dice.WillDraw(draw);
        monster.DealDamageAt(player, damage);
        world.RunFrames(2);

        // Gear that reaches zero is removed from its slot, not kept as a broken item.
        Assert.Equal((after, after > 0), (player.equipment[1].item.equipmentHealth, player.equipment[1].IsFilled));
        Assert.Equal(9, player.equipment[0].item.equipmentHealth);
        Assert.Equal(alert, notice.panel.Active ? notice.messageText.Text : null);
    }

    /// <summary>
    /// Player and monster stand at the same height, so the line of sight runs level from x 18 to 23
    /// and y alone decides whether the wall cuts it.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(9.8f, true)] // Corner to corner, past the wall's end.
    [InlineData(12, true)]
    public void A_wall_hides_a_target(float y, bool isSeen) =>
        Assert.Equal(isSeen, world.SpawnPlayer(new(18, y)).CanAttack(world.SpawnMonster(new(23, y))));

    [Fact]
    public void Buffs_count_while_they_last_and_refresh_rather_than_stack()
    {
        var monster = world.SpawnMonster(health: 100);
        // Level 1 adds 50 to the maximum health and level 2 adds 100. The speed bonus of -6 is
        // larger than the monster's speed of 3, to reach the lower limit.
        var blessing = Fixtures.Add(new TargetBuffSkill
        {
            name = "Test Blessing",
            skillStages = Fixtures.Cast(0),
            buffTime = new(2.5f, 0),
            bonusHealthMax = new(50, 50),
            bonusHealthPercentPerSecond = new(0.125f, 0),
            bonusSpeed = new(-6, 0),
        });
        monster.AddOrRefreshBuff(new Buff(blessing, 1));
        monster.AddOrRefreshBuff(new Buff(blessing, 2));
        // The second buff replaces the first: 100 + 100 = 200, where stacking would give 250.
        // Speed stops at 0.15 instead of going negative.
        Assert.Equal((200, 0.15f), (monster.healthMax, monster.speed));

        // An eighth of 200 is 25 a second; two whole seconds have passed, so 100 grows to 150.
        world.RunFor(2.2);
        Assert.Equal(150, monster.health);

        // After 2.7 seconds the buff of 2.5 has ended, and health is cut from 150 to the old
        // maximum of 100.
        world.RunFor(0.5);
        Assert.Equal((0, 100, 3f), (monster.buffs.Count, monster.health, monster.speed));
    }

    [Fact]
    public void Zones_mark_whoever_stands_in_them()
    {
        var player = world.SpawnPlayer();
        // Both boxes surround the player at the origin. The arena lies on the inert layer and must
        // leave no mark, although the player stands in it.
        world.Add(new SceneObject("Village", new BoxCollider { Size = new(4), IsTrigger = true }, new SafeZone()));
        world.Add(new SceneObject("Decoy", new BoxCollider { Size = new(4), IsTrigger = true }, new ArenaZone())
        {
            Layer = Layers.InertZone,
        });
        world.RunFrames(2);
        Assert.Equal((true, false), (player.inSafeZone, player.inArena));

        player.agent.Warp(new(10, 0));
        world.RunFrames(2);
        Assert.False(player.inSafeZone);
    }
}
