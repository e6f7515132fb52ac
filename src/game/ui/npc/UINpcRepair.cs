namespace Nimbora.Game;

/// <summary>A smith's repair: the piece of equipment dragged into the slot is mended whole, for a price.</summary>
public sealed partial class UINpcRepair : NpcWindow
{
    public const string Kind = "NpcRepairSlot";

    private Latest<ItemSlot> shown;

    /// <summary>The first repair window that started, into which drops into its slot write.</summary>
    public static UINpcRepair? singleton => SingletonOf<UINpcRepair>();

    /// <summary>The bag slot that was dragged in; -1 for none.</summary>
    public int itemIndex { get; set; } = -1;

    protected override void OnCreated() => DecideSingleton(this);

    protected override void Refresh(Player player, Npc npc)
    {
        var bag = player.inventory.inventory;
        if (!bag.HasIndex(itemIndex) || bag[itemIndex] is not { IsFilled: true } stack
            || stack.item.data is not EquipmentItem equipment)
        {
            shown = default;
            itemSlot.Clear();
            (costsText.Text, reviveButton.Interactable) = ("0", false);
            return;
        }

        if (shown.ChangesTo(stack))
            itemSlot.Show(stack);

        // An item without durability cannot wear, and its price would be no number.
        if (!equipment.IsRepairable)
        {
            (costsText.Text, reviveButton.Interactable) = ("0", false);
            return;
        }

        var price = equipment.RepairPrice(stack.item.equipmentHealth);
        costsText.Text = $"{price}";
        reviveButton.Interactable =
            player.gold >= price && stack.item.equipmentHealth < stack.item.FullDurability(equipment);
        reviveButton.Clicked.SetListener(() =>
        {
            player.CmdNpcRepairItem(itemIndex);
            itemIndex = -1;
        });
    }
}
