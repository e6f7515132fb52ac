namespace Nimbora.Game;

/// <summary>
/// The item mall's catalogue, which server and clients share: both address categories and entries by their places.
/// </summary>
public sealed partial class ItemMallData : Component
{
    public static ItemMallData? instance
    {
        get => PerStage<ItemMallData, ItemMallData>.Value.OrNone();
        private set => PerStage<ItemMallData, ItemMallData>.Value = value;
    }

    /// <summary>The catalogue; empty where the scene has none.</summary>
    public static IReadOnlyList<ItemMallCategory> ItemMallCategories => instance?.internalItemMallCategories ?? [];

    public ItemMallCategory[] internalItemMallCategories
    {
        get;

        // An entry always takes its category's kind, so that the window and the server read it alike.
        init => field = [.. value.Select(category => category with
        {
            items = [.. category.items.Select(entry => entry with { type = category.type })],
        })];
    } = [];

    /// <summary>The entry at these places, or none when either lies outside the catalogue.</summary>
    public static ItemMallItem? EntryAt(int categoryIndex, int itemIndex) =>
        ItemMallCategories.ElementAtOrDefault(categoryIndex)?.items.ElementAtOrDefault(itemIndex);

    /// <summary>What an entry costs in diamonds; an item the mall does not price, or an unknown style, costs nothing.</summary>
    public static long PriceOf(ItemMallItem entry) => entry.type == ItemMallType.Item
        ? entry.item?.itemMallPrice ?? 0
        : BubbleStyles.Bubbles.ElementAtOrDefault(entry.index)?.price ?? 0;

    /// <summary>Before the first frame, so that the windows and the server find it from the start.</summary>
    protected override void OnCreated() => instance = this;
}
