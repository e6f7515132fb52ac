using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

// Buying, selling, repairing and the ride: commands that the server checks in full and otherwise ignores in silence.
public partial class Player
{
    /// <summary>The target, when it is a villager near enough to talk to. Every villager's window asks each frame.</summary>
    public Npc? NpcInReach => target is Npc npc && ReachTo(npc) <= interactionRange ? npc : null;

    /// <summary>The villager whom the server lets serve the player now: in reach, alive, and the player idle.</summary>
    public Npc? ServingNpc => state == Idle && NpcInReach is { health: > 0 } npc ? npc : null;

    /// <param name="index">Into the shop: the sale items, then the sale equipment.</param>
    [Command(Channel = 2, Body = nameof(BuyFromNpc))]
    public partial void CmdNpcBuyItem(int index, int amount);

    [Command(Channel = 2, Body = nameof(SellToNpc))]
    public partial void CmdNpcSellItem(int index, int amount);

    [Command(Channel = 2, Body = nameof(RepairAtNpc))]
    public partial void CmdNpcRepairItem(int index);

    /// <summary>Nothing in the interface sends it yet: a villager's ride is for the scenes that need one.</summary>
    [Command(Channel = 2, Body = nameof(RideWithNpc))]
    public partial void CmdNpcTeleport();

    private void BuyFromNpc(int index, int amount)
    {
        if (ServingNpc?.SaleAt(index) is not { } template || amount < 1 || amount > template.maxStack)
            return;

        var item = new Item(template);
        var price = template.buyPrice.TimesSaturating(amount);
        if (gold < price || !inventory.InventoryCanAdd(item, amount))
            return;

        gold -= price;
        inventory.InventoryAdd(item, amount);
    }

    private void SellToNpc(int index, int amount)
    {
        if (ServingNpc == null || !inventory.inventory.HasIndex(index))
            return;

        var slot = inventory.inventory[index];
        if (!slot.IsFilled || !slot.item.sellable || slot.item.summoned != null || amount <= 0 || amount > slot.amount)
            return;

        gold = gold.PlusSaturating(slot.item.sellPrice.TimesSaturating(amount));
        slot.amount -= amount;
        inventory.inventory[index] = slot;
    }

    private void RepairAtNpc(int index)
    {
        if (ServingNpc is not { offersEquipmentRepair: true } || !inventory.inventory.HasIndex(index))
            return;

        var slot = inventory.inventory[index];
        if (!slot.IsFilled || slot.item.data is not EquipmentItem { IsRepairable: true } equipment)
            return;

        var price = equipment.RepairPrice(slot.item.equipmentHealth);
        if (gold < price)
            return;

        gold -= price;
        slot.item.equipmentHealth = slot.item.FullDurability(equipment);
        inventory.inventory[index] = slot;
    }

    private void RideWithNpc()
    {
        if (ServingNpc?.teleportTo is not { } destination)
            return;

        agent.Warp(destination);
        target = null;
    }
}
