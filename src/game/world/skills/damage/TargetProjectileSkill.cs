/*
 * Checks weapon and ammunition, uses up one piece and launches a projectile loaded with the
 * numbers of the skill's level; no damage is dealt here. FinishCastSkill runs CheckSelf and
 * CheckTarget again right before Apply, and Apply relies on that for a target that is not null.
 */
namespace Nimbora.Game;

/// <summary>Shoots a projectile, which carries the damage to the target.</summary>
public sealed class TargetProjectileSkill : DamageSkill
{
    public ProjectileEffect? projectile { get; init; }

    /// <summary>
    /// A weapon that needs no ammunition is tested separately, because AmmoIndex gives -1 for it
    /// just as for missing ammunition.
    /// </summary>
    public bool HasRequiredWeaponAndAmmo(Entity caster) => requiredWeaponCategory == ""
        || (caster.EquippedWeapon is { } weapon && (weapon.requiredAmmo == "" || AmmoIndex(caster) >= 0));

    /// <summary>A weapon that shoots uses up its ammunition even for a skill that would work without it.</summary>
    public void ConsumeRequiredWeaponsAmmo(Entity caster)
    {
        // An index of -1 takes nothing. The changed copy is assigned back to its slot, so 5 pieces
        // become 4.
        if (AmmoIndex(caster) is >= 0 and var index)
            caster.equipment[index] = caster.equipment[index] with { amount = caster.equipment[index].amount - 1 };
    }

    public override bool CheckSelf(Entity caster, int skillLevel) =>
        base.CheckSelf(caster, skillLevel) && HasRequiredWeaponAndAmmo(caster);

    public override bool CheckTarget(Entity caster) => CanAttackTarget(caster);

    public override void SetTarget(Entity caster, int skillLevel) => AimAtEnemy(caster, skillLevel, beyondRange: 2);

    public override bool CheckDistance(Entity caster, int skillLevel, out Vector2 destination) =>
        ReachesTarget(caster, skillLevel, out destination);

    public override void Apply(Entity caster, int skillLevel, Vector2 direction, ref Skill activeSkill)
    {
        ConsumeRequiredWeaponsAmmo(caster);
        if (projectile == null)
        {
            Debug.LogWarning(name + ": missing projectile");
            return;
        }

        projectile.Spawn(caster, caster.target!, shot =>
        {
            shot.range = castRange.Get(skillLevel);
            // Only the skill's own share, whereas DamageSkill.Hit adds the caster's damage to it.
            shot.damage = damage.Get(skillLevel);
            shot.stunChance = stunChance.Get(skillLevel);
            shot.stunTime = stunTime.Get(skillLevel);
            shot.LeaveFrom(caster);
        });
    }

    private static int AmmoIndex(Entity caster) =>
        caster.EquippedWeapon is { requiredAmmo: not "" and var ammo } ? caster.GetEquippedAmmoIndexByName(ammo) : -1;
}
