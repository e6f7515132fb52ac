using System.Collections.Immutable;

namespace Nimbora.Server;

internal enum ItemPlace
{
    Bag,
    Equipment,
    Bank,
    Trash,

    /// <summary>Its template or its slot is gone. It goes to the bag as soon as it can.</summary>
    SetAside,
}

/// <summary>A filled slot. It names its template, so that a person can tell what it was when that is gone.</summary>
internal sealed record SavedItem(ItemPlace Place, int Slot, string Name, int Amount)
{
    public int Durability { get; init; }

    public ImmutableArray<int> Merges { get; init; } = [];

    public int SummonedHealth { get; init; }

    public int SummonedLevel { get; init; }

    public int SummonedMaxLevel { get; init; }

    public long SummonedExperience { get; init; }

    public static IEnumerable<SavedItem> AllIn(ItemPlace place, IEnumerable<ItemSlot> slots) =>
        slots.Index().Where(each => each.Item.IsFilled).Select(each => Of(place, each.Index, each.Item));

    /// <summary>None while there is no such template.</summary>
    public ItemSlot? ToSlot() => ScriptableItem.Registry.Find(Name) == null ? null : new ItemSlot(ToItem(), Amount);

    /// <summary>The item alone, even while its template is missing, so that it is kept until that comes back.</summary>
    public Item ToItem() =>
        new()
        {
            hash = Name.GetStableHashCode(),
            equipmentHealth = Durability,
            mergeLevel1 = Merge(0),
            mergeLevel2 = Merge(1),
            mergeLevel3 = Merge(2),
            mergeLevel4 = Merge(3),
            mergeLevel5 = Merge(4),
            summonedHealth = SummonedHealth,
            summonedLevel = SummonedLevel,
            summonedMaxLevel = SummonedMaxLevel,
            summonedExperience = SummonedExperience,
        };

    public static SavedItem Of(ItemPlace place, int index, ItemSlot slot) =>
        new(place, index, slot.item.name, slot.amount)
        {
            Durability = slot.item.equipmentHealth,
            Merges = [.. Enumerable.Range(1, Item.MergeSlots).Select(slot.item.MergeLevelValue)],
            SummonedHealth = slot.item.summonedHealth,
            SummonedLevel = slot.item.summonedLevel,
            SummonedMaxLevel = slot.item.summonedMaxLevel,
            SummonedExperience = slot.item.summonedExperience,
        };

    private byte Merge(int index) => (byte)Merges.ElementAtOrDefault(index);
}
