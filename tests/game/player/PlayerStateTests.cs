/*
 * Checks how a player moves between idling, casting, trading, crafting and death, and what
 * fighting other players costs or earns. Each test gets a fresh hosted world with one player, sets
 * fields or calls commands on it directly, and runs frames, in which the states follow. End times
 * such as 99 are points on the world's clock that no test reaches.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

public sealed class PlayerStateTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;

    public PlayerStateTests() => player = world.SpawnPlayer();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Bolt takes 20 of the monster's 30 health, so 10 means that it landed and 30 that it was
    /// broken off. A new target does not redirect it: the bolt still hits the first monster, while
    /// the player ends up with the other one as target.
    /// </summary>
    [Theory]
    [InlineData("nothing", 10)]
    [InlineData("another skill", 10)]
    [InlineData("another target", 10)]
    [InlineData("a stun", 30)]
    [InlineData("cancelling", 30)]
    public void A_cast_runs_its_full_time_unless_it_is_broken_off(string meanwhile, int healthLeft)
    {
        var (monster, other) = (world.SpawnMonster(new(5, 0)), world.SpawnMonster(new(0, 5)));
        monster.stunTimeEnd = 99;
        player.target = monster;
        player.CmdUseSkill(Fixtures.Bolt, Vector2.UnitX);
        world.RunUntil(() => player.state == Casting);

        switch (meanwhile)
        {
            case "another skill": player.CmdUseSkill(Fixtures.Strike, Vector2.UnitX); break;
            case "another target": player.CmdSetTarget(other.Identity); break;
            // A chance of 1 makes the stun certain, and its 0.2 seconds are over well before the
            // final check expects Idle.
            case "a stun": other.DealDamageAt(player, 1, stunChance: 1, stunTime: 0.2f); break;
            case "cancelling": player.CmdCancelAction(); break;
        }

        world.RunFor(0.9);
        Assert.Equal(30, monster.health);
        world.RunFor(1);
        Assert.Equal((healthLeft, Idle, -1), (monster.health, player.state, player.currentSkill));
        Assert.Same(meanwhile == "another target" ? other : monster, player.target);
    }

    [Fact]
    public void The_dead_lose_experience_and_wait_to_be_brought_back_at_the_shrine()
    {
        (player.experience, player.health) = (30, 0);
        world.RunFor(3);
        // Three seconds pass, yet only 5 of the 30 experience are gone, so the loss comes once and
        // not with each frame.
        Assert.Equal((Dead, 0, 25), (player.state, player.health, player.experience));

        player.CmdRespawn();
        world.RunFrames(3);
        Assert.Equal((Idle, 50, TestWorld.Shrine), (player.state, player.health, player.Position));
    }

    [Fact]
    public void Health_comes_back_only_out_of_combat()
    {
        var monster = world.SpawnMonster(new(5, 0));
        monster.DealDamageAt(player, 10);
        world.RunFor(4.9);
        Assert.Equal(90, player.health);
        // Nothing has come back after 4.9 seconds, and 2 points have after 7.4, so the wait is
        // counted from the blow.
        world.RunFor(2.5);
        Assert.Equal(92, player.health);
    }

    [Fact]
    public void Two_who_name_each_other_trade_in_place_until_one_leaves()
    {
        // Neither side sends a request here: two players whose tradeRequestFrom names the other
        // enter the trade on the next frame.
        var partner = world.SpawnPlayer(new(1, 0));
        (player.tradeRequestFrom, partner.tradeRequestFrom) = (partner.name, player.name);
        world.RunFrames();
        (player.TradeOfferItems[2], player.tradeOfferGold) = (7, 50);
        player.agent.Navigate(new(9, 9), 0);
        world.RunFor(1);
        Assert.Equal((Trading, Trading, Vector2.Zero), (player.state, partner.state, player.Position));

        partner.Identity.Owner!.Disconnect();
        world.RunFrames(3);
        // The partner's leaving must wipe the whole offer as well as the state; minus one marks an
        // empty slot.
        Assert.Equal((Idle, "", 0), (player.state, player.tradeRequestFrom, player.tradeOfferGold));
        Assert.Equal([-1, -1, -1, -1, -1, -1], player.TradeOfferItems);
        Assert.Equal([player.name], Player.onlinePlayers.Keys);
    }

    [Fact]
    public void Crafting_takes_its_time_and_cannot_be_cancelled()
    {
        (player._craftingRequested, player.craftingTimeEnd) = (true, NetworkTime.Now + 1);
        world.RunFrames();
        player.CmdCancelAction();
        world.RunFor(0.9);
        Assert.Equal(Crafting, player.state);
        world.RunFor(0.2);
        Assert.Equal(Idle, player.state);
    }

    /// <summary>
    /// The first row is the only one outside the arena that allows the attack, and the next four
    /// each spoil one condition: level, attacker's faction, rivalry, safe zone. The last row breaks
    /// level and safe zone together, yet the attacker's own inArena flag is enough.
    /// </summary>
    [Theory]
    [InlineData(21, FactionType.Zf, false, false, true)]
    [InlineData(20, FactionType.Zf, false, false, false)]
    [InlineData(21, FactionType.Neutral, false, false, false)]
    [InlineData(21, FactionType.Pf, false, false, false)]
    [InlineData(21, FactionType.Zf, true, false, false)]
    [InlineData(1, FactionType.Pf, true, true, true)]
    public void Players_fight_as_seasoned_rivals_or_in_the_arena(
        int level, FactionType faction, bool safe, bool arena, bool may)
    {
        var victim = world.SpawnPlayer(new(1, 0));
        (victim.faction, victim.inSafeZone) = (FactionType.Pf, safe);
        (player.level, player.faction, player.inArena) = (level, faction, arena);
        Assert.Equal(may, player.CanAttack(victim));
    }

    [Fact]
    public void Hitting_the_blameless_marks_an_offender_and_killing_them_a_murderer()
    {
        var victim = world.SpawnPlayer(new(1, 0));
        player.DealDamageAt(victim, 1);
        // Striking back at an offender leaves the victim unmarked, so the order of these two blows
        // matters.
        victim.DealDamageAt(player, 1);
        Assert.Equal((true, false, false), (player.IsOffender, player.IsMurderer, victim.IsOffender));

        player.DealDamageAt(victim, 1000);
        world.RunFrames();
        Assert.Equal((Color.Red, "Hero1 Lv.1"), (player.nameOverlay!.Color, player.nameOverlay.Text));
    }

    [Fact]
    public void An_arena_kill_wins_the_stake_and_leaving_brings_back_ones_own()
    {
        var victim = world.SpawnPlayer(new(1, 0));
        (player.inArena, player.bet, victim.inArena, victim.bet, victim.experience) = (true, 10, true, 200, 30);
        player.DealDamageAt(victim, 1000);
        world.RunFrames();
        // The winner gets the victim's 200 but not yet his own 10, which come back when he leaves,
        // making 210. The victim keeps all 30 experience, unlike in an ordinary death.
        Assert.Equal((200L, 0, 30L, false), (player.gold, (int)victim.bet, victim.experience, player.IsMurderer));

        player.inArena = false;
        world.RunFrames();
        Assert.Equal((210L, 0), (player.gold, (int)player.bet));
    }
}
