/*
 * Checks the values of curves and gradients at chosen times, between their points and outside
 * them. Most expectations are worked out by hand, while the smooth curve is tried with random
 * values from CsCheck.
 */
using CsCheck;

namespace Nimbora.Engine.Tests;

public class CurveTests
{
    [Theory]
    [InlineData(float.NegativeInfinity, 2)]
    [InlineData(1.5f, 3)]
    [InlineData(2, 4)]
    [InlineData(5, 1)]
    [InlineData(float.PositiveInfinity, 0)]
    public void A_straight_curve_joins_its_points_and_stays_level_beyond_them(float time, float value) =>
        Assert.Equal(value, Curve.Straight((1, 2), (2, 4), (6, 0)).At(time), 1e-5f);

    [Fact]
    public void The_easings_bend_as_their_names_say()
    {
        Curve[] curves = [Curve.Empty, Curve.EaseIn, Curve.EaseInOut, Curve.Linear, Curve.EaseOut];
        // At a quarter of the way, ease-in gives 0.25² = 0.0625 and ease-out 1 - 0.75² = 0.4375.
        Assert.Equal([0, 0.0625f, 0.15625f, 0.25f, 0.4375f], curves.Select(curve => curve.At(0.25f)));
        Assert.Equal(1.1f, Curve.Overshoot.At(0.58f), 0.005f);
    }

    [Fact]
    public void A_smooth_curve_never_swings_beyond_the_points_on_either_side() =>
        Gen.Select(Gen.Float[-5, 5].Array[4], Gen.Float[1, 2]).Sample((values, time) =>
        {
            // The last gap is only 0.1 wide, so its slope can be very steep; the time stays
            // between the second and third points, whose values are the bounds.
            var value = Curve.Smooth((0, values[0]), (1, values[1]), (2, values[2]), (2.1f, values[3])).At(time);
            Assert.InRange(value, Math.Min(values[1], values[2]) - 1e-4f, Math.Max(values[1], values[2]) + 1e-4f);
        });

    [Fact]
    public void A_gradient_blends_between_its_stops_and_keeps_the_outer_colours()
    {
        // The stops are given out of order on purpose; 0.75 must still fall halfway from black to
        // red.
        var gradient = new Gradient((1, Color.Red), (0.5f, Color.Black));
        Assert.Equal([Color.Black, new Color(0.5f, 0, 0), Color.Red], new[] { -1, 0.75f, 9 }.Select(gradient.At));
    }
}
