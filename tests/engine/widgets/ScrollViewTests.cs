/*
 * Checks scrolling by wheel, swipe and bar against one view that the constructor builds and lays
 * out anew for each test. AddRow appends a row whose button writes its index into clicked, so a
 * test can tell which row a click reached. The content is 400 high at first, which leaves 300 to
 * scroll; a vertical position of 1 is the top and 0 the bottom.
 */
namespace Nimbora.Engine.Tests;

/// <summary>Ten rows of 40 behind a viewport of 100.</summary>
public class ScrollViewTests : CanvasStage
{
    private static readonly Rect Viewport = new(0, 300, 200, 100);

    private readonly Widget content = new() { Anchor = Anchor.TopEdge, FitsContent = Axes.Vertical };
    private readonly Slider bar = new() { Direction = Axis.Vertical, Handle = new Widget { Width = 10 } };
    private readonly List<int> clicked = [];
    private readonly ScrollView view;

    public ScrollViewTests()
    {
        view = new ScrollView { Content = content, VerticalBar = bar };
        var frame = new SceneObject("View", view);
        Put(frame.Widget, content, new StackLayout(Axis.Vertical) { Stretches = true });
        (frame.Widget.Anchor, frame.Widget.AnchoredPosition) = (Anchor.BottomLeft, Viewport.Min);
        frame.Widget.Size = Viewport.Size;
        Canvas.SceneObject.AddChild(frame);
        Put(Put(new Rect(200, 300, 10, 100), bar), bar.Handle!);
        for (var i = 0; i < 10; i++)
            AddRow(i);
        RunFrames();
    }

    [Fact]
    public void Rows_out_of_view_are_neither_painted_nor_clicked()
    {
        // Row 2 spans 280 to 320 before scrolling, so this point lies on it but below the
        // viewport, and the click must be lost. The single 2 comes from the second click.
        this.Click(new(50, 290));
        this.Scroll(Viewport.Centre, -2);
        this.Click(new(50, 390));

        Assert.Equal([2], clicked);
        Assert.Equal([Viewport, Viewport, Viewport], Paint().Select(quad => quad.Clip));
    }

    [Fact]
    public void A_swipe_scrolls_instead_of_clicking_and_glides_to_the_end()
    {
        this.Input.MouseActsAsFinger = true;
        this.BeginDrag(new(50, 310), new(50, 460));
        // The finger moved up by 150 of the 300 that can be scrolled, half the way from 1 to 0.
        // The glide after the release covers the rest.
        Assert.Equal(0.5f, view.VerticalPosition, 0.001f);

        this.Release(Key.Mouse0);
        RunFor(2);
        Assert.Equal(0, view.VerticalPosition, 0.001f);
        Assert.Empty(clicked);
    }

    [Fact]
    public void The_bar_shows_and_sets_the_position()
    {
        AssertCovers(new Rect(200, 375, 10, 25), bar.Handle!);
        // The handle is a quarter of the bar, as the viewport is of the content, and has 75 to
        // travel. Moving it by 25 is a third of that, so the content rises by 100.
        this.Drag(new(205, 390), new(205, 365));

        AssertCovers(new Rect(0, 100, 200, 400), content);
    }

    [Fact]
    public void The_position_follows_content_that_grows_and_shrinks()
    {
        var last = AddRow(10);
        // No frame runs between adding the row and reading its place, so the new height must
        // already count here.
        view.VerticalPosition = 0;
        AssertCovers(new Rect(0, 300, 200, 40), last);

        foreach (var row in content.SceneObject.Children.Take(10))
            row.Active = false;
        RunFrames();
        // The one row left is shorter than the viewport, so it sits at the top, and the bar goes
        // away as nothing is left to scroll.
        AssertCovers(new Rect(0, 360, 200, 40), last);
        Assert.False(bar.IsRunning);
    }

    private Widget AddRow(int index)
    {
        var button = new Button();
        button.Clicked.Add(() => clicked.Add(index));
        return Put(content, new Widget { Height = 40 }, new Image(), button);
    }
}
