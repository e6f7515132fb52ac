/*
 * Grows in a straight line: 2 with a bonus of 0.5 gives 3.5 at level 4. Only the display is
 * shortened; shares use the full value.
 */
namespace Nimbora.Game;

public readonly record struct LinearFloat(float baseValue, float bonusPerLevel) : ILinearType<float>
{
    public float Get(int level) => baseValue + bonusPerLevel * (level - 1);

    public float GetShortf(int level) => LevelScale.Shorten(Get(level), decimals: 3);

    public string GetDisplay(int level) => LevelScale.Display(GetShortf(level));

    public float GetPercent(int level, int maxLevel) => LevelScale.Share(Get(level), Get(maxLevel));
}
