/*
 * Checks that attacks, heals and walks asked for by a distant client still come out right when its
 * orders and the server's answers cross on the way. Tests act through Me, the client's copy, and
 * mostly judge by the server's player and wolf. The helpers set up a stunned wolf as target, and
 * one of them goes on until the pause between two blows.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

/// <summary>A fight over a line of 150 ms each way, where a client always acts on old news.</summary>
public sealed class SlowLineTests : IDisposable
{
    private readonly SlowTransport line = new(delay: 0.15);
    private readonly TestRealm realm;
    private readonly TestWorld client;
    private readonly Player player;

    public SlowLineTests()
    {
        realm = new TestRealm(line);
        (client, player) = realm.Enter();
    }

    private Player Me => client.CopyOf(player)!;

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(0.2)]
    public void The_default_attack_repeats_even_when_the_clients_clock_is_behind(double behind)
    {
        var wolf = TargetWolf(new(7, 0));
        // Runs the server alone, so its clock gets ahead of the client's by this much.
        realm.Server.RunFor(behind);

        Me.TryUseSkill(Fixtures.Strike);
        realm.RunFor(5);

        Assert.Equal(0, wolf.health);
    }

    [Theory]
    [InlineData(Fixtures.Strike, 2.5f)]
    [InlineData(Fixtures.Bolt, 7.5f)]
    public void A_walk_into_range_ends_in_the_cast_even_when_both_arrive_at_once(int skill, float x)
    {
        var wolf = TargetWolf(new(x, 0));

        // Holding the line back makes the walk and the cast reach the server together once it is
        // released.
        line.IsStalled = true;
        Me.TryUseSkill(skill);
        realm.RunFor(0.8);
        line.IsStalled = false;
        realm.RunFor(3);

        Assert.True(wolf.health < 30);
    }

    [Fact]
    public void An_attack_queued_during_a_heal_goes_to_the_target_that_the_heal_set_aside()
    {
        var wolf = TargetWolf(new(1, 0));
        Me.TryUseSkill(Fixtures.Mend);
        realm.RunUntil(() => Me.state == Casting);

        Me.TryUseSkill(Fixtures.Strike);
        realm.RunFor(2);

        Assert.True(wolf.health < 30);
    }

    [Fact]
    public void A_skill_asked_for_between_two_blows_is_cast_after_the_next()
    {
        // A last combat far in the future keeps natural recovery off, so 75 can only be the 50 set
        // here plus one heal of 25.
        StrikeUntilBetweenBlows();
        (player.health, player.lastCombatTime) = (50, 99);

        Me.TryUseSkill(Fixtures.Mend);
        realm.RunFor(4);

        Assert.Equal(75, player.health);
    }

    [Fact]
    public void Ground_tapped_between_two_blows_is_walked_to_after_the_next()
    {
        var wolf = StrikeUntilBetweenBlows();

        realm.Click(client, new(-5, 0));
        realm.RunFor(4);

        // The wolf is down from 20 to 10: exactly one more blow fell, and the tap ended the attack
        // although 4 seconds leave time for more.
        Assert.Equal(10, wolf.health);
        Assert.Equal(-5, player.Position.X, tolerance: 0.15);
    }

    [Fact]
    public void Others_see_the_steps_that_were_taken_before_the_owner_heard_of_its_cast()
    {
        var (watcher, _) = realm.Enter(new(0, -5));
        client.Hold(Key.D);
        realm.RunFor(0.5);

        Me.TryUseSkill(Fixtures.Mend);
        realm.RunUntil(() => Me.state == Casting);
        client.Release(Key.D);
        realm.RunFor(2);

        // The client walks on until it hears of the cast, so all three copies must settle on the
        // place it really reached.
        Assert.Equal(Me.Position.X, player.Position.X, tolerance: 0.1);
        Assert.Equal(Me.Position.X, watcher.CopyOf(player)!.Position.X, tolerance: 0.1);
    }

    [Fact]
    public void A_skill_tried_while_the_target_is_out_of_sight_does_not_lose_it()
    {
        var wolf = TargetWolf(new(0, 35));

        Me.TryUseSkill(Fixtures.Strike);
        realm.Server.Stage.MakeCurrent();
        // The wolf comes into view before the server has heard of the attempt, and the client must
        // then find its target again.
        wolf.agent.Warp(new(0, 5));
        realm.RunFor(1);

        Assert.IsType<Monster>(Me.target);
    }

    /// <summary>Until the client has asked for the second blow, and has yet to hear that it began.</summary>
    private Monster StrikeUntilBetweenBlows()
    {
        var wolf = TargetWolf(new(1, 0));
        Me.TryUseSkill(Fixtures.Strike);
        realm.RunUntil(() => client.CopyOf(wolf)!.health == 20);
        realm.RunFrames(8);
        // Guards the setup: if the client already knew of the second blow, the tests built on this
        // would prove nothing.
        Assert.Equal(Idle, Me.state);
        return wolf;
    }

    /// <summary>
    /// The stun keeps the wolf in place and harmless. The target is set on the server, and the half
    /// second lets it and the wolf reach the client.
    /// </summary>
    private Monster TargetWolf(Vector2 position)
    {
        realm.Server.Stage.MakeCurrent();
        var wolf = realm.Server.Spawn(realm.Server.Fixtures.Wolf, position);
        (wolf.stunTimeEnd, player.target) = (99, wolf);
        realm.RunFor(0.5);
        return wolf;
    }
}
