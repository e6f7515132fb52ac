namespace Nimbora.Game;

/// <summary>A smith's repair: the piece of equipment dragged into the slot is mended whole, for a price.</summary>
public sealed class UINpcRepair() : ItemServiceWindow<EquipmentItem>(
    "Repair", "Drag a worn piece from your bag into the slot.", Kind, "Repair")
{
    public const string Kind = "NpcRepairSlot";

    /// <summary>The first repair window that started, into which drops into its slot write.</summary>
    public static UINpcRepair? singleton => SingletonOf<UINpcRepair>();

    protected override void OnCreated() => DecideSingleton(this);

    protected override void Refresh(Player player, ItemSlot stack, EquipmentItem equipment)
    {
        Show(stack);

        // An item without durability cannot wear, and its price would be no number.
        if (!equipment.IsRepairable)
        {
            Offer("0", payable: false);
            return;
        }

        var price = equipment.RepairPrice(stack.item.equipmentHealth);
        Offer($"{price}", player.gold >= price && stack.item.equipmentHealth < stack.item.FullDurability(equipment));
        PayWith(player.CmdNpcRepairItem);
    }
}
