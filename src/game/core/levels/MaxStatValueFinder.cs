/*
 * Builds one set of stats in which each curve is picked on its own, so the result can mix curves
 * of several creatures. Validate replaces container as a whole, and Strongest does the picking for
 * each stat.
 */
namespace Nimbora.Game;

/// <summary>Gathers, when the content loads, the strongest curve of each stat among some creatures.</summary>
public sealed class MaxStatValueFinder : Component
{
    /// <summary>
    /// Curves are compared at this level alone: 10 plus 2 per level reaches 208 and beats 100 plus
    /// 1 per level at 199, though it is weaker at level 1.
    /// </summary>
    public const int MaxPossibleStateLevel = 100;

    public EntityStats container { get; set; } = new();

    public EntityStats?[] entityStats { get; init; } = [];

    /// <summary>
    /// Each search starts from the container's own curve with its base set to 0 but its bonus kept,
    /// so that bonus competes too. This start also keeps MaxBy from failing when there are no
    /// creatures.
    /// </summary>
    protected override void Validate() => container = new EntityStats
    {
        healthMax = Strongest(container.healthMax with { baseValue = 0 }, stats => stats.healthMax),
        healthNaturalRecoveryRate = Strongest(
            container.healthNaturalRecoveryRate with { baseValue = 0 }, stats => stats.healthNaturalRecoveryRate),
        manaMax = Strongest(container.manaMax with { baseValue = 0 }, stats => stats.manaMax),
        manaRecoveryRate =
            Strongest(container.manaRecoveryRate with { baseValue = 0 }, stats => stats.manaRecoveryRate),
        physicalDamage = Strongest(container.physicalDamage with { baseValue = 0 }, stats => stats.physicalDamage),
        physicalDefense = Strongest(container.physicalDefense with { baseValue = 0 }, stats => stats.physicalDefense),
        magicDamage = Strongest(container.magicDamage with { baseValue = 0 }, stats => stats.magicDamage),
        magicDefense = Strongest(container.magicDefense with { baseValue = 0 }, stats => stats.magicDefense),
        blockChance = Strongest(container.blockChance with { baseValue = 0 }, stats => stats.blockChance),
        criticalChance = Strongest(container.criticalChance with { baseValue = 0 }, stats => stats.criticalChance),
        speed = Strongest(container.speed with { baseValue = 0 }, stats => stats.speed),
    };

    /// <summary>Of equally strong curves the earlier one is kept.</summary>
    private T Strongest<T>(T start, Func<EntityStats, T> curveOf) where T : struct =>
        entityStats.OfType<EntityStats>().Select(curveOf).Prepend(start).MaxBy(curve => curve switch
        {
            // Whole and fractional curves are both compared as double; a curve of neither kind
            // fails at the cast below.
            ILinearType<int> whole => whole.Get(MaxPossibleStateLevel),
            _ => (double)((ILinearType<float>)curve).Get(MaxPossibleStateLevel),
        });
}
