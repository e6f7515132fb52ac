namespace Nimbora.Game;

public partial struct Item
{
    public const int MergeSlots = 5;

    private const float MergeShare = 0.3f;

    /// <summary>Whether a merge slot's value names this stat in a template's list.</summary>
    public static bool ValidMerge(EquipmentItem template, MergePotentialElements element, int slotValue) =>
        slotValue >= 1 && slotValue <= template.mergeValidElement.Length
        && template.mergeValidElement[slotValue - 1] == element;

    /// <summary>The value of a merge slot from 1 to 5, and -1 for any other.</summary>
    public readonly int MergeLevelValue(int level) => level switch
    {
        1 => mergeLevel1,
        2 => mergeLevel2,
        3 => mergeLevel3,
        4 => mergeLevel4,
        5 => mergeLevel5,
        _ => -1,
    };

    /// <summary>How many merges the item has had.</summary>
    public readonly int merge_level()
    {
        var count = 0;
        for (var slot = 1; slot <= MergeSlots; slot++)
            count += MergeLevelValue(slot) != 0 ? 1 : 0;
        return count;
    }

    /// <summary>What the merges add to a stat of a base value: 30% of it, rounded up, for each that names it.</summary>
    public readonly int MergeBonus(EquipmentItem template, MergePotentialElements element, float value)
    {
        var bonus = 0;
        for (var slot = 1; slot <= MergeSlots; slot++)
            bonus += ValidMerge(template, element, MergeLevelValue(slot)) ? (int)MathF.Ceiling(value * MergeShare) : 0;
        return bonus;
    }

    /// <summary>The durability of this item when it is whole.</summary>
    public readonly int FullDurability(EquipmentItem template) =>
        template.healthMax + MergeBonus(template, MergePotentialElements.EquipmentHealth, template.healthMax);
}
