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

    /// <summary>From half the buy price for a worn-out item up to all of it for a whole one.</summary>
    public long RepairPrice(int health)
    {
        var half = buyPrice * 0.5f;
        var price = half + half * (health / (float)healthMax);
        if (price > buyPrice)
            price = buyPrice;
        // An unbreakable item worn down to nothing makes 0 / 0, which must not become a price below zero.
        if (price < 0.1f || float.IsNaN(price))
            price = 0.1f;
        return (long)price;
    }
}
