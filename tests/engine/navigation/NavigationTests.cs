/*
 * Checks straight-line and nearest-point queries on a stage that holds two meshes of the same map,
 * the second moved to x = 100 and built with cells twice as large. The queries name no mesh, so
 * the cases also cover choosing between the two and the gap that parts them.
 */
namespace Nimbora.Engine.Tests;

public class NavigationTests : TestStage
{
    private readonly TestMap map = TestMap.Parse(
        "....#.",
        ".#..#.",
        "..#.#.");

    public NavigationTests()
    {
        Stage.Navigation.Add(map.Build());
        Stage.Navigation.Add((map with { Origin = new Vector2(100, 0), CellSize = 2 }).Build());
    }

    [Theory]
    [InlineData(0.5f, 2.5f, 3.5f, 2.1f, true)]
    [InlineData(0, 2, 4, 2, true)] // Along a wall.
    [InlineData(1.5f, 0.5f, 2.5f, 1.5f, false)] // Between two corners.
    [InlineData(3.5f, 0.5f, 5.5f, 0.5f, false)]
    [InlineData(1.5f, 1.5f, 1.5f, 1.5f, false)] // Inside a wall.
    [InlineData(101, 5, 107, 5, true)]
    [InlineData(0.5f, 0.5f, 101, 1, false)] // From mesh to mesh.
    [InlineData(0.5f, 0.5f, float.NaN, 1e30f, false)]
    public void A_line_is_clear_when_all_of_it_is_walkable(float x1, float y1, float x2, float y2, bool isClear)
    {
        Assert.Equal(isClear, Stage.Navigation.IsClear(new(x1, y1), new(x2, y2)));
        Assert.Equal(isClear, Stage.Navigation.IsClear(new(x2, y2), new(x1, y1)));
    }

    /// <summary>
    /// From x = 40 the first mesh ends 34 away and the second begins 60 away, so 6 wins; from 70 it
    /// is 64 against 30.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 0.5f)]
    [InlineData(4.7f, 1, 5f)]
    [InlineData(4.7f, 0.2f, null)]
    [InlineData(40, 1000, 6f)]
    [InlineData(70, 1000, 100f)]
    [InlineData(70, 29, null)]
    [InlineData(70, float.NaN, null)]
    public void The_nearest_point_is_found_on_any_mesh_within_the_distance(float x, float within, float? expected)
    {
        Assert.Equal(expected != null, Stage.Navigation.TryFindNearest(new Vector2(x, 0.5f), within, out var nearest));
        // A failed search must hand back the point it was given.
        Assert.Equal(expected ?? x, nearest.X, 0.02);
    }
}
