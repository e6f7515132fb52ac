namespace Nimbora.Game;

/// <summary>A whole number that may grow by less than one per level.</summary>
public readonly record struct LinearIntSoft(int baseValue, float bonusPerLevel) : ILinearType<int>
{
    public int Get(int level) => (int)MathF.Round(Getf(level));

    /// <summary>The value before it is rounded.</summary>
    public float Getf(int level) => bonusPerLevel * (level - 1) + baseValue;

    public float GetShortf(int level) => LevelScale.Shorten(Getf(level), decimals: 2);

    public string GetDisplay(int level) => LevelScale.Display(GetShortf(level));

    public float GetPercent(int level, int maxLevel) => LevelScale.Share(Getf(level), Getf(maxLevel));
}
