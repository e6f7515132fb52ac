/*
 * Rounds the grown value: 10 with base 1.5 gives 22.5 at level 3, hence 22.
 */
namespace Nimbora.Game;

public readonly record struct ExponentialInt(int multiplier, float baseValue) : IExponentialType<int>
{
    public int Get(int level) => (int)MathF.Round(LevelScale.Grow(multiplier, baseValue, level));
}
