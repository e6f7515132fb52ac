/*
 * Tests the world map: its names and secrets, zooming, panning, the player's pin and the checks
 * made when its data is loaded. The constructor spawns the player and then calls Open, so each
 * test starts with an open map whose camera stands on Field. Regions are revealed by quests
 * completed on that player, but the map takes this in only when it is opened, so tests that need
 * it call CompleteRoadNorth and then Reopen. Open can also be called again to replace the map with
 * one built differently.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class WorldMapTests : IDisposable
{
    private static readonly Vector2 Field = new(-303, -209);

    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;
    /// <summary>
    /// Filled by Open in the constructor; until then it is null, which Open allows for.
    /// </summary>
    private UIMap map = null!;

    public WorldMapTests()
    {
        player = world.SpawnPlayer(new Vector2(17, -1));
        Open(data => new UIMap(data));
    }

    /// <summary>
    /// With The Road North done, the first two points show real names. The next two give question
    /// marks, for regions still secret, and the last gives dots.
    /// </summary>
    [Theory]
    [InlineData(-303, -209, "Corvian Fields")]
    [InlineData(-302, -192, "OverWorld")]
    [InlineData(-326, -212, "?????????")]
    [InlineData(-289, -210.5f, "?????????")]
    [InlineData(-290, -216, ".......")]
    public void The_middle_of_the_map_is_named_and_a_region_whose_quest_is_not_done_stays_a_secret(
        float x, float y, string name)
    {
        CompleteRoadNorth();
        Reopen();

        map.mapCam.Transform.Position = new Vector2(x, y);
        world.RunFrames();

        Assert.Equal(name, map.zoneName.Text);
        // A revealed region is white with its indicator off; one still hidden is black with its
        // indicator on.
        Assert.Equal((Color.White, false), (map.overworld.Tint, map.overworld_indic.Active));
        Assert.Equal((Color.Black, true), (map.graveyard.Tint, map.graveyard_indic.Active));
        Assert.Equal((Color.Black, true), (map.Aeaea.Tint, map.Aeaea_indic.Active));
    }

    [Fact]
    public void A_quest_done_while_the_map_is_open_shows_at_the_next_opening()
    {
        CompleteRoadNorth();
        world.RunFrames();
        // Frames have run with the quest done, yet the region is still black, because the open map
        // does not look at quests again.
        Assert.Equal(Color.Black, map.overworld.Tint);

        Reopen();

        Assert.Equal((Color.White, true, true), (map.overworld.Tint, map.loaded, map.MapObjects.Active));
    }

    [Fact]
    public void A_closed_map_hides_its_drawing_and_stops_filming()
    {
        map.panel.Active = false;
        world.RunFrames();

        Assert.Equal((false, false, false), (map.loaded, map.MapObjects.Active, map.mapCam.IsRunning));
    }

    /// <summary>
    /// One click changes the size by 1, and 4 is the smallest allowed: 5 goes to 4, 4 stays, and 20
    /// goes out to 21.
    /// </summary>
    [Theory]
    [InlineData(5, true, 4)]
    [InlineData(4, true, 4)]
    [InlineData(20, false, 21)]
    public void Zooming_keeps_the_map_camera_between_its_sizes(float size, bool zoomIn, float expected)
    {
        map.mapCam.Size = size;

        world.Click(MiddleOf(zoomIn ? map.zoomIn : map.zoomOut));

        Assert.Equal(expected, map.mapCam.Size);
    }

    [Fact]
    public void A_held_pointer_pans_the_way_it_leans_from_where_it_was_pressed_until_the_edge_and_stops_on_release()
    {
        var middle = MiddleOf(map.clickableMap);
        // Holding the button without moving gives no lean, so the camera must still be on Field
        // after a second.
        world.MoveMouse(middle);
        world.Hold(Key.Mouse0);
        world.RunFor(1);
        Assert.Equal(Field, map.mapCam.Transform.Position);

        // The pointer now leans 40 units to the right of where it was pressed. The pan is purely
        // horizontal, so Y must remain exactly equal.
        world.MoveMouse(middle + new Vector2(40, 0));
        world.RunFor(1);
        var panned = map.mapCam.Transform.Position;
        Assert.True(panned.X > Field.X && panned.Y == Field.Y, $"The camera is at {panned}.");

        // Ten more seconds are enough to reach the edge, where the camera must stop exactly on the
        // bound and not beyond it.
        world.RunFor(10);
        Assert.Equal(UIMap.PanBounds.Max.X, map.mapCam.Transform.Position.X);

        world.Release(Key.Mouse0);
        world.RunFor(1);
        Assert.Equal((false, UIMap.PanBounds.Max.X), (map.dragging, map.mapCam.Transform.Position.X));
    }

    [Fact]
    public void The_pin_is_placed_from_the_nearest_reference_point_and_the_first_of_two_as_near()
    {
        // The player at (5, 2) is equally far from (0, 0) and (10, 0), so the first entry wins.
        // Its scale of 0.5 turns the offset (5, 2) into (2.5, 1), and added to (-300, -200) that
        // gives (-297.5, -199). The second entry would have given (-281.25, -199.5).
        PlayerPosition first = new("West", new Vector2(-300, -200), new Vector2(0, 0), 0.5f);
        PlayerPosition second = new("East", new Vector2(-280, -200), new Vector2(10, 0), 0.25f);
        Open(data => new UIMap(data) { playerPositions = [first, second] });
        player.agent.Warp(new Vector2(5, 2));
        world.RunFrames(2);

        Assert.Equal(first, map.activePP);
        Assert.Equal(new Vector2(-297.5f, -199), map.PlayerIndicator.Position);
        // The pin grows with the camera's size, at a quarter of it.
        Assert.Equal(new Vector2(map.mapCam.Size / 4), map.PlayerIndicator.LocalScale);
    }

    /// <summary>
    /// Each row spoils the real map file by one text replacement. The text to replace must occur
    /// there literally, spaces included, or the copy stays valid and nothing is thrown.
    /// </summary>
    [Theory]
    [InlineData("The Road North", "The Road South", "the region 'Overworld' is revealed by 'The Road South', which is no quest")]
    [InlineData("\"name\": \"Aeaea\"", "\"name\": \"Ithaca\"", "it has no region 'Aeaea'")]
    public void A_map_whose_region_names_no_quest_or_lacks_a_region_is_refused_when_it_loads(
        string written, string instead, string problem)
    {
        using var content = new TempFolder();
        var text = File.ReadAllText(Path.Combine(world.Stage.Resources.Folder, WorldMapData.Path + WorldMapData.Extension));
        // The altered copy keeps the relative path of the real file, so a Resources object rooted
        // in the temporary folder finds it under the usual name.
        content.Write(WorldMapData.Path + WorldMapData.Extension, text.Replace(written, instead));

        var refused = Assert.Throws<ContentException>(() => new Resources(content.Path).Load<WorldMapData>(WorldMapData.Path));

        Assert.Contains(problem, refused.Message);
    }

    public void Dispose() => world.Dispose();

    private static Vector2 MiddleOf(IScenePart part) => part.SceneObject.Widget.ScreenRect.Centre;

    private void Open(Func<WorldMapData, UIMap> build)
    {
        world.Stage.MakeCurrent();
        // The old canvas and the old drawing were added to the world separately, so both have to
        // be destroyed. On the first call there is no map yet and both lines do nothing.
        map?.SceneObject.Parent?.Destroy();
        map?.MapObjects.Destroy();
        map = build(world.Stage.Resources.Load<WorldMapData>(WorldMapData.Path));
        world.Add(Canvas("Map", 0, map).SceneObject);
        world.Add(map.MapObjects);
        map.panel.Active = true;
        // This gives every test the same starting point, which the panning test compares against.
        map.mapCam.Transform.Position = Field;
        world.RunFrames(2);
    }

    private void Reopen()
    {
        map.panel.Active = false;
        // A frame has to pass while the panel is closed; otherwise the map would not notice the
        // closing, and setting the panel active again would not count as an opening.
        world.RunFrames();
        map.panel.Active = true;
        world.RunFrames();
    }

    private void CompleteRoadNorth() =>
        player.local.quests.Add(new Quest(ScriptableQuest.Registry.Find("The Road North")!) { completed = true });
}
