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
        var walk = new ScreenWalk(game, device);
        walk.Register(x, y, "ann");
        game.AwaitLog("characters available:0");
        walk.AwaitNoButton("name");
        walk.Enter("Atalanta");
        walk.Push("looks");

        // Until a class is chosen, there is no button to go on with.
        walk.AwaitNoButton("classes");
        game.Click(x + 110, y);
        walk.Push("class");
        walk.Push("lobby");

        var watcher = realm.Play("bob");
        var start = watcher.Until(bot => bot.Find("Atalanta") != null).Find("Atalanta")!.Position;
        game.HoldKey("d");
        watcher.Until(bot => bot.Find("Atalanta")!.Position.X > start.X + 2);
        game.ReleaseKey("d");
        walk.AwaitDaylight("world");
        game.Close();
    }
}
