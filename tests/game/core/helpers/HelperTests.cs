/*
 * Checks the general helpers for durations, directions, distances, texts, preferences and stat
 * curves, mostly with plain values in and out. The tests that need colliders, stored preferences
 * or prototypes open a stage of their own and dispose of it at the end.
 */
namespace Nimbora.Game.Tests;

public class HelperTests
{
    /// <summary>
    /// 90061.25 is 86400 + 3600 + 60 + 1.25, one of each unit. Units that are zero are left out,
    /// and nothing or less than nothing reads "0s". The leading space of the shorter texts is part
    /// of the expected result.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(-5, "0s")]
    [InlineData(1.5, " 1.5s")]
    [InlineData(90, " 1m 30s")]
    [InlineData(86400, "1d")]
    [InlineData(90061.25, "1d 1h 1m 1.2s")]
    public void A_duration_names_only_its_units_that_count(float seconds, string text) =>
        Assert.Equal(text, Utils.PrettySeconds(seconds));

    /// <summary>
    /// The axis with the larger magnitude wins and keeps its sign, so (3, -4) gives (0, -1). A tie
    /// goes to y, and a zero vector yields the fallback (7, 7).
    /// </summary>
    [Theory]
    [InlineData(0, 0, 7, 7)]
    [InlineData(1, 1, 0, 1)]
    [InlineData(0.9, 0.43, 1, 0)]
    [InlineData(-0.1, 0.05, -1, 0)]
    [InlineData(3, -4, 0, -1)]
    public void A_direction_snaps_to_one_of_four(float x, float y, float snappedX, float snappedY) =>
        Assert.Equal(new Vector2(snappedX, snappedY), Utils.OrthonormalVector2(new(x, y), fallback: new(7)));

    /// <summary>
    /// Boxes one unit wide with centres 4 apart leave a gap of 4 - 0.5 - 0.5 = 3. Touching or
    /// overlapping ones are at distance 0, never below it.
    /// </summary>
    [Theory]
    [InlineData(0.2, 0)]
    [InlineData(1, 0)]
    [InlineData(4, 3)]
    public void Reach_is_measured_between_colliders(float apart, float distance)
    {
        using var stage = new TestStage();
        var a = stage.Add(new BoxCollider { Size = Vector2.One });
        var b = stage.Add(new BoxCollider { Size = Vector2.One }, new(apart, 0));
        Assert.Equal(distance, Utils.ClosestDistance(a, b));
    }

    [Fact]
    public void Texts_are_hashed_and_parsed_alike_everywhere()
    {
        // The hash starts at 23 and for each letter is multiplied by 31 before the letter's code
        // is added: "abc" gives 810, 25208, then 781547.
        Assert.Equal((23, 781547), ("".GetStableHashCode(), "abc".GetStableHashCode()));
        // Spaces around a number are accepted, while trailing letters or a number too large for an
        // int give the fallback, -1.
        Assert.Equal([42, -1, -1], new[] { " 42 ", "42a", "3000000000" }.Select(text => text.ToInt(-1)));
        Assert.Equal(("Head", ""), (Utils.ParseLastNoun("App_Head"), Utils.ParseLastNoun("head")));
        Assert.Equal("AB", string.Concat("ABACBA".FindDuplicates(letter => letter)));
    }

    [Fact]
    public void Only_a_stored_one_is_a_true_preference()
    {
        using var stage = new TestStage();
        Preferences.SetInt("two", 2);
        Preferences.SetBool("off", false);
        Assert.Equal(
            [false, false, true], new[] { "two", "off", "absent" }.Select(key => Preferences.GetBool(key, true)));
    }

    [Fact]
    public void The_strongest_curve_is_the_one_that_ends_highest()
    {
        using var stage = new TestStage();
        // `late` starts at 10 against 500 but gains more per level, so it wins the health where
        // the curves end. The null entry among the stats must be passed over.
        EntityStats early =
            new() { healthMax = new(500, 1), speed = new(4, 0) }, late = new() { healthMax = new(10, 9) };
        var finder = new MaxStatValueFinder { entityStats = [early, null, late] };

        new Prototype("Finder", () => new SceneObject("Finder", finder)).Build();

        Assert.Equal((late.healthMax, early.speed), (finder.container.healthMax, finder.container.speed));
    }
}
