/*
 * Takes a new account from the intro to a first walk in the world, driving the window by log
 * lines, pictures and buttons found on screen. Each wait must pass before the next input, since a
 * click or key sent too early would miss its panel. A bot on a second account then judges the walk
 * by what the server shows it.
 */
namespace Nimbora.Journeys;

/// <summary>The way into the world in the real window, by real clicks and keys.</summary>
public sealed class NewcomerJourneys
{
    [Theory]
    [InlineData("computer", "1280x720", 640, 276)]
    [InlineData("phone", "844x390", 422, 116)]
    public void A_newcomer_registers_makes_a_character_and_walks_into_the_world(
        string device, string size, int x, int y)
    {
        using var realm = new Realm();
        realm.AddCharacter("bob", "Jason");
        using var game = new GameWindow(["--device", device, "--size", size, .. realm.ClientArguments]);
        var walk = new ButtonWalk(game, device);
        game.AwaitLog("The intro waits for the player.");
        game.AwaitPicture($"{device}-intro", picture => picture[x, 2].B > 150);
        game.Click(x, y);
        game.AwaitLog("The account panel is open.");
        walk.Push("account");

        walk.AwaitNextButton("register");
        walk.Enter("ann", "ann@example.com", Realm.Password);
        walk.Push("servers");
        game.AwaitLog("characters available:0");
        walk.AwaitNoButton("name");
        walk.Enter("Atalanta");
        walk.Push("looks");

        // Until a class is chosen, there is no button to go on with.
        walk.AwaitNoButton("classes");
        game.Click(x + 110, y);
        walk.Push("class");
        walk.Push("lobby");

        // The bot's first sight of the newcomer gives the starting point. The key stays down until
        // the bot sees more than 2 units of movement along X, so a start at X 10 needs a position
        // beyond 12.
        var watcher = realm.Play("bob");
        var start = watcher.Until(bot => bot.Find("Atalanta") != null).Find("Atalanta")!.Position;
        game.HoldKey("d");
        watcher.Until(bot => bot.Find("Atalanta")!.Position.X > start.X + 2);
        game.ReleaseKey("d");
        game.AwaitPicture($"{device}-world", Buttons.IsInBroadDaylight);
        game.Close();
    }
}
