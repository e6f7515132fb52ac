/*
 * Plays fights on a server and watches them from a separate client, whose copies of creatures are
 * found with CopyOf. Two tests send their messages through ENet; the last one asks what the server
 * does with a monster that has no onlooker. Since server and client advance together but messages
 * arrive later, the tests wait for conditions instead of counting frames.
 */
namespace Nimbora.Game.Tests;

/// <summary>A host shares its objects with its client, so only a remote client shows what really travels.</summary>
public class RemoteFightTests
{
    [Fact]
    public void A_client_sees_the_cast_the_damage_the_death_and_the_experience()
    {
        using var realm = new TestRealm(new EnetTransport());
        var (client, player) = realm.Enter();
        var wolf = realm.Server.Spawn(realm.Server.Fixtures.Wolf, new(5, 0));
        // The client has no copy until the spawn message arrives, and the next line relies on both
        // copies being there.
        realm.RunUntil(() => client.CopyOf(wolf) != null);
        var (me, seen) = (client.CopyOf(player)!, client.CopyOf(wolf)!);

        realm.Click(client, new(5, 0.5f));
        Await(() => me.target == seen, () => me.TryUseSkill(Fixtures.Bolt));
        Await(() => me.state == EntityState.Casting);
        Await(() => client.All<ProjectileSkillEffect>() is [var shot] && shot.caster == me);

        // The number and the health come in messages of their own, which a busy machine may deliver frames apart.
        Await(() => client.All<WorldText>().Any(text => text.Text == "20"));
        // The bolt's 20 leaves 10 of the wolf's 30.
        Await(() => seen.health == 10);

        // The wolf comes for the player, who may strike first with the attack that follows the bolt.
        Await(() => seen.ReachTo(me) < 1 || seen.state == EntityState.Dead, () => me.TryUseSkill(Fixtures.Strike));
        Await(() => seen.state == EntityState.Dead && seen.HasLoot(me));
        Await(() => me is { level: 2, skillExperience: 1, health: 110 });

        // The corpse vanishes before the wolf returns at its home. It is looked up anew, because
        // seen refers to the copy that went away.
        Await(() => client.CopyOf(wolf) == null);
        Await(() => client.CopyOf(wolf) is { health: 30, Position.X: 5 });

        // Runs the realm until the condition holds, then makes the client's stage current so that
        // the action happens there and not on the server's. The player's copy is checked first, so
        // a condition is not evaluated while that copy is missing.
        void Await(Func<bool> condition, Action? then = null)
        {
            realm.RunUntil(() => client.CopyOf(player) != null && condition());
            client.Stage.MakeCurrent();
            then?.Invoke();
        }
    }

    [Fact]
    public void A_boss_marks_a_point_and_summons_its_pool_there_until_it_dies()
    {
        using var realm = new TestRealm(new EnetTransport());
        var boss = realm.Server.Spawn(realm.Server.Fixtures.Boss, new(-8, -3));
        // A second boss far from the player serves as a control: its pool must stay hidden while
        // the first one summons.
        var rival = realm.Server.Spawn(realm.Server.Fixtures.Boss, new(-30, 30));
        var (client, player) = realm.Enter();
        // Keeps the player alive as a target for the whole pool.
        player.invincible = true;
        var pool = boss.SceneObject.Get<SummonPoolManager>().pool;
        var marker = client.CopyOf(boss)!.SceneObject.Get<SummonPoolManager>().FxObject!;

        realm.RunUntil(() => marker.Active);
        Assert.Equal(new Vector2(-3, -3), marker.Transform.Position);

        realm.RunUntil(() => pool.All(wolf => client.CopyOf(wolf) is { health: 30, target.IsLocalPlayer: true }));
        realm.RunFor(0.5);
        Assert.Equal(EntityState.Idle, boss.state);
        Assert.All(rival.SceneObject.Get<SummonPoolManager>().pool, wolf => Assert.True(wolf.IsHidden()));

        boss.health = 0;
        realm.RunUntil(() => pool.All(wolf => client.CopyOf(wolf) == null));
        // Leaves time for a respawn, so that a pool still hidden afterwards shows that it does not
        // return without its boss.
        realm.RunFor(6);
        Assert.All(pool, wolf => Assert.True(wolf.IsHidden()));
    }

    [Fact]
    public void A_monster_that_nobody_sees_stands_still()
    {
        using var realm = new TestRealm();
        var wolf = realm.Server.Spawn(realm.Server.Fixtures.Wolf, new(30, 30));
        wolf.health = 0;
        // Without an onlooker the wolf is not updated: a second after its health reached zero it
        // is still Idle. The player who enters nearby sets it going, and it turns Dead.
        realm.RunFor(1);
        Assert.Equal(EntityState.Idle, wolf.state);

        realm.Enter(new(25, 25));
        Assert.Equal(EntityState.Dead, wolf.state);
    }
}
