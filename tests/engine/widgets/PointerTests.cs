/*
 * Feeds mouse and finger input to widgets and checks who hears of it, in what order, and what lies
 * under the pointer. Most tests place parts made by Ear, whose Listener writes its name and the
 * event into the shared list heard. AssertHeard compares that list with the expected lines and
 * then empties it, so a later call covers just what came after the one before. Other tests ask
 * Stage.Pointers directly.
 */
namespace Nimbora.Engine.Tests;

public class PointerTests : CanvasStage
{
    private static readonly Rect Left = new(0, 0, 100, 100), Right = new(200, 0, 100, 100);

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so the list starts empty.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void Events_climb_to_the_nearest_answer_and_hovering_reaches_every_ancestor()
    {
        var inner = Put(Put(new Rect(0, 0, 400, 400), Ear("outer")), Left, Ear("inner"));
        Put(inner, Left, new Image());
        // The image on top has no handlers, so the press climbs to 'inner' and stops there, while
        // entering is told to 'outer' as well, innermost first.
        this.Click(Left.Centre);
        AssertHeard("inner enter", "outer enter", "inner down", "inner up", "inner click");

        // The centre of Right, at 250, is still within the 400 of 'outer', so that one must not
        // hear an exit.
        this.MoveMouse(Right.Centre);
        AssertHeard("inner exit");
    }

    [Fact]
    public void A_drag_ends_with_release_drop_and_end_but_no_click()
    {
        Put(Left, Ear("a")).SceneObject.Name = "source";
        Put(Right, Ear("b"));
        // The source hears its release before the target hears the drop, and its own end comes
        // last. The 200 is the distance from 50 to 250.
        this.Drag(Left.Centre, Right.Centre);

        AssertHeard("a enter", "a down", "a start", "a exit", "b enter", "a up", "b drop source", "a end 200");
    }

    [Fact]
    public void Losing_the_window_ends_a_drag_without_a_drop()
    {
        Put(Left, Ear("a"));
        this.BeginDrag(Left.Centre, Left.Centre + new Vector2(20, 0));
        // The pointer is still over 'a', which is a drop target and clickable too, so a missing
        // 'drop' or 'click' in the list shows that neither was sent.
        this.Input.FeedFocusLost();
        this.RunInput();

        AssertHeard("a enter", "a down", "a start", "a up", "a end 20");
    }

    [Fact]
    public void One_finger_taps_while_another_drags()
    {
        Put(Left, Ear("stick"));
        Put(Right, Ear("skill"));
        this.Input.FeedFingerDown(3, Left.Centre);
        this.Input.FeedFingerMove(3, Left.Centre + new Vector2(30, 0));
        this.Input.FeedFingerDown(4, Right.Centre);
        this.Input.FeedFingerUp(4, Right.Centre);
        // The finger lifts 10 to the right of its last move, and that step counts: 30 + 10 gives
        // the 40 at the end.
        this.Input.FeedFingerUp(3, new(90, 200));
        this.RunInput();

        AssertHeard(
            "stick enter", "stick down", "stick start", "skill enter", "skill down", "skill up", "skill click",
            "skill exit", "stick exit", "stick up", "stick end 40");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_shorter_than_a_frame_on_a_panel_that_closes_does_not_reach_the_world(bool finger)
    {
        var close = new Button();
        close.Clicked.Add(() => close.SceneObject.Active = false);
        Put(Left, close);
        this.Input.MouseActsAsFinger = finger;
        this.Input.FeedMouseMove(Left.Centre);
        this.Input.FeedKeyDown(Key.Mouse0);
        this.Input.FeedKeyUp(Key.Mouse0);
        RunFrames();
        // The button is already gone, yet the pointer must count as over the interface for the
        // frame in which the click was handled; otherwise the same click would also act on the
        // world. The next frame clears it.
        Assert.Equal((false, true), (close.IsRunning, Stage.Pointers.IsOverInterface));

        RunFrames();
        Assert.False(Stage.Pointers.IsOverInterface);
    }

    [Fact]
    public void The_topmost_thing_that_blocks_is_hit()
    {
        var (group, upper) = (new CanvasGroup(), Add(new Canvas { Order = 1 }));
        Put(Left, new Image());
        var later = Put(Left, new Image());
        Put(Left, new Label { Text = "Labels let pointers through" });
        // The group sits at Right, and the offset of -200 brings its child back over Left, outside
        // the group's own area. This is what lets clipping alone take it out of reach further
        // down.
        var veil = Put(Put(upper.Widget, Right, group), new Rect(-200, 0, 100, 100), new Image());
        Assert.Same(veil.SceneObject, Stage.Pointers.HitAt(Left.Centre));

        group.BlocksPointer = false;
        Assert.Same(later.SceneObject, Stage.Pointers.HitAt(Left.Centre));

        (group.BlocksPointer, group.Widget.ClipsChildren) = (true, true);
        // The veil blocks pointers again but is clipped away, so the hit falls through to the
        // canvas below, where the later image wins over the earlier one and the label is passed
        // by.
        Assert.Same(later.SceneObject, Stage.Pointers.HitAt(Left.Centre));
    }

    [Fact]
    public void An_object_destroyed_in_mid_drag_is_forgotten()
    {
        var source = Put(Left, Ear("a"));
        Put(Right, Ear("b"));
        this.BeginDrag(Left.Centre, Right.Centre);
        heard.Clear();
        source.SceneObject.Destroy();
        RunFrames();
        // Letting go after the source is destroyed must bring no drop to 'b' either, although the
        // pointer is above it.
        this.Release(Key.Mouse0);

        AssertHeard();
    }

    private Listener Ear(string name) => new(what => heard.Add($"{name} {what}"));

    private void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, heard);
        heard.Clear();
    }

    private sealed class Listener(Action<string> hear)
        : WidgetPart, IHoverable, IPressable, IClickable, IDraggable, IDropTarget
    {
        private float draggedRight;

        public void OnPointerEnter(Pointer pointer) => hear("enter");

        public void OnPointerExit(Pointer pointer) => hear("exit");

        public void OnPointerDown(Pointer pointer) => hear("down");

        public void OnPointerUp(Pointer pointer) => hear("up");

        public void OnClick(Pointer pointer) => hear("click");

        public void OnDragStart(Pointer pointer) => hear("start");

        /// <summary>
        /// Adds nothing to the list, since the number of moves is of no interest; the sum comes out
        /// in OnDragEnd.
        /// </summary>
        public void OnDrag(Pointer pointer) => draggedRight += pointer.Delta.X;

        public void OnDragEnd(Pointer pointer) => hear($"end {draggedRight}");

        public void OnDrop(Pointer pointer) => hear($"drop {pointer.Dragged}");
    }
}
