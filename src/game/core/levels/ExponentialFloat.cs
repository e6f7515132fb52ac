/*
 * Leaves the grown value unrounded: 2 with base 1.5 gives 4.5 at level 3.
 */
namespace Nimbora.Game;

public readonly record struct ExponentialFloat(float multiplier, float baseValue) : IExponentialType<float>
{
    public float Get(int level) => LevelScale.Grow(multiplier, baseValue, level);
}
