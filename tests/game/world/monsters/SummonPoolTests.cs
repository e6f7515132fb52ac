/*
 * Pits a boss with a pool of wolves against players on a hosted test world. StartFight spawns an
 * invincible player first, then the boss, and returns both with the pool. The tests run the world
 * until a condition holds instead of counting frames.
 */
namespace Nimbora.Game.Tests;

public sealed class SummonPoolTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// The mark keeps the boss's y and moves along x toward the target, 5 units at most: a target
    /// at x 2 gives 2, one at -7 gives -5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, 3, 2)]
    [InlineData(0, 0, -7, 3, -5)]
    [InlineData(19, 9.5f, 20.25f, 13, 20)] // On the boss's line, that point lies in the wall.
    public void The_point_is_beside_the_boss_toward_its_target(float x, float y, float toX, float toY, float markedX)
    {
        var (boss, _, _) = StartFight(new(x, y), new(toX, toY));
        world.RunUntil(() => boss.skills[0].skillStage == 1);
        Assert.InRange(Vector3.Distance(new(markedX, y, 0), boss.lastKnownLocation), 0, 0.01);
    }

    [Fact]
    public void The_helpers_follow_the_target_of_the_boss_and_fall_when_it_is_whole_and_alone()
    {
        var (boss, pool, first) = StartFight(Vector2.Zero, new(6, 0));
        world.RunUntil(() => pool.All(wolf => wolf.health > 0 && wolf.target == first));

        var second = world.SpawnPlayer(new(1, 0));
        second.invincible = true;
        world.RunUntil(() => pool.All(wolf => wolf.target == second));

        // With both players gone the boss is left alone, which has to hide the wolves without any
        // gold on them.
        first.agent.Warp(new(-30, 0));
        second.agent.Warp(new(-30, 0));
        world.RunUntil(() => pool.All(wolf => wolf.IsHidden()));
        Assert.Equal((boss.healthMax, 0), (boss.health, pool.Sum(wolf => wolf.gold)));
    }

    private (Monster Boss, Monster[] Pool, Player Player) StartFight(Vector2 bossAt, Vector2 playerAt)
    {
        var player = world.SpawnPlayer(playerAt);
        player.invincible = true;
        var boss = world.Spawn(world.Fixtures.Boss, bossAt);
        return (boss, boss.SceneObject.Get<SummonPoolManager>().pool, player);
    }
}
