/*
 * Feeds raw key, mouse, finger and text events into the input state and checks what each frame
 * then reports. Feed calls only queue events; running a frame or the input step takes them in, and
 * may leave later ones for the next frame so that none is lost or seen in the wrong order. StateOf
 * gathers the three answers about one key, and Tap queues a press and release with no frame
 * between.
 */
namespace Nimbora.Engine.Tests;

public sealed class InputStateTests : IDisposable
{
    private readonly TestStage test = new();

    private InputState Input => test.Input;

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_key_goes_down_once_however_long_it_repeats()
    {
        test.Hold(Key.LeftShift, Key.A);
        Assert.Equal((true, true, false), StateOf(Key.A));

        test.Hold(Key.A);
        Assert.Equal((false, true, false), StateOf(Key.A));
        // The repeat does not count as going down, but still arrives as a keystroke, with the
        // shift held since the first call.
        Assert.Equal([new Keystroke(Key.A, KeyModifiers.Shift, IsRepeat: true)], Input.Keystrokes.ToArray());

        test.Release(Key.A);
        Assert.Equal((false, false, true), StateOf(Key.A));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Clicks_within_one_frame_are_each_seen_where_they_happened(bool asFinger)
    {
        Input.MouseActsAsFinger = asFinger;
        // Two clicks share a place, so they must be kept apart by order and not by position.
        Vector2[] places = [new(10, 10), new(10, 10), new(90, 20)];
        foreach (var place in places)
        {
            Input.FeedMouseMove(place);
            Tap(Key.Mouse0);
        }

        // Queued after the clicks, this move must not reach MousePosition until all three have
        // been seen.
        Input.FeedMouseMove(new(500, 500));
        foreach (var place in places)
        {
            test.RunFrames();
            // Press and release fall in one frame, so the button is down, held and up at once.
            Assert.Equal((true, true, true), StateOf(Key.Mouse0));
            Assert.Equal(place, Input.MousePosition);
            Assert.Equal(asFinger ? 1 : 0, Input.Touches.Length);
        }

        test.RunFrames();
        Assert.False(Input.IsAnyHeld);
        Assert.True(Input.Touches.IsEmpty);
    }

    [Fact]
    public void Typing_waits_for_the_focus_to_move_and_a_click_waits_for_the_typing()
    {
        Input.FeedText("Ann");
        Tap(Key.Tab);
        Input.FeedText("secret");
        Tap(Key.Mouse0);

        var frames = Enumerable.Range(0, 4).Select(_ =>
        {
            test.RunFrames();
            return (Input.TypedText, Input.WentDown(Key.Mouse0));
        });

        // The query is lazy, so the frames run here, once each. Tab gets a frame of its own
        // between the two texts, so "secret" cannot land in the field that "Ann" was typed into.
        Assert.Equal([("Ann", false), ("", false), ("secret", false), ("", true)], frames.ToArray());
    }

    [Fact]
    public void Only_the_first_finger_acts_as_the_mouse()
    {
        Input.FeedFingerDown(4, new(10, 10));
        Input.FeedFingerDown(7, new(50, 50));
        test.RunInput();
        Input.FeedFingerMove(4, new(12, 10));
        Input.FeedFingerUp(7, new(55, 50));
        test.RunInput();

        Assert.Equal(new(12, 10), Input.MousePosition);
        // Finger 7 lifted, but the mouse follows finger 4, which is still down.
        Assert.Equal((false, true, false), StateOf(Key.Mouse0));
        // A lifted finger stays listed for the frame of its lifting, with its last movement: 55 -
        // 50 = 5.
        Assert.Equal(
            [new Touch(4, new(12, 10), new(2, 0)), new Touch(7, new(55, 50), new(5, 0)) { HasLifted = true }],
            Input.Touches.ToArray());
    }

    [Fact]
    public void Losing_the_focus_releases_everything_without_a_click()
    {
        test.Hold(Key.W, Key.Mouse1);
        Input.FeedFingerDown(0, new(5, 5));
        test.RunInput();

        Input.FeedFocusLost();
        test.RunInput();

        Assert.False(Input.IsAnyHeld);
        Assert.True(Input.WentUp(Key.W));
        // One cancellation is for the mouse button and one for the finger; the key W simply goes
        // up.
        Assert.Equal(
            [PointerAction.Cancelled, PointerAction.Cancelled],
            Input.PointerChanges.ToArray().Select(change => change.Action));
    }

    private void Tap(Key key)
    {
        Input.FeedKeyDown(key);
        Input.FeedKeyUp(key);
    }

    private (bool Down, bool Held, bool Up) StateOf(Key key) =>
        (Input.WentDown(key), Input.IsHeld(key), Input.WentUp(key));
}
