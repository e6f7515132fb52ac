namespace Nimbora.Journeys;

/// <summary>Zone music, the world map and the minimap, in the real window against a realm of its own.</summary>
public sealed class MapJourneys
{
    /// <summary>The camera's half height in cells, which it keeps unless the player zooms.</summary>
    private const float CameraSize = 6;

    [Fact]
    public void Walking_out_of_the_village_greets_the_field_by_name_and_turns_the_music_to_its_track()
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        var square = Realm.Places("StartPosition")[0];
        realm.AddCharacter("ann", "Atalanta", "Archer", player => player.Transform.Position = square + new Vector2(6, -1.5f));
        using var game = new GameWindow(["--device", "computer", "--size", "1280x720", .. realm.ClientArguments]);
        var (width, height) = (game.Size.Width, game.Size.Height);

        // The login screen plays its own track, and the village greets whoever comes out of the lobby.
        game.AwaitLog("The music turns to track 0.");
        new ScreenWalk(game, "computer").SignIn("ann", (width / 2, height / 2));
        game.AwaitLog("The player enters Shopkeeper's house.");
        game.AwaitLog("The music turns to track 2.");
        game.AwaitPicture("computer-the-village", _ => true);

        // Out of the east gate, by clicks on the road ahead, until the field has taken over.
        for (var tries = 0; !game.Log.Any(line => line.Contains("The player enters Corvian Field.")); tries++)
        {
            Assert.InRange(tries, 0, 20);
            var (x, y) = ScreenPlace(new Vector2(5, 0), width, height);
            game.Click(x, y);
            Thread.Sleep(700);
        }

        game.AwaitLog("The music turns to track 3.");
        game.AwaitPicture("computer-the-field", _ => true);
    }

    /// <summary>Where a place so far from the player shows, with the camera on the player.</summary>
    private static (int X, int Y) ScreenPlace(Vector2 offset, int width, int height)
    {
        var perCell = height / (2 * CameraSize);
        return ((int)(width / 2f + offset.X * perCell), (int)(height / 2f - offset.Y * perCell));
    }
}
