namespace Nimbora.Game;

/// <summary>Buffs the caster's own kind all around; a player who targets a player favours only companions.</summary>
public sealed class AreaBuffSkill : BuffSkill
{
    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        var choosy = isPositive && caster is Player { target: Player } player ? player : null;
        foreach (var candidate in caster.Stage.Physics.LivingInCircle(caster.Position, castRange.Get(skillLevel)))
        {
            if (candidate.GetType() == caster.GetType() && (choosy == null || choosy.IsAlliedWith((Player)candidate)))
                Give(caster, candidate, skillLevel);
        }
    }
}
