/*
 * Works out the player's stats afresh on each read, so a change of level, attribute or gear needs
 * no recalculation step. Most getters look up a stat at the level plus its attribute, then add a
 * bonus made of gear and the base class's share. GearBonus sums whole-number stats over the
 * equipment and GearChance sums fractions, both including what merges add.
 */
using static Nimbora.Game.MergePotentialElements;

namespace Nimbora.Game;

// An attribute point is worth one level in its stat.
public partial class Player
{
    /// <summary>
    /// Both limits hold for walking and riding alike. The lower one is above 0, so no negative
    /// bonus can stop the player or turn the speed around.
    /// </summary>
    private const float LeastSpeed = 0.1f;
    private const float MostSpeed = 20;

    /// <summary>
    /// Places in the equipment list. AmmunitionBonus checks the count against the higher of the
    /// two, which covers both.
    /// </summary>
    public const int WeaponSlot = 0;
    public const int OffHandSlot = 4;

    /// <summary>
    /// At level 10 with 3 points spent, the stat is looked up at level 13.
    /// </summary>
    public override int healthMax => stats.healthMax.Get(level + atb_healthMax) + healthMaxBonus;

    public override int healthMaxBonus => GearBonus(HealthBonus, static gear => gear.healthBonus) + base.healthMaxBonus;

    public override int healthNaturalRecoveryRate =>
        stats.healthNaturalRecoveryRate.Get(level + atb_healthRegen) + healthNaturalRecoveryRateBonus;

    public override int manaMax => stats.manaMax.Get(level + atb_manaMax) + manaMaxBonus;

    public override int manaMaxBonus => GearBonus(ManaBonus, static gear => gear.manaBonus) + base.manaMaxBonus;

    public override int manaRecoveryRate => stats.manaRecoveryRate.Get(level + atb_ManaRegen) + manaRecoveryRateBonus;

    public override int damage => stats.physicalDamage.Get(level + atb_physicalDamage) + damageBonus;

    public override int damageBonus =>
        AmmunitionBonus + GearBonus(DamageBonus, static gear => gear.damageBonus) + base.damageBonus;

    public override int defense => stats.physicalDefense.Get(level + atb_physicalDefense) + defenseBonus;

    public override int defenseBonus => GearBonus(DefenseBonus, static gear => gear.defenseBonus) + base.defenseBonus;

    public override float blockChance => stats.blockChance.Get(level + atb_blockChance) + blockChanceBonus;

    public override float blockChanceBonus =>
        GearChance(BlockChanceBonus, static gear => gear.blockChanceBonus) + base.blockChanceBonus;

    public override float criticalChance => stats.criticalChance.Get(level + atb_criticalChance) + criticalChanceBonus;

    public override float criticalChanceBonus =>
        GearChance(CriticalChanceBonus, static gear => gear.criticalChanceBonus) + base.criticalChanceBonus;

    /// <summary>
    /// A mount's speed replaces the player's own, bonus included. No attribute raises speed.
    /// </summary>
    public override float speed =>
        Math.Clamp(IsMounted() ? ActiveMount!.speed : stats.speed.Get(level) + speedBonus, LeastSpeed, MostSpeed);

    /// <summary>With a weapon that shoots it, ammunition counts a second time.</summary>
    private int AmmunitionBonus =>
        equipment.Count > OffHandSlot && equipment[WeaponSlot].IsFilled && EquippedWeapon is { requiredAmmo: not "" }
            ? (equipment[OffHandSlot].Template as AmmoItem)?.damageBonus ?? 0
            : 0;

    /// <summary>
    /// The element must match the stat that statOf reads, since that stat is also the base value
    /// handed to MergeBonus. Slots without an EquipmentItem add nothing.
    /// </summary>
    private int GearBonus(MergePotentialElements element, Func<EquipmentItem, int> statOf)
    {
        var sum = 0;
        foreach (var slot in equipment)
        {
            if (slot.Template is EquipmentItem gear)
                sum += statOf(gear) + slot.item.MergeBonus(gear, element, statOf(gear));
        }

        return sum;
    }

    /// <summary>Merges work on whole percentage points.</summary>
    private float GearChance(MergePotentialElements element, Func<EquipmentItem, float> statOf)
    {
        var sum = 0f;
        foreach (var slot in equipment)
        {
            // A chance of 0.05 goes to MergeBonus as 5; if that returns 2, the slot adds 0.05 +
            // 0.02 = 0.07. Dividing by 100f matters, as whole-number division would turn 2 / 100
            // into 0.
            if (slot.Template is EquipmentItem gear)
                sum += statOf(gear) + slot.item.MergeBonus(gear, element, (statOf(gear) * 100).RoundToInt()) / 100f;
        }

        return sum;
    }
}
