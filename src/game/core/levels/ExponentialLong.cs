/*
 * Grows in single precision, so results above 16,777,216 may miss the exact whole number.
 */
namespace Nimbora.Game;

public readonly record struct ExponentialLong(long multiplier, float baseValue) : IExponentialType<long>
{
    public long Get(int level) => (long)MathF.Round(LevelScale.Grow(multiplier, baseValue, level));
}
