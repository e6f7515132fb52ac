namespace Nimbora.Journeys;

/// <summary>Goes from screen to screen by their blue buttons, keeping a picture of each under the device's name.</summary>
internal sealed class ScreenWalk(GameWindow game, string device)
{
    private const int LeastMove = 30;

    /// <summary>The buttons of the screen seen last, from the top.</summary>
    public (int X, int Y)[] Buttons { get; private set; } = [];

    /// <summary>
    /// A screen has come when its first button is well away from the last one's; a window that settles moves less.
    /// </summary>
    public void AwaitNextButton(string screen)
    {
        var before = Buttons.FirstOrDefault();
        game.MoveMouse(0, 0);
        game.AwaitPicture($"{device}-{screen}", picture =>
            (Buttons = [.. picture.PrimaryButtons()]) is [var now, ..]
            && Math.Abs(now.X - before.X) + Math.Abs(now.Y - before.Y) > LeastMove);
    }

    public void AwaitNoButton(string screen) =>
        game.AwaitPicture($"{device}-{screen}", picture => (Buttons = [.. picture.PrimaryButtons()]) is []);

    /// <summary>Waits for a screen and pushes one of its buttons, by default the first.</summary>
    public void Push(string screen, int button = 0)
    {
        AwaitNextButton(screen);
        Click(Buttons[button]);
    }

    public void Click((int X, int Y) button) => game.Click(button.X + Pictures.NarrowestButton / 2, button.Y + 12);

    /// <summary>A plain button in the row of the screen's first blue one, counting from the left.</summary>
    public (int X, int Y) PlainBeside(int plain) =>
        PlainInRow(plain, picture => picture.PrimaryButtons().Take(1).ToArray());

    /// <summary>A plain button in the lowest row of them, counting from the left.</summary>
    public (int X, int Y) PlainLowest(int plain) => PlainInRow(plain, picture => picture.PlainButtons().TakeLast(1).ToArray());

    /// <summary>A window that bows as its content changes shows its buttons again once it stands still.</summary>
    private (int X, int Y) PlainInRow(int plain, Func<Picture, (int X, int Y)[]> inRow)
    {
        game.MoveMouse(0, 0);
        (int X, int Y)[] row = [];
        game.Await($"{device}-plain-button-{plain}", picture =>
            inRow(picture) is [var first] && (row = picture.PlainButtonsBeside(first)).Length > plain);
        return row[plain];
    }

    /// <summary>
    /// Pushes a button whose screen keeps its buttons where they were, and waits until the middle of the screen has
    /// changed.
    /// </summary>
    public void Turn(string screen, (int X, int Y) button)
    {
        var before = game.Look();
        Click(button);
        var middle = (before.Width / 2, before.Height / 2);
        game.AwaitPicture($"{device}-{screen}-turning", picture => picture.DiffersAround(before, middle, before.Height / 4));
        game.AwaitStill($"{device}-{screen}", middle);
    }

    /// <summary>Pushes "Start Playing" until the game server lets the player in, and waits for the lobby.</summary>
    public void StartPlaying()
    {
        // Until the server's status is in, its button does nothing, and the player pushes it again.
        var tries = 0;
        game.AwaitPicture($"{device}-connecting", _ =>
        {
            var connected = game.Log.Any(line => line.Contains("characters available"));
            if (!connected && tries++ % 10 == 0)
                Click(Buttons[0]);
            return connected;
        });
        AwaitNextButton("lobby");
    }

    /// <summary>Types into one field after another, and sends the form from the last.</summary>
    public void Enter(params string[] fields)
    {
        foreach (var (index, text) in fields.Index())
        {
            game.Type(text);
            game.Press(index < fields.Length - 1 ? "Tab" : "Return");
        }
    }

    /// <summary>Waits until the fade from black is all but over.</summary>
    public void AwaitDaylight(string screen) => game.AwaitPicture($"{device}-{screen}", picture => picture.IsInBroadDaylight());

    /// <summary>Signs in from the intro, with a click at a place, and enters the world as the first character.</summary>
    public void SignIn(string account, (int X, int Y) intro)
    {
        game.AwaitLog("The intro waits for the player.");
        game.AwaitPicture($"{device}-intro", picture => picture[intro.X, 2].B > 150);
        game.Click(intro.X, intro.Y);
        game.AwaitLog("The account panel is open.");
        Push("account", button: 1);
        AwaitNextButton("sign-in");
        Enter(account, Realm.Password);
        AwaitNextButton("servers");
        StartPlaying();
        Click(Buttons[0]);
        game.AwaitLog("Loading the skill bar of");
        AwaitDaylight("world");
        AwaitGreeting();
    }

    /// <summary>
    /// Waits until the banner with the name of the place that the player came to has rolled up again: it lies over
    /// the windows for a few seconds, and would stand in the pictures that compare them.
    /// </summary>
    public void AwaitGreeting()
    {
        if (game.Log.Any(line => line.Contains("The player enters ")))
            game.AwaitLog("has rolled up.");
    }

    /// <summary>Registers an account from the intro, and comes to its characters.</summary>
    public void Register(int x, int y, string account)
    {
        game.AwaitLog("The intro waits for the player.");
        game.AwaitPicture($"{device}-intro", picture => picture[x, 2].B > 150);
        game.Click(x, y);
        game.AwaitLog("The account panel is open.");
        Push("account");

        AwaitNextButton("register");
        Enter(account, $"{account}@example.com", Realm.Password);
        Push("servers");
    }
}
