/*
 * Holds the numbers of damaging skills and the shared step that deals them: Hit adds the skill's
 * damage to the caster's own and hands the sum to DealDamageAt with the stun values.
 */
namespace Nimbora.Game;

/// <summary>A skill that hurts.</summary>
public abstract class DamageSkill : ScriptableSkill
{
    /// <summary>Added to the caster's own damage.</summary>
    public LinearInt damage { get; init; } = new(1, 0);

    /// <summary>
    /// A fraction, which the tooltip multiplies by 100: 0.25 is shown as 25.
    /// </summary>
    public LinearFloat stunChance { get; init; }

    public LinearFloat stunTime { get; init; }

    public override string ToolTip(int level, bool showRequirements = false) => base.ToolTip(level, showRequirements)
        .Fill("{DAMAGE}", damage.Get(level))
        .Fill("{STUNCHANCE}", (stunChance.Get(level) * 100).RoundToInt())
        .Fill("{STUNTIME}", stunTime.Get(level), "F1");

    protected void Hit(Entity caster, Entity victim, int skillLevel) => caster.DealDamageAt(
        victim, caster.damage + damage.Get(skillLevel), stunChance.Get(skillLevel), stunTime.Get(skillLevel));
}
