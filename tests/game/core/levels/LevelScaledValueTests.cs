/*
 * Pins down the arithmetic of values that depend on a level: linear ones add their bonus for each
 * level past the first, exponential ones multiply by their factor. Rounding, display, shares and
 * JSON reading are checked on values built in place, so no stage is needed.
 */
using System.Text.Json;

namespace Nimbora.Game.Tests;

public class LevelScaledValueTests
{
    /// <summary>
    /// The bonus counts from level 1, so level 0 gives 1 - 0.5 = 0.5, rounded to 0, while level 4
    /// gives 2.5, rounded to 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    public void A_soft_value_rounds_halves_to_even(int level, int expected) =>
        Assert.Equal(expected, new LinearIntSoft(1, 0.5f).Get(level));

    /// <summary>
    /// Level 0 divides once by the factor, 100 / 1.1 = 90.9, and a result too large for a long
    /// stops at its maximum.
    /// </summary>
    [Theory]
    [InlineData(0, 91)]
    [InlineData(1, 100)]
    [InlineData(3, 121)]
    [InlineData(1000, long.MaxValue)]
    public void An_exponential_value_is_rounded_and_never_wraps(int level, long expected) =>
        Assert.Equal(expected, new ExponentialLong(100, 1.1f).Get(level));

    [Fact]
    public void Displayed_values_are_short()
    {
        Assert.Equal("0.1", new LinearFloat(0.1f, 0.0125f).GetDisplay(1));
        Assert.Equal("0.113", new LinearFloat(0.1f, 0.0125f).GetDisplay(2));
        Assert.Equal("1.33", new LinearIntSoft(1, 1 / 3f).GetDisplay(2));
        Assert.Equal("2000", new LinearLong(1000, 500).GetDisplay(3));
    }

    /// <summary>
    /// The share is the value at level 1 over that at level 4: 10 / 40 = 0.25. With a bonus of -1
    /// it would be 10 / 7, which is capped at 1; 3 / 0 also gives 1, while -3 / 0 and 0 / 0 give 0.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 0.25f)]
    [InlineData(10, -1, 1)]
    [InlineData(3, -1, 1)]
    [InlineData(-3, 1, 0)]
    [InlineData(0, 0, 0)]
    public void A_share_is_always_between_nothing_and_all(int baseValue, int bonus, float expected) =>
        Assert.Equal(expected, new LinearInt(baseValue, bonus).GetPercent(level: 1, maxLevel: 4));

    [Fact]
    public void Values_are_read_from_json_where_a_missing_number_is_zero()
    {
        Assert.Equal(new(1, 2), JsonSerializer.Deserialize<LinearInt>("""{ "baseValue": 1, "bonusPerLevel": 2 }"""));
        Assert.Equal(new(1.5f, 0), JsonSerializer.Deserialize<LinearFloat>("""{ "baseValue": 1.5 }"""));
    }
}
