/*
 * Looks up what a creature wears and wears it down in fights. DealDamageAt calls WearEquipmentOf
 * on the attacker, for a player above WearFreeLevels who lost more than 1 health; that draws a
 * slot and has the victim's own Wear change it and send the alert.
 */
namespace Nimbora.Game;

public abstract partial class Entity
{
    private const int WearFreeLevels = 20;
    private const int DurabilityWarning = 10;

    /// <summary>The positions of a victim's equipment that a hit may wear; empty between hits.</summary>
    private readonly List<int> slots = [];

    public SyncListItemSlot equipment { get; } = new();

    public int GetEquipmentIndexByName(string itemName) =>
        equipment.FindIndex(itemName, static (slot, wanted) => slot.Template?.name == wanted);

    public int GetEquippedWeaponIndex() => equipment.FindIndex(static slot => slot.Template is WeaponItem);

    public int GetEquippedAmmoIndexByName(string category) =>
        equipment.FindIndex(category, static (slot, wanted) => (slot.Template as AmmoItem)?.category == wanted);

    public WeaponItem? EquippedWeapon =>
        GetEquippedWeaponIndex() is >= 0 and var index ? (WeaponItem)equipment[index].item.data : null;

    public string GetEquippedWeaponCategory() => EquippedWeapon?.category ?? "";

    /// <summary>Every other hit wears one of the victim's items, chosen by chance. The first slot is exempt.</summary>
    private void WearEquipmentOf(Entity victim)
    {
        for (var i = 0; i < victim.equipment.Count; i++)
        {
            if (victim.equipment[i] is { Template: EquipmentItem { destroyable: true }, item.equipmentHealth: >= 1 })
                slots.Add(i);
        }

        // With three candidates the draw runs from -3 to 2, so half of the draws are negative and
        // wear nothing. Slot 0 still takes part, and drawing it wears nothing either.
        if (slots.Count > 0 && Stage.Random.Next(-slots.Count, slots.Count) is >= 0 and var drawn && slots[drawn] != 0)
            victim.Wear(slots[drawn]);
        // The list belongs to the attacker and is used again for its next victim, so no positions
        // may stay behind.
        slots.Clear();
    }

    private void Wear(int index)
    {
        var slot = equipment[index];
        var left = --slot.item.equipmentHealth;
        if (left <= 0)
        {
            slot.amount = 0;
            TargetShowAlert(slot.item.translatedName + " broke!");
        }
        else if (left <= DurabilityWarning)
        {
            TargetShowAlert($"{slot.item.translatedName} is about to break! ({left}) health left");
        }

        // The wear and the amount were changed on a local value; this assignment puts them into
        // the replicated list.
        equipment[index] = slot;
    }
}
