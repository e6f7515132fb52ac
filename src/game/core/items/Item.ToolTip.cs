/*
 * Fills the placeholders of a template's tooltip with the values of this one item. ToolTip
 * branches on the template's type, and for equipment it inserts the text of CreateStatsString,
 * which builds the durability line and hands it to its overload. That overload asks GetStatString
 * for each stat and joins the lines that come back.
 */
using static Nimbora.Game.MergePotentialElements;

namespace Nimbora.Game;

public partial struct Item
{
    public readonly string ToolTip()
    {
        var text = data.ToolTip(inItem: true);
        return data switch
        {
            EquipmentItem equipment => text
                .Replace("{NAMEX}", merge_level() > 0 ? $"{translatedName}(x{merge_level()})" : translatedName)
                .Replace("{STATSECTION}", CreateStatsString(equipment)),
            SummonableItem => text
                .Fill("{SUMMONEDHEALTH}", summonedHealth)
                .Fill("{SUMMONEDLEVEL}", summonedLevel)
                .Fill("{SUMMONEDMAXLEVEL}", summonedMaxLevel)
                .Fill("{SUMMONEDEXPERIENCE}", summonedExperience),
            _ => text,
        };
    }

    public readonly string CreateStatsString(EquipmentItem template)
    {
        // FullDurability is healthMax plus the merge bonus, so this leaves the bonus alone: a
        // healthMax of 55 with one durability merge gives 72 - 55 = 17, shown as "/72 (+17)".
        var bonus = FullDurability(template) - template.healthMax;
        var durability = $"{equipmentHealth}/{FullDurability(template)}" + (bonus > 0 ? $" (+{bonus})" : "");
        return CreateStatsString(template, $"{durability} {LocalizationSystem.LoadLine("Durability")}");
    }

    /// <summary>The stats with this item's merges, a line each, and an empty line below the durability.</summary>
    internal readonly string CreateStatsString(EquipmentItem template, string durabilityLine)
    {
        string?[] lines =
        [
            template.healthMax > 0 ? durabilityLine + "\n" : null,
            GetStatString(template, DamageBonus, template.damageBonus, "Damage"),
            GetStatString(template, DefenseBonus, template.defenseBonus, "Defense"),
            GetStatString(template, HealthBonus, template.healthBonus, "Total health"),
            GetStatString(template, ManaBonus, template.manaBonus, "Total mana"),
            GetStatString(template, BlockChanceBonus, template.blockChanceBonus * 100, "Block chance"),
            GetStatString(template, CriticalChanceBonus, template.criticalChanceBonus * 100, "Critical chance"),
        ];
        // OfType drops the nulls of absent stats, so they leave no blank lines.
        return string.Join('\n', lines.OfType<string>());
    }

    /// <summary>One stat's line; none for a stat that the item does not have.</summary>
    private readonly string? GetStatString(
        EquipmentItem template, MergePotentialElements element, float stat, string label)
    {
        // The bonus is taken from the rounded value, so that the printed numbers add up. A block
        // chance of 0.05 arrives as 5; one merge adds 1.5 rounded up to 2, giving "- 7% (+2)"
        // before the label.
        var value = stat.RoundToInt();
        var bonus = Math.Max(0, MergeBonus(template, element, value));
        var unit = element is BlockChanceBonus or CriticalChanceBonus ? "% " : " ";
        return stat > 0
            ? $"- {value + bonus}{unit}{(bonus > 0 ? $"(+{bonus}) " : "")}{LocalizationSystem.LoadLine(label)}"
            : null;
    }
}
