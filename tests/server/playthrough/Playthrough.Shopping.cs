namespace Nimbora.Server.Tests;

internal sealed partial class Playthrough
{
    /// <summary>How many draughts of each kind it sets out with.</summary>
    private const int DraughtsCarried = 10;

    /// <summary>Below so many arrows in its quiver it buys more.</summary>
    private const int ArrowsCarried = 300;

    /// <summary>Gold that it keeps back from gear for draughts.</summary>
    private const long Reserve = 100;

    /// <summary>Sells what only fills the bag, buys better gear, draughts and arrows, and goes back to its road.</summary>
    private void Shop()
    {
        if (!NeedsShop() || Villagers.Where(npc => npc.SaleCount > 0)
                .MinBy(npc => Vector2.Distance(npc.Position, player.Position)) is not { } shop || !Speak(shop))
            return;

        SellLoot();
        var shelves = Enumerable.Range(0, shop.SaleCount).Select(index => (Index: index, Item: shop.SaleAt(index)!)).ToList();
        foreach (var (index, gear) in shelves.Where(each => each.Item is EquipmentItem and not AmmoItem && IsUpgrade((EquipmentItem)each.Item))
            .OrderBy(each => each.Item.buyPrice))
        {
            if (player.gold - gear.buyPrice >= Reserve)
                Buy(index, 1);
        }

        foreach (var (index, item) in shelves)
        {
            var wanted = item switch
            {
                PotionItem { usageHealth: > 0, usageMana: 0 } => DraughtsCarried - Count(item),
                PotionItem { usageMana: > 0, usageHealth: 0 } => DraughtsCarried / 2 - Count(item),
                AmmoItem ammo when Quiver(ammo) is { } worn && Ammo(worn) + Count(item) < ArrowsCarried => ArrowsCarried * 2,
                _ => 0,
            };
            wanted = (int)Math.Min(Math.Min(wanted, item.maxStack), item.buyPrice > 0 ? player.gold / item.buyPrice : 0);
            if (wanted > 0)
                Buy(index, wanted);
        }
    }

    /// <summary>Buys what a quest asks for from a villager who sells it.</summary>
    private bool BuyToGather(ScriptableItem item, int amount)
    {
        var shop = Villagers.FirstOrDefault(npc => Enumerable.Range(0, npc.SaleCount).Any(index => npc.SaleAt(index)!.name == item.name));
        if (shop == null || !Speak(shop))
            return false;
        var index = Enumerable.Range(0, shop.SaleCount).First(index => shop.SaleAt(index)!.name == item.name);
        Buy(index, Math.Max(0, amount - Count(item)));
        return Count(item) >= amount;
    }

    private bool NeedsShop() => player.inventory.InventorySlotsFree() < 5
        || (HealingDraughts() < DraughtsCarried / 2 && player.gold >= 5 * DraughtsCarried)
        || player.equipment.Any(slot => slot.IsFilled && slot.item.data is AmmoItem && slot.amount < ArrowsCarried);

    private int HealingDraughts() => player.inventory.inventory
        .Where(slot => slot.IsFilled && slot.item.data is PotionItem { usageHealth: > 0 }).Sum(slot => slot.amount);

    private void Buy(int index, int amount)
    {
        var gold = player.gold;
        Me.CmdNpcBuyItem(index, amount);
        if (Until(() => player.gold != gold, within: 1))
            Report.Spent += gold - player.gold;
    }

    /// <summary>Materials that no quest still to come asks for, and gear that is no better than what it wears.</summary>
    private void SellLoot()
    {
        var wanted = ScriptableQuest.Registry.All.OfType<GatherQuest>()
            .Where(quest => !player.HasCompletedQuest(quest.name)).Select(quest => quest.gatherItem!.name)
            .Append(player.local.myDailyQuest.GatherItem?.name).ToHashSet();
        var bag = player.inventory.inventory;
        for (var i = 0; i < bag.Count; i++)
        {
            if (!bag[i].IsFilled || !bag[i].item.sellable || bag[i].item.sellPrice <= 0 || wanted.Contains(bag[i].item.name)
                || bag[i].item.data is UsableItem and not EquipmentItem || (bag[i].item.data is EquipmentItem gear && IsUpgrade(gear)))
                continue;
            var gold = player.gold;
            Me.CmdNpcSellItem(i, bag[i].amount);
            if (Until(() => player.gold != gold, within: 1))
                Report.Earned += player.gold - gold;
        }
    }

    /// <summary>Whether it could wear a piece now, and the piece would be worth more than what it wears there.</summary>
    private bool IsUpgrade(EquipmentItem gear)
    {
        if (player.level < gear.minLevel || !Enum.TryParse<Class>(player.className, out var own) || (gear.compatibleClasses & own) == 0)
            return false;
        var slot = Array.FindIndex(PlayerClass.Registry.Find(player.className)!.equipmentInfo,
            info => !info.appearanceItem && gear.category.StartsWith(info.requiredCategory, StringComparison.Ordinal));
        return slot >= 0 && (!player.equipment[slot].IsFilled
            || (player.equipment[slot].item.data is EquipmentItem worn && Worth(gear) > Worth(worn)));
    }

    private int Count(ScriptableItem item) =>
        player.inventory.inventory.Where(slot => slot.IsFilled && slot.item.name == item.name).Sum(slot => slot.amount);

    private int? Quiver(AmmoItem ammo)
    {
        var index = player.equipment.FindIndex(slot => slot.IsFilled && slot.item.name == ammo.name);
        return index >= 0 ? index : null;
    }

    private int Ammo(int slot) => player.equipment[slot].amount;
}
