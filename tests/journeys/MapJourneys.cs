using Nimbora.Game;

namespace Nimbora.Journeys;

/// <summary>Zone music, the world map and the minimap, in the real window against a realm of its own.</summary>
public sealed class MapJourneys
{
    /// <summary>The camera's half height in cells, which it keeps unless the player zooms.</summary>
    private const float CameraSize = 6;

    [Fact]
    public void Walking_from_the_village_into_the_forge_greets_it_by_name_and_turns_the_music_to_its_track()
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        var square = Realm.Places("StartPosition", "Village square")[0];
        realm.AddCharacter("ann", "Atalanta", "Archer", player => player.Transform.Position = square);
        using var game = new GameWindow(["--device", "computer", "--size", "1280x720", .. realm.ClientArguments]);
        var (width, height) = (game.Size.Width, game.Size.Height);

        // The login screen plays its own track, and the field greets whoever comes out of the lobby into its village.
        game.AwaitLog("The music turns to track 0.");
        new ScreenWalk(game, "computer").SignIn("ann", (width / 2, height / 2));
        game.AwaitLog("The player enters Corvian Field.");
        game.AwaitLog("The music turns to track 3.");
        game.AwaitPicture("computer-the-village", _ => true);

        // West across the square, by clicks on the way ahead, until the forge's yard has taken over.
        for (var tries = 0; !game.Log.Any(line => line.Contains("The player enters Forge.")); tries++)
        {
            Assert.InRange(tries, 0, 20);
            var (x, y) = ScreenPlace(new Vector2(-5, 0.5f), width, height);
            game.Click(x, y);
            Thread.Sleep(700);
        }

        game.AwaitLog("The music turns to track 2.");
        game.AwaitPicture("computer-the-forge", _ => true);
    }

    /// <summary>
    /// A hero who has finished the road north. The places are those of the layouts at these sizes, where the interface
    /// is drawn at a scale of one: the minimap's zoom-out button, the middle of the world map, and its zoom buttons.
    /// </summary>
    [Theory]
    [InlineData("computer", 1280, 720, 1152, 236, 566, 386, 951, 993)]
    [InlineData("phone", 844, 390, 628, 40, 348, 226, 608, 660)]
    public void The_world_map_shows_the_north_to_whoever_finished_the_road_there_and_pans_and_zooms(
        string device, int width, int height, int zoomOutX, int zoomOutY, int mapX, int mapY, int mapZoomOutX,
        int mapZoomInX)
    {
        using var realm = new Realm();
        realm.SignIn("ann");
        realm.AddCharacter("ann", "Odysseus", shape: player =>
            player.local.quests.Add(new Quest(ScriptableQuest.Registry.Find("The Road North")!) { completed = true }));
        using var game = new GameWindow(["--device", device, "--size", $"{width}x{height}", .. realm.ClientArguments]);
        new ScreenWalk(game, device).SignIn("ann", (width / 2, height / 2));

        // The minimap follows the player, and shows more of the world at a press of its button.
        game.AwaitPicture($"{device}-the-minimap", _ => true);
        game.Click(zoomOutX, zoomOutY);
        game.AwaitLog("The minimap shows 30 units from top to bottom.");
        game.AwaitPicture($"{device}-the-minimap-zoomed-out", _ => true);

        MenuBar.Press(game, device, MenuBar.Entry.Map);
        game.AwaitLog("The world map is open, with Overworld revealed.");
        game.AwaitLog("The middle of the map reads Corvian Fields.");
        game.AwaitPicture($"{device}-the-map", _ => true);
        game.Click(mapZoomInX, mapY);
        game.AwaitLog("The world map shows 16 units from top to bottom.");
        game.Click(mapZoomOutX, mapY);
        game.Click(mapZoomOutX, mapY);
        game.AwaitLog("The world map shows 24 units from top to bottom.");

        // Held above where the press began, the map drifts north until its middle lies over the Overworld.
        game.MoveMouse(mapX, mapY);
        game.HoldMouse();
        game.MoveMouse(mapX, mapY - 60);
        game.AwaitLog("The middle of the map reads OverWorld.");
        game.ReleaseMouse();
        game.AwaitPicture($"{device}-the-north", picture => picture[mapX, mapY] is { R: > 40 } or { G: > 40 });
    }

    /// <summary>Where a place so far from the player shows, with the camera on the player.</summary>
    private static (int X, int Y) ScreenPlace(Vector2 offset, int width, int height)
    {
        var perCell = height / (2 * CameraSize);
        return ((int)(width / 2f + offset.X * perCell), (int)(height / 2f - offset.Y * perCell));
    }
}
