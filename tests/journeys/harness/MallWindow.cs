using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>
/// The item mall's window, opened by its hot key on a computer and from the menu bar on a touch device, with the
/// places of its controls on each device's screen.
/// </summary>
internal sealed class MallWindow(GameWindow game, string device)
{
    public enum Category
    {
        Finery,
        Supplies,
        Bubbles,
    }

    /// <summary>How far the middle of a touch device's menu button lies from the upper right corner.</summary>
    private const int MenuToggle = (int)(Theme.Gap + Theme.SlotSize / 2);

    private Spots Places => Spots.For(device);

    public void Open()
    {
        if (device == "computer")
            game.Press("x");
        else
            MenuBar.Press(game, device, MenuBar.Entry.Mall);
        game.AwaitLog("loading UIItemMall");
    }

    /// <summary>Waits until the rows' buttons have faded in.</summary>
    public void AwaitRows(string name) =>
        game.AwaitPicture($"{device}-{name}", picture => picture.IsPrimaryButtonAt(Places.Buy(0)));

    public void Choose(Category category, string name)
    {
        game.Click(Places.Tabs[(int)category]);
        Thread.Sleep(300);
        AwaitRows(name);
    }

    /// <summary>Pushes a row's button, looks at the question, and says yes.</summary>
    public void Buy(int row, string name)
    {
        game.MoveMouse(Places.Buy(row).X, Places.Buy(row).Y);
        game.AwaitStill($"{device}-{name}-row", Places.Buy(row));
        game.Click(Places.Buy(row));
        var yes = game.AwaitPicture($"{device}-{name}-question", picture => picture.PrimaryButtons().Count() == 1)
            .PrimaryButtons().Single();
        game.Click(yes.X + Pictures.NarrowestButton / 2, yes.Y + 12);
    }

    /// <summary>Waits until the window shows a balance, which the account service has told it.</summary>
    public void AwaitBalance(int diamonds, string name)
    {
        game.AwaitLog($"The item mall shows {diamonds} diamonds.");
        game.AwaitStill($"{device}-{name}", Places.ChangeAppearance);
    }

    public void DismissAlert()
    {
        var ok = game.AwaitPicture($"{device}-alert", picture => picture.PrimaryButtons().Count() == 1)
            .PrimaryButtons().Single();
        game.Click(ok.X + Pictures.NarrowestButton / 2, ok.Y + 12);
    }

    /// <summary>The bag that opens after a purchase in front of the mall, closed by its key or its cross.</summary>
    public void CloseBag()
    {
        if (device == "computer")
            game.Press("e");
        else
            game.Click(Places.BagClose);
        Thread.Sleep(300);
    }

    /// <summary>Closes the window, and on a touch device folds the menu bar that opened it.</summary>
    public void Close()
    {
        if (device == "computer")
        {
            game.Press("x");
        }
        else
        {
            game.Click(Places.Close);
            game.Click(game.Size.Width - MenuToggle, MenuToggle);
        }

        Thread.Sleep(600);
    }

    /// <summary>Says a line to the people around, from the chat at the lower left, or a phone's chat window.</summary>
    public void Say(string line)
    {
        if (device != "computer")
            game.Click(Places.ChatOpener);
        game.Click(Places.ChatInput);
        game.Type(line);
        game.Press("Return");
        if (device == "computer")
            return;

        Thread.Sleep(300);
        game.Click(Places.ChatClose);
    }

    /// <summary>Opens the appearance change, steps through heads and bodies, and creates the new look.</summary>
    public void ChangeAppearance(int heads, int bodies)
    {
        game.Click(Places.ChangeAppearance);
        var create = game.AwaitPicture($"{device}-appearance", picture => picture.PrimaryButtons().Count() == 1)
            .PrimaryButtons().Single();
        for (var i = 0; i < heads; i++)
            Step(Places.NextHead);
        for (var i = 0; i < bodies; i++)
            Step(Places.NextBody);
        game.AwaitStill($"{device}-appearance-chosen", Places.NextHead);
        game.Click(create.X + Pictures.NarrowestButton / 2, create.Y + 12);
    }

    private void Step((int X, int Y) arrow)
    {
        game.Click(arrow);
        Thread.Sleep(200);
    }

    private sealed record Spots(
        (int X, int Y)[] Tabs,
        (int X, int Y) FirstBuy,
        int RowHeight,
        (int X, int Y) ChangeAppearance,
        (int X, int Y) Close,
        (int X, int Y) BagClose,
        (int X, int Y) NextHead,
        (int X, int Y) NextBody,
        (int X, int Y) ChatOpener,
        (int X, int Y) ChatInput,
        (int X, int Y) ChatClose)
    {
        public static Spots For(string device) => device switch
        {
            "phone" => new([(177, 133), (276, 133), (381, 133)], (627, 195), 60, (600, 319), (687, 57), (685, 45), (598, 147), (598, 203),
                (32, 130), (380, 316), (677, 89)),
            _ => new([(405, 202), (503, 202), (609, 202)], (835, 261), 60, (808, 570), (900, 134), (1232, 174), (848, 315), (848, 371),
                (130, 580), (130, 580), (0, 0)),
        };

        public (int X, int Y) Buy(int row) => (FirstBuy.X, FirstBuy.Y + row * RowHeight);
    }
}
