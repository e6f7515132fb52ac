/*
 * Gives each stat its own growth curve, set only while the object is being built, so creatures
 * that share one cannot reassign a curve later. blockChance and criticalChance have no initialiser
 * and keep their type's default; the others start from explicit numbers.
 */
namespace Nimbora.Game;

/// <summary>How a creature's stats grow with its level. Creatures of one template share theirs.</summary>
public sealed record EntityStats
{
    public LinearInt healthMax { get; init; } = new(100, 0);

    public LinearIntSoft healthNaturalRecoveryRate { get; init; } = new(1, 0);

    public LinearInt manaMax { get; init; } = new(100, 0);

    public LinearIntSoft manaRecoveryRate { get; init; } = new(1, 0);

    public LinearInt physicalDamage { get; init; } = new(1, 0);

    public LinearInt physicalDefense { get; init; } = new(1, 0);

    public LinearInt magicDamage { get; init; } = new(1, 0);

    public LinearInt magicDefense { get; init; } = new(1, 0);

    public LinearFloat blockChance { get; init; }

    public LinearFloat criticalChance { get; init; }

    public LinearFloat speed { get; init; } = new(3, 0);
}
