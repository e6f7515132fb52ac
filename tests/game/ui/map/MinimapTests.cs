/*
 * Tests the minimap in a single hosted world, without a separate client. The constructor builds
 * the widget while the world's stage is current and adds its canvas and its filming object
 * separately. Tests then spawn a player, run frames and read the panel and camera.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class MinimapTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly UIMinimap minimap;

    public MinimapTests()
    {
        world.Stage.MakeCurrent();
        minimap = new UIMinimap();
        world.Add(Canvas("Minimap", 0, minimap).SceneObject);
        world.Add(minimap.Filming);
        world.RunFrames();
    }

    [Fact]
    public void The_minimap_shows_only_while_there_is_a_player_and_follows_that_player()
    {
        Assert.False(minimap.panel.Active);

        var player = world.SpawnPlayer(new Vector2(3, 4));
        world.RunFrames();

        Assert.Equal((true, true), (minimap.panel.Active, minimap.minimapCamera.IsRunning));
        Assert.Equal(player.Transform.Position, minimap.minimapCamera.Transform.Position);
    }

    /// <summary>
    /// A click changes the size by 5 and the result is held between 5 and 50: 7 - 5 stops at 5, 48
    /// + 5 stops at 50, and 20 - 5 gives a plain 15.
    /// </summary>
    [Theory]
    [InlineData(7, true, 5)]
    [InlineData(48, false, 50)]
    [InlineData(20, true, 15)]
    public void Zooming_keeps_the_minimap_between_its_sizes(float size, bool zoomIn, float expected)
    {
        world.SpawnPlayer();
        world.RunFrames();
        minimap.minimapCamera.Size = size;

        world.Click((zoomIn ? minimap.plusButton : minimap.minusButton).SceneObject.Widget.ScreenRect.Centre);

        Assert.Equal(expected, minimap.minimapCamera.Size);
    }

    /// <summary>
    /// Dashes become spaces and each word gets a capital.
    /// </summary>
    [Theory]
    [InlineData("corvian-field", "Corvian Field")]
    [InlineData("arena", "Arena")]
    public void A_map_is_named_after_its_file(string file, string shown) => Assert.Equal(shown, UIMinimap.NameOf(file));

    public void Dispose() => world.Dispose();
}
