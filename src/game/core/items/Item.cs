/*
 * Keeps one item as a value: the stable hash of its template's name, plus the state that copies do
 * not share. The constructor fills that state from a template; afterwards prices, flags and texts
 * come through data, which finds the template again by hash. As this is a struct, code that
 * changes a copy taken from a slot must write it back, as SummonableItem.Summon does.
 */
namespace Nimbora.Game;

/// <summary>One item: the hash of its template, and what can differ between two copies of that.</summary>
public partial struct Item : IEquatable<Item>
{
    public int hash;
    /// <summary>
    /// SummonableItem.CanUse needs at least 1 here, so 0 means a companion that cannot be called.
    /// </summary>
    public int summonedHealth;
    public int summonedLevel;
    public int summonedMaxLevel;
    public long summonedExperience;

    /// <summary>The durability that is left.</summary>
    public int equipmentHealth;

    /// <summary>0, or a position in the template's <see cref="EquipmentItem.mergeValidElement"/>.</summary>
    public byte mergeLevel1, mergeLevel2, mergeLevel3, mergeLevel4, mergeLevel5;

    internal NetworkReference<Summonable> SummonedReference;

    // Only for the error text. It neither travels nor counts in equality.
    private readonly string? _name;

    /// <summary>
    /// Experience and merge levels stay 0, so two new items of one template are equal.
    /// </summary>
    public Item(ScriptableItem template)
    {
        Debug.LogWarning("Create asset with data: " + template.name);
        hash = template.name.GetStableHashCode();
        _name = template.name;
        // A template that is not destroyable gives 0 here even if its healthMax is 50.
        equipmentHealth = template is EquipmentItem { destroyable: true } equipment ? equipment.healthMax : 0;
        if (template is SummonableItem { summonTemplate: var companion })
        {
            summonedLevel = 1;
            // Only a pet template has a top level to copy; a mount item gets 0.
            summonedMaxLevel = (companion as ScriptablePet)?.maxLevel ?? 0;
            summonedHealth = companion?.healthMax ?? 0;
        }
    }

    /// <summary>The companion that is out from this item, if any.</summary>
    public Summonable? summoned
    {
        readonly get => SummonedReference.Value;
        set => SummonedReference = new NetworkReference<Summonable>(value);
    }

    /// <summary>
    /// Looked up at each call, and throws for a hash without a template, as an empty slot's default
    /// item may have.
    /// </summary>
    public readonly ScriptableItem data =>
        ScriptableItem.dict.GetValueOrDefault(hash) ?? throw new KeyNotFoundException(
        $"There is no ScriptableItem with hash={hash} / name={_name}"
        + ". Make sure that all ScriptableItems are in the Resources folder so they are loaded properly.");

    public readonly string name => data.name;

    public readonly string translatedName => LocalizationSystem.LoadLine(name);

    public readonly int maxStack => data.maxStack;

    public readonly long buyPrice => data.buyPrice;

    public readonly long sellPrice => data.sellPrice;

    public readonly long itemMallPrice => data.itemMallPrice;

    public readonly bool sellable => data.sellable;

    public readonly bool tradable => data.tradable;

    public readonly bool destroyable => data.destroyable;

    public readonly bool mergeable => data.mergeable;

    public readonly Sprite? image => data.image;

    private readonly (int, int, int, long) Companion =>
        (summonedHealth, summonedLevel, summonedMaxLevel, summonedExperience);

    private readonly (byte, byte, byte, byte, byte) Merges =>
        (mergeLevel1, mergeLevel2, mergeLevel3, mergeLevel4, mergeLevel5);

    public static bool operator ==(Item a, Item b) => a.Equals(b);

    public static bool operator !=(Item a, Item b) => !a.Equals(b);

    public readonly bool Equals(Item other) => hash == other.hash
        && equipmentHealth == other.equipmentHealth
        && Merges == other.Merges
        && Companion == other.Companion
        && summoned == other.summoned;

    public override readonly bool Equals(object? obj) => obj is Item other && Equals(other);

    /// <summary>
    /// The summoned companion is left out: equal items still get equal codes, and items differing
    /// only in it merely collide.
    /// </summary>
    public override readonly int GetHashCode() => HashCode.Combine(hash, equipmentHealth, Merges, Companion);
}
