/*
 * Restores health and mana and shows an effect on each patient. HealSkill holds the amounts and
 * the step that applies them, and AreaHealSkill picks the patients from the living in a circle
 * around the caster.
 */
namespace Nimbora.Game;

/// <summary>A skill that gives health and mana at once.</summary>
public abstract class HealSkill : ScriptableSkill
{
    public LinearInt healsHealth { get; init; }

    public LinearInt healsMana { get; init; }

    public OneTimeEffect? effect { get; init; }

    public void SpawnEffect(Entity caster, Entity spawnTarget) => effect?.Spawn(caster, spawnTarget);

    public override string ToolTip(int level, bool showRequirements = false) => base.ToolTip(level, showRequirements)
        .Fill("{HEALSHEALTH}", healsHealth.Get(level))
        .Fill("{HEALSMANA}", healsMana.Get(level));

    /// <summary>
    /// Runs once per patient and divides nothing: with a healsHealth of 50, three patients gain 50
    /// each.
    /// </summary>
    protected void Heal(Entity caster, Entity patient, int skillLevel)
    {
        patient.health += healsHealth.Get(skillLevel);
        patient.mana += healsMana.Get(skillLevel);
        SpawnEffect(caster, patient);
    }
}

/// <summary>Heals everyone around the caster but monsters, whatever their side.</summary>
public sealed class AreaHealSkill : HealSkill
{
    /// <summary>
    /// Here castRange is the radius of the circle. The inherited target and distance checks accept
    /// everything, so no target is needed.
    /// </summary>
    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        foreach (var patient in caster.Stage.Physics.LivingInCircle(caster.Position, castRange.Get(skillLevel)))
        {
            if (patient is not Monster)
                Heal(caster, patient, skillLevel);
        }
    }
}
