namespace Nimbora.Journeys;

/// <summary>The way into the world in the real window, by real clicks and keys.</summary>
public sealed class NewcomerJourneys
{
    private const int NarrowestButton = Buttons.NarrowestButton;
    private const int LeastMove = 30;

    [Theory]
    [InlineData("computer", "1280x720", 640, 276)]
    [InlineData("phone", "844x390", 422, 116)]
    public void A_newcomer_registers_makes_a_character_and_walks_into_the_world(
        string device, string size, int x, int y)
    {
        using var realm = new Realm();
        realm.AddCharacter("bob", "Jason");
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]);
        (int X, int Y)[] buttons = [];
        game.AwaitLog("The intro waits for the player.");
        game.AwaitPicture($"{device}-intro", picture => picture[x, 2].B > 150);
        game.Click(x, y);
        game.AwaitLog("The account panel is open.");
        Push("account");

        AwaitNextButton("register");
        Enter("ann", "ann@example.com", Realm.Password);
        Push("servers");
        game.AwaitLog("characters available:0");
        AwaitNoButton("name");
        Enter("Atalanta");
        Push("looks");

        // Until a class is chosen, there is no button to go on with.
        AwaitNoButton("classes");
        game.Click(x + 110, y);
        Push("class");
        Push("lobby");

        var watcher = realm.Play("bob");
        var start = watcher.Until(bot => bot.Find("Atalanta") != null).Find("Atalanta")!.Position;
        game.HoldKey("d");
        watcher.Until(bot => bot.Find("Atalanta")!.Position.X > start.X + 2);
        game.ReleaseKey("d");
        game.AwaitPicture($"{device}-world", Buttons.IsInBroadDaylight);
        game.Close();

        // A screen has come when its first button is well away from the last one's; a window that settles moves less.
        void AwaitNextButton(string screen)
        {
            var before = buttons.FirstOrDefault();
            game.MoveMouse(0, 0);
            game.AwaitPicture($"{device}-{screen}", picture => (buttons = [.. Buttons.Primary(picture)]) is [var now, ..]
                && Math.Abs(now.X - before.X) + Math.Abs(now.Y - before.Y) > LeastMove);
        }

        void AwaitNoButton(string screen) =>
            game.AwaitPicture($"{device}-{screen}", picture => (buttons = [.. Buttons.Primary(picture)]) is []);

        void Push(string screen)
        {
            AwaitNextButton(screen);
            game.Click(buttons[0].X + NarrowestButton / 2, buttons[0].Y + 12);
        }

        void Enter(params string[] fields)
        {
            foreach (var (index, text) in fields.Index())
            {
                game.Type(text);
                game.Press(index < fields.Length - 1 ? "Tab" : "Return");
            }
        }
    }
}
