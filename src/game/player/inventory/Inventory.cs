namespace Nimbora.Game;

/// <summary>A player's bag or a monster's loot. Its owner decides how many slots it has.</summary>
public sealed class Inventory : NetworkComponent
{
    public Inventory() => ReplicateLists(inventory);

    public SyncListItemSlot inventory { get; } = new();

    public int GetInventoryIndexByName(string itemName) => inventory.FindIndex(slot => slot.Template?.name == itemName);

    public int InventorySlotsFree() => inventory.Count(slot => !slot.IsFilled);

    public int InventoryCount(Item item) => Count(held => held == item);

    public int InventoryCount(ScriptableItem template) => Count(held => held.data == template);

    /// <summary>Whether it holds at least a quantity, counting only items of up to so many merges.</summary>
    public bool HasMoreThan(ScriptableItem? template, int quantity, int mergeLevelMax)
    {
        if (template == null)
        {
            Debug.LogWarning("HasMoreThan without defined item");
            return false;
        }

        if (quantity == 0)
            Debug.LogWarning("HasMoreThan with quantity of 0");
        return Count(held => held.data == template && held.merge_level() <= mergeLevelMax) >= quantity;
    }

    /// <summary>Takes an amount, or all there is when that is less, and tells whether it was enough.</summary>
    public bool InventoryRemove(Item item, int amount) => Remove(held => held == item, amount);

    /// <inheritdoc cref="InventoryRemove"/>
    public bool InventoryRemoveAny(ScriptableItem template, int amount, int mergeLevelMax) =>
        Remove(held => held.data == template && held.merge_level() <= mergeLevelMax, amount);

    /// <summary>How many units of an item fit.</summary>
    public int InventoryMaxAmount(Item item) => Sum(slot =>
        !slot.IsFilled ? item.maxStack : slot.item == item ? Math.Max(0, item.maxStack - slot.amount) : 0);

    public bool InventoryCanAdd(Item item, int amount) => inventory.Count > 0 && amount <= InventoryMaxAmount(item);

    /// <summary>Tops up equal stacks, then fills empty slots. When not all of it fits, nothing changes.</summary>
    public bool InventoryAdd(Item item, int amount)
    {
        if (!InventoryCanAdd(item, amount))
            return false;

        for (var i = 0; i < inventory.Count && amount > 0; i++)
        {
            if (inventory[i].IsFilled && inventory[i].item == item)
                amount -= TopUp(i, inventory[i], amount);
        }

        for (var i = 0; i < inventory.Count && amount > 0; i++)
        {
            if (!inventory[i].IsFilled)
                amount -= TopUp(i, new ItemSlot(item, 0), amount);
        }

        return true;
    }

    /// <summary>Puts the whole amount into the first empty slot, however large its stacks may be.</summary>
    public bool AddToEmpty(Item item, int amount)
    {
        var index = inventory.FindIndex(slot => !slot.IsFilled);
        if (index >= 0)
            inventory[index] = new ItemSlot(item, amount);
        return index >= 0;
    }

    private int Sum(Func<ItemSlot, long> unitsOf) => (int)Math.Min(inventory.Sum(unitsOf), int.MaxValue);

    private int Count(Func<Item, bool> matches) => Sum(slot => slot.IsFilled && matches(slot.item) ? slot.amount : 0);

    private int TopUp(int index, ItemSlot slot, int amount)
    {
        var added = slot.IncreaseAmount(amount);
        inventory[index] = slot;
        return added;
    }

    private bool Remove(Func<Item, bool> matches, int amount)
    {
        for (var i = 0; i < inventory.Count; i++)
        {
            var slot = inventory[i];
            if (!slot.IsFilled || !matches(slot.item))
                continue;

            amount -= slot.DecreaseAmount(amount);
            inventory[i] = slot;
            if (amount == 0)
                return true;
        }

        return false;
    }
}
