/*
 * Checks riding through a hosted TestWorld with one player at (2, 3). xUnit builds a new instance
 * for each test case, so no world, bag or mount carries over, and Dispose closes the world
 * afterwards. The tests act on the player, let the world run for frames or seconds, and then
 * compare rider, mount and bridle. The bridle's summonedHealth is what outlives the mount, so
 * several tests read it from the bag once the mount has died or gone.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

public sealed class MountTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;

    public MountTests() => player = world.SpawnPlayer(new(2, 3));

    public void Dispose() => world.Dispose();

    private SyncListItemSlot Bag => player.inventory.inventory;

    [Fact]
    public void A_rider_goes_at_his_mounts_speed_and_cannot_fight_until_it_is_gone()
    {
        var boar = world.SpawnMonster(new(2, 4));
        var mount = world.Mount(player);
        // Only the rider is warped, so finding the mount at (5, 5) shows that it follows him.
        player.agent.Warp(new(5, 5));
        world.RunFrames();
        Assert.Equal((true, 8, new Vector2(5, 5)), (player.IsMounted(), player.speed, mount.Position));
        Assert.False(player.CanAttack(boar));

        // A request waits in the saddle, neither cast nor forgotten.
        player.target = boar;
        player.CmdUseSkill(Fixtures.Strike, Vector2.UnitX);
        world.RunFrames(3);
        Assert.Equal((Idle, Fixtures.Strike), (player.state, player.currentSkill));

        // A bridle refuses a second use within a second of the first, so this wait has to come
        // before dismounting.
        world.RunFor(1);
        Assert.True(player.TryUse(Bag.FindIndex(slot => slot.Template is MountItem)));
        world.RunFrames();
        Assert.Equal((false, 4, null), (player.IsMounted(), player.speed, player.ActiveMount));
    }

    [Fact]
    public void A_mount_falls_with_its_rider_and_keeps_its_death_in_the_bridle()
    {
        var mount = world.Mount(player);
        var bridle = Bag.FindIndex(slot => slot.Template is MountItem);
        player.health = 0;
        world.RunFrames(2);
        Assert.Equal((Dead, 0, 0), (mount.state, mount.health, Bag[bridle].item.summonedHealth));

        // Dead but not yet gone: the rider walks again, yet fights only once it is.
        Assert.Equal((false, 4), (player.IsMounted(), player.speed));
        Assert.NotNull(player.ActiveMount);
        // The body lasts about two seconds. Until it goes, ActiveMount stays set although
        // IsMounted is already false and the speed is back to 4.
        world.RunFor(2.1);
        Assert.Null(player.ActiveMount);
        Assert.Equal((1, 0), (Bag[bridle].amount, Bag[bridle].item.summonedHealth));
    }

    [Fact]
    public void A_bridle_that_is_lost_with_its_mount_is_lost_once_and_not_twice()
    {
        var fragile = world.Companions().FragileBridle;
        var spare = player.Give(fragile);
        world.Mount(player, fragile);
        player.health = 0;
        world.RunFor(2.5);

        // One bridle of this template is left, and it is the spare with its full 1000 health, so
        // the loss struck only the bridle that was ridden.
        Assert.Equal(1, Bag.Count(slot => slot.Template == fragile));
        Assert.Equal((1, 1000), (Bag[spare].amount, Bag[spare].item.summonedHealth));
    }

    [Fact]
    public void Nobody_rides_into_the_arena_but_anybody_may_dismount_there()
    {
        var bridle = player.Give(world.Companions().Bridle);
        player.inArena = true;
        Assert.False(player.TryUse(bridle));

        player.inArena = false;
        Assert.True(player.TryUse(bridle));
        // Outlasts the one-second wait between uses, which would otherwise refuse the dismount
        // whatever the arena allows.
        world.RunFor(1.1);
        player.inArena = true;
        Assert.True(player.TryUse(bridle));
        world.RunFrames();
        Assert.Null(player.ActiveMount);
    }

    [Fact]
    public void A_summon_waits_a_second_for_the_last_one()
    {
        var bridle = player.Give(world.Companions().Bridle);
        Assert.True(player.TryUse(bridle));
        world.RunFrames();
        Assert.False(player.TryUse(bridle));
        Assert.NotNull(player.ActiveMount);
    }

    [Fact]
    public void A_mount_whose_rider_left_goes_with_him()
    {
        var mount = world.Mount(player);
        // Removes the rider without dismounting, so the mount has to notice by itself that he is
        // gone.
        player.SceneObject.Destroy();
        world.RunFrames(2);
        Assert.True(mount.IsDestroyed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(40)]
    public void A_mount_is_as_sturdy_at_every_level(int level)
    {
        var mount = world.Mount(player);
        mount.level = level;
        Assert.Equal([1000, 1000, 1000, 1000, 1000],
            [mount.healthMax, mount.manaMax, mount.healthNaturalRecoveryRate, mount.healthActiveRecoveryRate,
                mount.manaRecoveryRate]);
        Assert.False(mount.CanAttack(player));
    }
}
