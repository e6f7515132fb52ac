/*
 * Follows a player through the arena on a host world: the entry door brings him to the waiting
 * area, a stake command moves him on to the fight, and cancelling, the exit door or a death
 * settles what happens next. The constructor builds the same doors, zone and player for each test,
 * since xUnit creates a new instance per test. Commands are followed by a few frames before
 * anything is asserted, and the recording host shows which players were saved together.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// The field lies west of x = 8; the arena's area is from 10 to 19 across. The entry door stands at (0, 5), the exit
/// door at (18, 4), and the way out at (0, 8).
/// </summary>
public sealed class ArenaTests : IDisposable
{
    private static readonly Vector2 Waiting = new(12, 0), Fight = new(16, 0), WayOut = new(0, 8), ExitDoor = new(18, 4);

    private readonly TestWorld world = TestWorld.Host();
    private readonly RecordingHost host = new();
    private readonly Player player;
    private readonly Arena entry;
    private readonly Door gate;

    public ArenaTests()
    {
        NetworkManagerMMO.Instance.host = host;
        // Nine wide around 14.5, the zone spans 10 to 19. It holds the waiting place, the fight
        // and the exit door, but not the way out.
        world.Place(new ArenaZone(), new(14.5f, 0), size: 9);
        gate = world.PlaceDoor(new(0, 5.5f));
        // Stepping on this door leads to destination2 at once, while destination3 and destination1
        // become the player's permitted teleport goals, in that order.
        entry = world.Place(new Arena
        {
            requiredLevel = 3,
            destination1 = WayOut,
            destination2 = Waiting,
            destination3 = Fight,
            port = gate,
        }, new(0, 5));
        world.Place(new Arena { enter = false, destination1 = WayOut }, ExitDoor);
        player = world.SpawnPlayer(level: 3);
        player.gold = 2000;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_entry_door_opens_for_a_moment_and_grants_the_fight_and_the_way_out()
    {
        // One level below the required three, so the novice stays standing on the door and the
        // gate remains shut.
        var novice = world.SpawnPlayer(new(-3, 0), level: 2);
        world.Step(novice, new(0, 5));
        Assert.Equal((new Vector2(0, 5), false), (novice.Position, gate.Port));

        world.Step(player, new(0, 5));
        Assert.Equal((Waiting, true, true), (player.Position, player.inArena, gate.Port));
        Assert.Equal([Fight, WayOut], player.validTpPos);
        world.RunFor(1.1);
        Assert.False(gate.Port);
    }

    /// <summary>
    /// The refused stakes of 9 and 1001 lie just outside the limits, and 500 of 500 would use up
    /// all the gold. 499 of 500 leaves one gold and passes.
    /// </summary>
    [Theory]
    [InlineData(9, 2000, false)]
    [InlineData(1001, 2000, false)]
    [InlineData(10, 2000, true)]
    [InlineData(1000, 2000, true)]
    [InlineData(500, 500, false)]
    [InlineData(499, 500, true)]
    public void A_stake_lies_between_ten_and_a_thousand_and_below_the_players_gold(short amount, long gold, bool taken)
    {
        world.Step(player, new(0, 5));
        player.gold = gold;
        player.CmdEnterArena(amount);
        world.RunFrames(3);

        Assert.Equal(taken ? (amount, gold - amount, Fight) : (0, gold, Waiting), (player.bet, player.gold, player.Position));
        // Saves is not cleared beforehand, so an empty list also shows that spawning and entering
        // the arena save nobody.
        Assert.Equal(taken ? [[player.name]] : [], host.Saves);
    }

    [Fact]
    public void A_stake_is_placed_only_once_only_in_the_arena_and_then_there_is_no_cancelling()
    {
        // The player has not yet gone through the door, so the stake is ignored.
        player.CmdEnterArena(100);
        world.RunFrames(3);
        Assert.Equal(0, player.bet);

        world.Step(player, new(0, 5));
        player.CmdEnterArena(100);
        world.RunFrames(3);
        // Both commands come after the stake of 100 was taken. Gold of 1900 shows that neither a
        // second stake was charged nor the first one refunded.
        player.CmdEnterArena(200);
        player.CmdCancelArena();
        world.RunFrames(3);
        Assert.Equal((100, 1900L, Fight), (player.bet, player.gold, player.Position));
    }

    [Fact]
    public void Cancelling_without_a_stake_leads_out_of_the_waiting_area()
    {
        world.Step(player, new(0, 5));
        player.CmdCancelArena();
        world.RunFrames(3);
        Assert.Equal((WayOut, false, 2000L), (player.Position, player.inArena, player.gold));
    }

    [Fact]
    public void A_mount_stays_outside_the_fight_but_a_refused_stake_leaves_it_be()
    {
        var horse = world.Mount(player);
        world.Step(player, new(0, 5));
        // 5000 is above both the limit and the player's gold. Only the stake accepted afterwards
        // takes the mount away.
        player.CmdEnterArena(5000);
        world.RunFrames(3);
        Assert.Same(horse, player.ActiveMount);

        player.CmdEnterArena(50);
        world.RunFrames(3);
        Assert.Null(player.ActiveMount);
    }

    [Fact]
    public void The_exit_door_waits_for_the_fight_to_cool_and_then_gives_the_stake_back()
    {
        world.Step(player, new(0, 5));
        player.CmdEnterArena(300);
        world.RunFrames(3);
        var foe = world.SpawnMonster(Fight + Vector2.UnitY);
        foe.DealDamageAt(player, 1);
        // With the monster gone, nothing renews the fight while the player waits for it to cool
        // down.
        foe.SceneObject.Destroy();

        world.Step(player, ExitDoor);
        var exit = world.All<Arena>().Single(door => !door.enter);
        Assert.Equal((ExitDoor, 300, true), (player.Position, player.bet, exit.refusedWhileFighting));
        world.RunFor(5.1);
        Assert.False(exit.refusedWhileFighting);

        // He steps off the door and on again, so that it is entered anew once the refusal has
        // lapsed. The 300 returned to the remaining 1700 make 2000.
        world.Step(player, ExitDoor - new Vector2(2, 0));
        world.Step(player, ExitDoor);
        Assert.Equal((WayOut, 0, 2000L), (player.Position, player.bet, player.gold));
        Assert.Same(entry, world.All<Arena>().Single(door => door.enter));
    }

    [Fact]
    public void The_winner_takes_the_losers_stake_and_both_are_saved_together()
    {
        var rival = world.SpawnPlayer(level: 3);
        world.Step(player, new(0, 5));
        player.CmdEnterArena(200);
        world.Step(rival, Fight);
        (rival.bet, rival.gold) = (200, 300);
        world.RunFrames(3);
        // Drops the save made when the player's own stake was taken, so that just the one for the
        // payout is left to compare.
        host.Saves.Clear();
        player.DealDamageAt(rival, 10_000);
        world.RunFrames();

        // The winner had 1800 left after his own stake and gains 200. The rival's 300 is what he
        // held beside his stake, so it stays his.
        Assert.Equal((2000L, 0, 300L), (player.gold, rival.bet, rival.gold));
        Assert.Equal([[player.name, rival.name]], host.Saves);
    }
}
