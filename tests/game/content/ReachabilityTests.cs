/*
 * Checks `Reachability` on a tiny map whose right answers can be read off the numbers. `Island`
 * makes a fully walkable grid of 10 by 5, and `Walker` lays it down at x = 0 and again at x = 100,
 * then starts the search at (1, 1). With no path across the gap, a point on the second island can
 * be reached only through the exit that a test passes in.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// Two islands of ground apart, the one with the start and a portal whose landing lies a little off the other's edge,
/// as a portal's middle often does.
/// </summary>
public sealed class ReachabilityTests : IDisposable
{
    private static readonly Rect Doorway = new(8, 1, 1, 1);

    private readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(true, 103, 3, true)]
    [InlineData(false, 103, 3, false)]
    [InlineData(false, 2, 2, true)]
    [InlineData(true, 50, 2, false)]
    public void A_point_is_reached_on_foot_or_through_the_portals_that_are_walked_into(
        bool withPortal, float x, float y, bool reached)
    {
        // The landing (105, 5.5) is half a unit past the island's edge at y = 5, near enough to be
        // moved onto the ground. The point (50, 2) stays out of reach even with the portal, as no
        // ground lies near it.
        var walker = Walker(withPortal ? [(Doorway, [new Vector2(105, 5.5f)])] : []);

        Assert.Equal(reached, walker.CanReach(new(x, y)));
    }

    [Fact]
    public void An_area_is_entered_where_any_of_it_is_ground_and_never_where_none_is()
    {
        var walker = Walker([]);

        // The middle of this area, (11, 6), is off the island, but the first point tried, (9.75,
        // 4.75), is on it. The second area begins at x = 10.5, past the edge at 10, so none of its
        // points is ground.
        Assert.True(walker.CanEnter(new Rect(9.5f, 4.5f, 3, 3)));
        Assert.False(walker.CanEnter(new Rect(10.5f, 0, 3, 3)));
    }

    private Reachability Walker((Rect Area, Vector2[] To)[] exits)
    {
        stage.Stage.MakeCurrent();
        var ground = stage.Stage.Navigation;
        ground.Add(new NavigationMesh(Island(), origin: Vector2.Zero));
        ground.Add(new NavigationMesh(Island(), origin: new(100, 0)));
        return new Reachability(ground, [new Vector2(1, 1)], exits);
    }

    private static bool[,] Island()
    {
        var walkable = new bool[10, 5];
        for (var x = 0; x < 10; x++)
        {
            for (var y = 0; y < 5; y++)
                walkable[x, y] = true;
        }

        return walkable;
    }
}
