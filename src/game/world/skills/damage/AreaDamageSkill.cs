namespace Nimbora.Game;

/// <summary>A skill that hits every enemy in a circle. A monster only hits those that are also in its reach.</summary>
public abstract class AreaDamageSkill : DamageSkill
{
    public OneTimeEffect? effect { get; init; }

    public void SpawnEffect(Entity caster, Entity spawnTarget) => effect?.Show(caster, spawnTarget);

    public override bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination) =>
        caster is Monster { target: not null }
            ? ReachesTarget(caster, skillLevel, out destination) && CanAttackTarget(caster)
            : base.CheckDistance(caster, skillLevel, out destination);

    /// <param name="retargets">Whether each enemy becomes the caster's target as its turn comes.</param>
    protected void HitAround(Entity caster, int skillLevel, Vector2 centre, float radius, bool retargets)
    {
        SpawnEffect(caster, caster);
        foreach (var victim in caster.Stage.Physics.LivingInCircle(centre, radius).Where(caster.CanAttack))
        {
            if (retargets)
                caster.target = victim;
            if (CheckDistance(caster, skillLevel, out _))
                Hit(caster, victim, skillLevel);
        }
    }
}
