/*
 * Compares path finding and agent movement on random maps with the brute-force answers of TestMap.
 * OnRandomMaps builds a fresh stage and mesh for each sample and passes on a random source made
 * from a generated seed, so a failing pair of map and seed can be replayed. Checks are made in
 * cells, which lets one tolerance serve every cell size.
 */
using CsCheck;

namespace Nimbora.Engine.Tests;

public class RandomMapTests
{
    private const float Hair = 0.02f;

    [Fact]
    public void A_path_is_the_shortest_that_crosses_no_wall_and_ends_as_near_as_one_can_get() =>
        OnRandomMaps((stage, map, random) =>
        {
            var start = map.PickPoint(random);
            // About a third of the goals are pushed up to nine cells away, into walls or off the
            // map, where a path can only come near.
            var goal = map.PickPoint(random) + (random.Next(3) == 0 ? random.InUnitDisc() * 9 : Vector2.Zero);
            List<Vector2> path = [];
            Assert.True(stage.Stage.Navigation.TryFindPath(map.ToWorld(start), map.ToWorld(goal), path));

            // The path leaves out its starting point, so it is put in front to get the first leg.
            Vector2[] points = [start, .. path.Select(map.ToCells)];
            var legs = points.Zip(points.Skip(1)).ToList();
            Assert.DoesNotContain(legs, leg => map.Crosses(leg.First, leg.Second, allowance: 0.002f));
            Assert.Equal(map.Gap(start, goal), Vector2.Distance(points[^1], goal), Hair);
            Assert.Equal(
                map.ShortestLength(start, points[^1], allowance: 0.001f),
                legs.Sum(leg => Vector2.Distance(leg.First, leg.Second)),
                Hair);
        });

    [Fact]
    public void An_agent_stays_on_its_island_and_still_arrives_whatever_it_is_told() =>
        OnRandomMaps((stage, map, random) =>
        {
            var start = map.PickPoint(random);
            var agent = stage.Add(new NavigationAgent { Speed = 20 * map.CellSize }, map.ToWorld(start));
            for (var order = 0; order < 40; order++)
            {
                // Rounding to whole cells puts goals right on corners and edges.
                if (random.Next(2) == 0)
                    agent.Destination = map.ToWorld(Vector2.Round(map.PickPoint(random)));
                else
                    agent.Velocity = Vector2.Round(random.InUnitDisc() * 2) * map.CellSize * random.Next(1, 20);

                // Zero frames are possible, so one order may replace another before it has had any
                // effect.
                for (var frames = random.Next(8); frames > 0; frames--)
                {
                    var before = Place();
                    stage.RunFrames();
                    Assert.False(map.IsInWall(Place()), $"{Place()}");
                    Assert.False(map.SlipsBetweenCorners(before, Place()), $"{before} to {Place()}");
                }
            }

            // The start can be reached only from its own island, so exact arrival shows that the
            // agent never left it.
            agent.Destination = map.ToWorld(start);
            stage.RunUntil(() => !agent.HasPath && !agent.PathPending);
            Assert.Equal(map.ToWorld(start), agent.Transform.Position);

            Vector2 Place() => map.ToCells(agent.Transform.Position);
        });

    private static void OnRandomMaps(Action<TestStage, TestMap, Random> check) =>
        Gen.Select(TestMap.Any, Gen.Int).Sample(
            (map, seed) =>
            {
                using var stage = new TestStage();
                stage.Stage.Navigation.Add(map.Build());
                check(stage, map, new Random(seed));
            },
            iter: 500);
}
