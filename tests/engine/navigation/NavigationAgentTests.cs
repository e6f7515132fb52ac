/*
 * Drives a navigation agent over a small walled map and checks where it comes to rest, how it
 * shares the search budget and what makes it drop its path. The constructor adds the mesh and then
 * an agent of speed 2 at Home, and the tests give orders and run frames on the inherited stage. A
 * path may be pending for some frames after an order, so tests that need the end result wait
 * through RunUntilAtRest.
 */
namespace Nimbora.Engine.Tests;

public class NavigationAgentTests : TestStage
{
    private static readonly Vector2 Home = new(0.5f, 0.5f);
    private static readonly Vector2 BehindTheWall = new(5.5f, 0.5f);
    private static readonly Vector2 OnTheIsland = new(9.5f, 0.5f);

    /// <summary>
    /// The last row is y = 0. The wall at x = 3 to 4 is open only in the top row, and the full
    /// column at x = 8 to 9 cuts off the island.
    /// </summary>
    private readonly NavigationMesh mesh = TestMap.Parse(
        "........#.",
        "...#....#.",
        "...#....#.",
        "...#....#.").Build();

    private readonly NavigationAgent agent;

    public NavigationAgentTests()
    {
        Stage.Navigation.Add(mesh);
        agent = Add(new NavigationAgent { Speed = 2 }, Home);
    }

    private Vector2 Position => agent.Transform.Position;

    /// <summary>
    /// The stopping distance counts along the path: in the second case 0.585 to the corner at (4,
    /// 3) and 2.915 from there to the goal make 3.5.
    /// </summary>
    [Theory]
    [InlineData(5.5f, 0, 5.5f, 0.5f)]
    [InlineData(5.5f, 3.5f, 3.415f, 3)] // It stops while the corner still hides the destination.
    [InlineData(9.5f, 0, 8, 0.5f)]
    [InlineData(9.5f, 1, 8, 0.5f)] // The gap uses up the stopping distance.
    public void It_comes_to_rest_and_the_same_order_does_not_stir_it(float goal, float stopping, float x, float y)
    {
        agent.StoppingDistance = stopping;
        agent.Destination = new Vector2(goal, 0.5f);
        RunUntilAtRest();
        AssertAt(new Vector2(x, y));

        // The agent already rests as near as it can get, so the repeated order must start neither
        // a path nor a search.
        agent.Destination = new Vector2(goal, 0.5f);
        Assert.False(agent.HasPath || agent.PathPending);
        Assert.Equal((Vector2.Zero, 0, Position), (agent.Velocity, agent.RemainingDistance, agent.Destination));
    }

    [Fact]
    public void A_clear_line_needs_no_search()
    {
        agent.Destination = Home + new Vector2(0, 3);

        Assert.False(agent.PathPending);
        Assert.Equal((new Vector2(0, 2), 3), (agent.Velocity, agent.RemainingDistance));
    }

    [Fact]
    public void A_crowd_that_outruns_the_budget_is_served_in_turn_and_never_stutters()
    {
        // With so small a budget the first member has its path after one frame while the last
        // still waits.
        Stage.Navigation.IterationsPerFrame = 1;
        var crowd = Enumerable.Range(0, 30).Select(_ => Add(new NavigationAgent { Speed = 2 }, Home)).ToList();
        crowd.ForEach(member => member.Destination = BehindTheWall);
        RunFrames();
        Assert.True(crowd[0].HasPath && crowd[^1].PathPending);
        RunUntil(() => crowd[^1].HasPath);

        for (var frame = 0; frame < 40; frame++)
        {
            var before = crowd.ConvertAll(member => member.Transform.Position);
            // A new goal every frame keeps searches coming, yet each member must still cover a
            // full step of speed times frame time.
            crowd.ForEach(member => member.Destination = BehindTheWall + new Vector2(frame % 3, frame / 100f));
            RunFrames();
            Assert.All(crowd, (member, i) =>
                Assert.Equal(2 * FrameTime, Vector2.Distance(before[i], member.Transform.Position), 0.001));
        }
    }

    [Fact]
    public void A_free_velocity_slides_along_walls_until_a_destination_is_set()
    {
        // Unhindered it would reach x = 5.5 in a second. The wall holds it at x = 3 and takes the
        // X part of its velocity, while Y runs on to 1.5.
        agent.Velocity = new Vector2(5, 1);
        RunFor(1);
        AssertAt(new Vector2(3, 1.5f));
        Assert.Equal(Vector2.UnitY, agent.Velocity);

        agent.Destination = Home;
        RunFor(5);
        Assert.Equal(Home, Position);
    }

    [Fact]
    public void No_speed_carries_it_through_a_wall()
    {
        agent.Velocity = new Vector2(500_000, 0);
        RunFrames();
        AssertAt(new Vector2(3, 0.5f));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(1e30f)]
    public void Nonsense_is_ignored(float nonsense)
    {
        // The good order comes first, so that arriving exactly there proves that none of the
        // nonsense replaced it.
        agent.Destination = BehindTheWall;
        agent.Speed = agent.StoppingDistance = nonsense;
        agent.Destination = agent.Velocity = new Vector2(nonsense, 1);
        agent.Warp(new Vector2(1, nonsense));

        Assert.False(agent.TryFindPathEnd(new Vector2(nonsense), out _));
        Assert.Equal((2, 0), (agent.Speed, agent.StoppingDistance));
        RunUntilAtRest();
        Assert.Equal(BehindTheWall, Position);
    }

    [Fact]
    public void A_warp_drops_the_path_and_lands_on_the_mesh_if_it_is_near()
    {
        agent.Destination = BehindTheWall;
        // This point lies 0.2 inside the wall, so the agent lands on the face at x = 3 and must
        // still be there a second later.
        agent.Warp(new Vector2(3.2f, 1.5f));
        RunFor(1);
        AssertAt(new Vector2(3, 1.5f));
        Assert.True(agent.TryFindPathEnd(OnTheIsland, out var end));
        Assert.Equal(8, end.X, 0.02);

        agent.Warp(new Vector2(50, 50));
        agent.Destination = Home;
        Assert.False(agent.IsOnMesh || agent.HasPath || agent.PathPending || agent.TryFindPathEnd(Home, out _));
    }

    [Fact]
    public void An_agent_that_is_carried_off_finds_a_new_way()
    {
        agent.Destination = new Vector2(2.5f, 0.5f);
        // From the island the goal can't be reached, so the new path ends at the island's edge
        // nearest to it, x = 9.
        agent.Transform.Position = OnTheIsland + Vector2.UnitY;
        RunUntilAtRest();
        AssertAt(new Vector2(9, 0.5f));
    }

    [Theory]
    [InlineData("velocity")]
    [InlineData("disabled")]
    [InlineData("mesh")]
    public void It_stops_with_a_zero_velocity_when_disabled_or_without_its_mesh(string cause)
    {
        agent.Destination = BehindTheWall;
        RunFrames(5);
        var stop = Position;
        if (cause == "velocity")
            agent.Velocity = Vector2.Zero;
        else if (cause == "disabled")
            agent.Enabled = false;
        else
            Stage.Navigation.Remove(mesh);
        RunFrames(5);

        Assert.Equal((stop, false), (Position, agent.HasPath));
    }

    /// <summary>
    /// HasPath is false while a search is still pending, so both must be checked.
    /// </summary>
    private void RunUntilAtRest() => RunUntil(() => !agent.HasPath && !agent.PathPending);

    private void AssertAt(Vector2 expected) => Assert.True(Vector2.Distance(expected, Position) < 0.02f, $"{Position}");
}
