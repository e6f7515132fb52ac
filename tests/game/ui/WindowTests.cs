/*
 * Covers the small behaviours that windows are put together from: closing, dragging, staying on
 * the screen and the hover colour. Each test builds just the scene objects it needs, sends pointer
 * input or calls the component, and compares activity, order or rectangles.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game.Tests;

public sealed class WindowTests : InterfaceStage
{
    [Theory]
    [InlineData(CloseOption.DoNothing, true, false)]
    [InlineData(CloseOption.DeactivateWindow, false, false)]
    [InlineData(CloseOption.DestroyWindow, false, true)]
    public void Closing_tells_the_window_and_then_does_as_set(CloseOption option, bool active, bool destroyed)
    {
        // The closer sits on a child of the window and the listener on the window itself, so both
        // the notice and the option must reach the parent.
        var (closer, listener) = (new UIWindow { onClose = option }, new CloseListener());
        var window = Show(Layer("Window", new SceneObject("Close", closer)).With(listener));

        closer.OnClose();
        RunFrames();

        Assert.Equal((true, active, destroyed), (listener.WasTold, window.IsActive, window.IsDestroyed));
    }

    [Fact]
    public void A_dragged_window_comes_to_the_front_follows_the_pointer_and_stays_on_the_screen()
    {
        Screen.Resolution = new(1920, 1080);
        var (first, second) = (MovableWindow("First", Anchor.Centre), MovableWindow("Second", Anchor.Right));
        var layer = Show(Windows(Layer("Panel", first), second));
        var start = MiddleOf(first);

        this.Drag(start, start + new Vector2(-300, 90));
        Assert.Equal(start + new Vector2(-300, 90), MiddleOf(first));
        // The later child lies in front. The dragged window is nested in a panel, so it is its
        // parent that moves to the end of the layer.
        Assert.Equal([second, first.Parent!], layer.Children);

        // Centring the window on the corner would push half of it off the screen, so it stops with
        // its edges at zero. Rounding absorbs the float error.
        this.Drag(MiddleOf(first), Vector2.One);
        Assert.Equal(Vector2.Zero, Vector2.Round(first.Widget.ScreenRect.Min));

        Click(first.FindInChildren<Button>()!);
        Assert.False(first.Active);
    }

    [Fact]
    public void What_is_wider_than_the_screen_rests_against_its_left_edge()
    {
        var wide = Show(new SceneObject("Wide").Sized(2000, 100).With(new UIKeepInScreen()));

        // The second frame proves that the position holds and does not jump between the two edges,
        // which cannot both be met.
        for (var frame = 0; frame < 2; frame++)
        {
            RunFrames();
            Assert.Equal(0, wide.Widget.ScreenRect.Min.X);
        }
    }

    [Fact]
    public void A_hover_colour_lasts_as_long_as_the_hover()
    {
        var image = Icon("icons/coin").At(Anchor.Centre);
        Show(image.With(new UIImageMouseoverColor { image = image, highlightColor = Color.Red })).Color = Theme.Gold;

        this.MoveMouse(MiddleOf(image));
        Assert.Equal(Color.Red, image.Color);
        this.MoveMouse(Vector2.One);
        Assert.Equal(Theme.Gold, image.Color);
    }

    private sealed class CloseListener : Component
    {
        public bool WasTold { get; private set; }

        /// <summary>
        /// No interface ties this to the window, so the closing finds it by its name and its empty
        /// parameter list.
        /// </summary>
        public void OnWindowClose() => WasTold = true;
    }
}
