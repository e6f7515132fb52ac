namespace Nimbora.Game;

/// <summary>What an entry of the item mall sells.</summary>
public enum ItemMallType
{
    Item = 0,
    Bubble = 1,
}

/// <summary>One entry of the item mall: an item template, or a style of speech bubble by its place in the table.</summary>
/// <param name="item">The template sold by an <see cref="ItemMallType.Item"/> entry, at its <c>itemMallPrice</c>.</param>
/// <param name="index">For a <see cref="ItemMallType.Bubble"/> entry, the row of <see cref="BubbleStyles.Bubbles"/>.</param>
public sealed record ItemMallItem(ScriptableItem? item, ItemMallType type, int index = 0, bool isLimitedTimeOnly = false)
{
    public static ItemMallItem Selling(ScriptableItem item, bool isLimitedTimeOnly = false) =>
        new(item, ItemMallType.Item, 0, isLimitedTimeOnly);

    public static ItemMallItem Style(int index, bool isLimitedTimeOnly = false) =>
        new(null, ItemMallType.Bubble, index, isLimitedTimeOnly);
}

/// <summary>A page of the item mall, named on its button; all its entries are of its kind.</summary>
public sealed record ItemMallCategory(string category, ItemMallType type, ItemMallItem[] items);
