/*
 * Grows in whole steps: 10 with a bonus of 3 gives 22 at level 5.
 */
namespace Nimbora.Game;

public readonly record struct LinearInt(int baseValue, int bonusPerLevel) : ILinearType<int>
{
    public int Get(int level) => baseValue + bonusPerLevel * (level - 1);

    public string GetDisplay(int level) => LevelScale.Display(Get(level));

    /// <summary>
    /// Share takes floats, so 22 of 40 gives 0.55, not 0.
    /// </summary>
    public float GetPercent(int level, int maxLevel) => LevelScale.Share(Get(level), Get(maxLevel));
}
