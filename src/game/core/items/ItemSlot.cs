namespace Nimbora.Game;

/// <summary>An amount of one item. With an amount of 0 the slot is empty, and its item means nothing.</summary>
public record struct ItemSlot(Item item, int amount)
{
    public Item item = item;
    public int amount = amount;

    public readonly bool IsFilled => amount > 0;

    /// <summary>The item's template; none for an empty slot.</summary>
    public readonly ScriptableItem? Template => IsFilled ? item.data : null;

    /// <summary>Takes up to <paramref name="units"/> away, and tells how many that was.</summary>
    public int DecreaseAmount(int units)
    {
        var removed = units < 0 ? 0 : Math.Min(units, amount);
        amount -= removed;
        return removed;
    }

    /// <summary>
    /// Adds up to <paramref name="units"/>, and tells how many that was. An overfull slot takes none.
    /// </summary>
    public int IncreaseAmount(int units)
    {
        var added = Math.Max(0, Math.Min(units, item.maxStack - amount));
        amount += added;
        return added;
    }

    /// <summary>The share of its durability that an equipment item has left.</summary>
    public readonly float HealthPercent() =>
        (float)item.equipmentHealth / item.FullDurability((EquipmentItem)item.data);

    public readonly string ToolTip() => IsFilled ? item.ToolTip().Fill("{AMOUNT}", amount) : "";

    public override readonly string ToString() => $"{amount} of item {item.hash}";
}

public sealed class SyncListItemSlot : ReplicatedList<ItemSlot>;
