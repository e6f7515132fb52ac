using System.Globalization;

namespace Nimbora.Game;

/// <summary>The arithmetic that the level-scaled values share.</summary>
internal static class LevelScale
{
    public static float Grow(float multiplier, float baseValue, int level) =>
        multiplier * MathF.Pow(baseValue, level - 1);

    /// <summary>Nothing out of nothing is an empty bar.</summary>
    public static float Share(float value, float whole) => value == 0 ? 0 : Math.Clamp(value / whole, 0, 1);

    public static float Shorten(float value, int decimals) => (float)Math.Round((double)value, decimals);

    public static string Display(IFormattable value) => value.ToString(null, CultureInfo.InvariantCulture);
}
