namespace Nimbora.Game;

public partial class EquipmentItem
{
    /// <summary>The wearer's class has to be among the item's; the slot may be for show or not.</summary>
    public override bool CanEquip(Player player, int inventoryIndex, int equipmentIndex) =>
        MeetsUseConditions(player, inventoryIndex)
        && ClassOf(player) is var worn and not Class.None
        && (worn & ~compatibleClasses) == 0
        && FitsCategory(player, equipmentIndex);

    /// <summary>The player's class as a flag, by its exact name; none for a name that is no class.</summary>
    private static Class ClassOf(Player player) =>
        Enum.IsDefined(typeof(Class), player.className) ? Enum.Parse<Class>(player.className) : Class.None;
}
