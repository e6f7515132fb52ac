namespace Nimbora.Game;

/// <summary>What all items of one name share. By itself it is a plain item that cannot be used.</summary>
[TemplateFolder("items", example: "Ring")]
public class ScriptableItem : Template<ScriptableItem>
{
    private Item? fresh;

    public required int maxStack { get; init; }

    /// <summary>
    /// The item as it comes, which counts, takes and gives look for. Made once, as windows ask for it in every frame.
    /// </summary>
    public Item Fresh => fresh ??= new Item(this);

    public long buyPrice { get; init; }

    public long sellPrice { get; init; }

    public long itemMallPrice { get; init; }

    public bool sellable { get; init; }

    public bool tradable { get; init; }

    /// <summary>Whether it may be trashed; for equipment also whether it wears.</summary>
    public bool destroyable { get; init; }

    public bool mergeable { get; init; }

    /// <summary>The key of the tooltip, a translated text with placeholders in braces.</summary>
    public string? toolTip { get; init; }

    public Sprite? image { get; init; }

    public string? RawToolTip() => toolTip;

    /// <param name="inItem">Whether an <see cref="Item"/> asks, which fills some placeholders itself.</param>
    public virtual string ToolTip(bool inItem = false)
    {
        var text = LocalizationSystem.LoadLine(toolTip)
            .Replace("{NAME}", LocalizationSystem.LoadLine(name))
            .Replace("{DESTROYABLE}", YesOrNo(destroyable))
            .Replace("{SELLABLE}", YesOrNo(sellable))
            .Replace("{TRADABLE}", YesOrNo(tradable))
            .Replace("{MERGEABLE}", YesOrNo(mergeable))
            .Fill("{BUYPRICE}", buyPrice)
            .Fill("{SELLPRICE}", sellPrice);
        return inItem ? text : text.Replace("{AMOUNT}", "0");
    }

    protected internal override string? FindProblem() => maxStack < 1 ? "maxStack: it must be at least 1" : null;

    private static string YesOrNo(bool flag) => LocalizationSystem.LoadLine(flag ? "Yes" : "No");
}

public readonly record struct ScriptableItemAndAmount(ScriptableItem? item, int amount)
{
    public ItemSlot ToSlot() => item == null ? default : new ItemSlot(new Item(item), amount);
}

/// <summary>One row of a monster's loot table.</summary>
public sealed record ItemDropChance
{
    public required ScriptableItem item { get; init; }

    public required float probability { get; init; }
}
