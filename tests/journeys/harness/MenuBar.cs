using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// The menu bar's buttons: in rows in the lower right corner on a computer, and on a touch device in rows that unfold
/// to the left of their own button in the upper right corner.
/// </summary>
internal static class MenuBar
{
    /// <summary>The buttons, from left to right.</summary>
    public enum Entry
    {
        Equipment,
        Skills,
        Character,
        Crafting,
        Quests,
        Party,
        Guild,
        Map,
        Mall,
        Faction,
        Quit,
    }

    /// <summary>As many buttons as a touch device lays in one row, left of the button that unfolds them.</summary>
    private const int TouchColumns = 5;

    /// <summary>As many buttons as a computer lays in one row, in rows that end in the lower right corner.</summary>
    private const int ComputerColumns = 4;

    private const int Step = (int)(Theme.SlotSize + Theme.TightGap);
    private const int FromEdge = (int)(Theme.Gap + Theme.SlotSize / 2);

    /// <summary>The middle of a button, on a bar that is open.</summary>
    public static (int X, int Y) Place(Entry entry, Resolution size, bool touch)
    {
        if (!touch)
        {
            var rows = ((int)Entry.Quit + ComputerColumns) / ComputerColumns;
            var (line, place) = Math.DivRem((int)entry, ComputerColumns);
            return (size.Width - FromEdge - (ComputerColumns - 1 - place) * Step,
                size.Height - FromEdge - (rows - 1 - line) * Step);
        }

        var (row, column) = Math.DivRem((int)entry, TouchColumns);
        return (size.Width - FromEdge - (TouchColumns - column) * Step, FromEdge + row * Step);
    }

    /// <summary>Presses a button; on a touch device the bar unfolds first, and the press waits until it has.</summary>
    public static void Press(GameWindow game, string device, Entry entry)
    {
        Unfold(game, device, entry);
        Tap(game, device, entry);
    }

    /// <summary>On a touch device, unfolds the bar and waits until a button stands where it belongs.</summary>
    public static void Unfold(GameWindow game, string device, Entry entry = Entry.Equipment)
    {
        if (device == "computer")
            return;

        var (x, y) = Place(entry, game.Size, touch: true);
        var folded = game.Look()[x, y];
        game.Click(game.Size.Width - FromEdge, FromEdge);
        game.AwaitPicture($"{device}-menu", picture => picture[x, y] != folded);
        game.AwaitStill($"{device}-menu-open", (x, y));
    }

    /// <summary>On a touch device, folds the bar away by its own button, and waits until it has.</summary>
    public static void Fold(GameWindow game, string device)
    {
        if (device == "computer")
            return;

        var (x, y) = Place(Entry.Equipment, game.Size, touch: true);
        var open = game.Look()[x, y];
        game.Click(game.Size.Width - FromEdge, FromEdge);
        game.AwaitPicture($"{device}-menu-folded", picture => picture[x, y] != open);
        game.AwaitStill($"{device}-menu-folded-still", (x, y));
    }

    /// <summary>Presses a button of a bar that is open.</summary>
    public static void Tap(GameWindow game, string device, Entry entry) =>
        game.Click(Place(entry, game.Size, device != "computer"));
}
