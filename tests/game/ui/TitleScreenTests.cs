/*
 * Runs the title scene on a test stage and checks how it fits the window and how it asks before
 * quitting. The tests start the scene, let two frames pass so that its parts exist, and then act
 * on widgets found by the names of their scene objects.
 */
namespace Nimbora.Game.Tests;

public sealed class TitleScreenTests : InterfaceStage
{
    /// <summary>
    /// The first case is the measure for a computer: 3440 by 1440 is 2.69 times as wide but only
    /// twice as high, and the scale is 2.
    /// </summary>
    [Theory]
    [InlineData(DeviceType.Computer, 1280, 720, 1)]
    [InlineData(DeviceType.Computer, 1920, 1080, 1.5)]
    [InlineData(DeviceType.Computer, 3440, 1440, 2)]
    [InlineData(DeviceType.Computer, 512, 384, 0.5)]
    [InlineData(DeviceType.Tablet, 1024, 768, 1)]
    [InlineData(DeviceType.Phone, 844, 390, 1)]
    public void It_fits_the_window_as_that_is_resized(DeviceType device, int width, int height, float scale)
    {
        ClientScenes.Start(Stage, device);
        RunFrames(2);
        // Resizing a scene that already runs shows that the layout follows the window, not only
        // that it starts right.
        Screen.Resolution = new(width, height);
        Click(Named("Credits"));

        var window = new Rect(0, 0, width, height);
        var (logo, cliff) = (Named("logo").Widget.ScreenRect, Named("cliff").Widget.ScreenRect);
        Assert.Equal(scale, Stage.Scenes.Find<TitleMenu>()!.Transform.Scale.X);
        Assert.True(window.Contains(logo.Min) && window.Contains(logo.Max) && !logo.Overlaps(cliff));
        Assert.Equal((width, width), (Named("sea").Widget.ScreenRect.Width, cliff.Max.X));
    }

    [Fact]
    public void Escape_asks_before_quitting_and_takes_the_question_back()
    {
        ClientScenes.Start(Stage, DeviceType.Computer);
        RunFrames(2);
        var popup = UIPopup.singleton!;
        Assert.Single(Sound.Playing);

        this.Press(Key.Escape);
        Assert.True(popup.panel.Active);
        this.Press(Key.Escape);
        Assert.False(popup.panel.Active || Stage.IsQuitting);

        Click(Named("Quit"));
        Click(popup.butValid);
        Assert.True(Stage.IsQuitting);
    }

    /// <summary>
    /// Takes the first match and throws when no widget has the name.
    /// </summary>
    private SceneObject Named(string name) =>
        Stage.Scenes.FindAll<Widget>().First(widget => widget.SceneObject.Name == name).SceneObject;
}
