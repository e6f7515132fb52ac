namespace Nimbora.Game;

/// <summary>A base value plus a bonus for every level above 1. Levels below 1 extrapolate downward.</summary>
public interface ILinearType<out T>
{
    T Get(int level);

    string GetDisplay(int level);

    /// <summary>The value at <paramref name="level"/> as a share, 0 to 1, of that at the highest level.</summary>
    float GetPercent(int level, int maxLevel);
}
