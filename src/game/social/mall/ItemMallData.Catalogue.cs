/*
 * Turns a fixed table of shelves into the catalogue that the mall shows and sells from. Build
 * walks the shelves in order and hands each row, with its shelf's type, to Entry, which resolves
 * it or throws, so one bad row means no catalogue at all. Purchases name a category and an entry
 * by position, so server and clients need the same rows in the same order. Item templates must be
 * in the registry before Build runs.
 */
namespace Nimbora.Game;

public sealed partial class ItemMallData
{
    /// <summary>What the mall sells: items by template name, and styles of speech bubble by their rows.</summary>
    private static readonly (string Name, ItemMallType Type, (string Item, int Style, bool Limited)[] Entries)[] Shelves =
    [
        ("Finery", ItemMallType.Item,
        [
            ("Festival Wreath", 0, true),
            ("Royal Robe", 0, false),
            ("Gilded Sandals", 0, false),
            ("Phrygian Cap", 0, false),
            ("Lion Hood", 0, true),
            ("Straw Petasos", 0, false),
            ("Festival Tunic", 0, false),
            ("Robe of the Deep", 0, false),
            ("Winged Sandals", 0, false),
        ]),
        ("Supplies", ItemMallType.Item,
        [
            ("Satchel of Draughts", 0, false),
            ("Quiver of Arrows", 0, false),
            ("Healing Draught", 0, false),
            ("Return Scroll", 0, false),
            ("Summoning Scroll", 0, true),
            ("Healing Tonic", 0, false),
            ("Ambrosia", 0, false),
            ("Tonic Satchel", 0, false),
            ("Mana Satchel", 0, false),
            ("Great Quiver", 0, false),
            ("Insight Draught", 0, true),
            ("Arena Scroll", 0, false),
            ("Satyr Summoning Scroll", 0, false),
            ("Scroll of the Labyrinth", 0, true),
        ]),
        ("Bubbles", ItemMallType.Bubble,
        [
            ("", 1, false),
            ("", 2, false),
            ("", 3, true),
            ("", 4, true),
        ]),
        ("Companions", ItemMallType.Item,
        [
            ("Owl Coin", 0, false),
            ("Fox Collar", 0, false),
            ("Golden Bridle", 0, true),
        ]),
    ];

    /// <summary>
    /// The catalogue, checked as it is made: each item exists and has a price in diamonds, and each style exists and
    /// is not the one that everybody owns.
    /// </summary>
    public static ItemMallData Build() => new()
    {
        internalItemMallCategories = [.. Shelves.Select(shelf => new ItemMallCategory(
            shelf.Name, shelf.Type, [.. shelf.Entries.Select(entry => Entry(shelf.Type, entry))]))],
    };

    /// <summary>
    /// The shelf's type decides which field counts: Style for bubbles, Item for the rest. The other
    /// is ignored, hence the "" and 0 fillers.
    /// </summary>
    private static ItemMallItem Entry(ItemMallType type, (string Item, int Style, bool Limited) entry)
    {
        if (type == ItemMallType.Bubble)
        {
            // Both ends are exclusive: with a StyleCount of 5, rows 1 to 4 pass, while 0 and 5
            // throw.
            return entry.Style is > 0 && entry.Style < BubbleStyles.StyleCount
                ? ItemMallItem.Style(entry.Style, entry.Limited)
                : throw new ContentException("item mall", $"sells the bubble style {entry.Style}, which is not for sale");
        }

        var item = ScriptableItem.Registry.Find(entry.Item)
            ?? throw new ContentException("item mall", $"sells '{entry.Item}', which is no item");
        // UnlockItem silently drops a purchase priced at 0 or less, so an unpriced item would be
        // listed yet impossible to buy.
        return item.itemMallPrice > 0
            ? ItemMallItem.Selling(item, entry.Limited)
            : throw new ContentException("item mall", $"sells '{entry.Item}', which has no itemMallPrice");
    }
}
