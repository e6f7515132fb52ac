/*
 * Runs tweening players frame by frame against one shared target and compares its x position after
 * each frame with places worked out by hand. A frame lasts 0.25 s, so a slide over 0.5 s takes two
 * frames and covers half its distance in each. Watch both advances the stage and samples the
 * target, so consecutive calls within a test continue one timeline.
 */
namespace Nimbora.Game.Tests;

public sealed class TweeningPlayerTests : IDisposable
{
    private readonly TestStage test = new() { FrameTime = 0.25 };
    private readonly Transform target;

    public TweeningPlayerTests() => target = new SceneObject("Target").Transform;

    [Fact]
    public void Each_step_goes_on_from_the_one_before_and_playing_again_meanwhile_changes_nothing()
    {
        // The slide shows 5 and 10, the pause holds 10 for one frame, and the last slide goes from
        // there to 0 and -10. The second Play falls after the pause; a restart would show up as a
        // new move to the right.
        var player = test.Add(Tween.Once(Slide(10), Tween.Pause(0.25f), Slide(-20)));
        player.Stop();
        player.Play();
        Assert.Equal([5, 10, 10], Watch(3));
        player.Play();
        Assert.Equal([0, -10, -10], Watch(3));
        Assert.False(player.playing);
    }

    [Theory]
    [InlineData(0.25f, new float[] { 5, 10, 15, 20, 20 })]
    [InlineData(0.5f, new float[] { 0, 5, 10, 15, 20 })]
    public void A_step_starts_its_successor_early_exactly_once(float after, float[] places)
    {
        var group = new CanvasGroup();
        var player = test.Add(Tween.Once(Tween.FadeTo(0, group).Over(0.5f).NextAfter(after), Slide(10), Slide(10)));
        player.Play();
        Assert.Equal(places, Watch(5));
        Assert.Equal((0, false), (group.Alpha, player.playing));
    }

    [Theory]
    [InlineData(false, new float[] { 5, 10, 15, 20, 20 })]
    [InlineData(true, new float[] { 5, 0, 5, 10, 0 })]
    public void A_loop_ends_with_the_pass_in_which_it_is_stopped(bool resets, float[] places)
    {
        var player = test.Add(Tween.Loop(Slide(10)));
        player.anim.canReset = resets;
        player.Play();
        var seen = Watch(3);
        player.Stop();
        Assert.Equal(places, seen.Concat(Watch(2)));
        Assert.False(player.playing);
    }

    [Fact]
    public void A_final_jump_repeats_the_steps_after_its_goal_until_stopped()
    {
        var player = test.Add(Tween.Loop(Slide(100), Slide(10), Tween.RepeatAfter(0)));
        player.Play();
        // The jump itself takes a frame, hence 110 twice. It leads behind step 0, so the slide of
        // 100 runs once and the slide of 10 repeats.
        Assert.Equal([50, 100, 105, 110, 110, 115], Watch(6));
        player.Stop();
        Assert.Equal([120, 120, 120], Watch(3));
        Assert.False(player.playing);
    }

    [Fact]
    public void Skipping_a_jump_in_the_middle_uses_the_stop_up()
    {
        var player = test.Add(Tween.Loop(Slide(10), Tween.RepeatAfter(0), Slide(100)));
        player.Play();
        player.Stop();
        // The stop is spent on passing over the jump, which still takes the third frame. The loop
        // therefore goes on into a new pass, seen as 115 after 110.
        Assert.Equal([5, 10, 10, 60, 110, 115], Watch(6));
    }

    [Fact]
    public void A_jump_ahead_into_a_step_starts_it_from_where_the_targets_stand()
    {
        var player = test.Add(Tween.Once(Slide(10), Tween.RepeatAfter(3).Over(1), Slide(100), Slide(20)));
        player.Play();
        // The slide of 100 is passed over, so the last step adds its 20 to the 10 reached before
        // the jump.
        Assert.Equal([5, 10, 10, 30], Watch(4));
    }

    [Fact]
    public void In_performance_mode_steps_that_run_together_take_turns()
    {
        var player = test.Add(Tween.Once(Tween.Pause(9).WithNext(), Slide(40).Over(2)));
        player.usePerfMode = true;
        player.Play();
        // Alone, the slide would move 5 a frame. Sharing turns with the pause, it moves every
        // second frame by 10, which keeps its overall speed.
        Assert.Equal([10, 10, 20, 20, 30, 30], Watch(6));
    }

    [Fact]
    public void A_popup_shows_until_the_frame_after_its_end_and_can_be_played_again_in_that_frame()
    {
        var player = Tween.Popup(Slide(10)).Resetting();
        var popup = test.Add(new SceneObject("Popup", player) { Active = false });
        player.Play();
        Assert.Equal([5, 10], Watch(2));
        // The slide has ended but the popup is still shown; the second Play has to land in this
        // gap, before the next frame hides it.
        Assert.Equal((true, false), (popup.Active, player.playing));

        player.Play();
        Assert.Equal([10, 0], Watch(2));
        Assert.False(popup.Active);
    }

    [Fact]
    public void A_destroyed_player_lets_go_of_its_targets()
    {
        var player = test.Add(Tween.Loop(Slide(10)));
        player.Play();
        player.SceneObject.Destroy();
        // The first frame after Destroy still moves the target by 5; from then on it stays put.
        Assert.Equal([5, 5, 5], Watch(3));
    }

    [Fact]
    public void Mistakes_in_an_animation_are_reported_when_it_loads()
    {
        var mismatched = new TweenStep(new ImageAction(), new NoneSelection(""));
        // The animation has steps 0 and 1, so a jump to 2 has no goal. Building is enough to get
        // both errors, without a Play.
        new Prototype("Panel", panel => panel.Add(Tween.Once(mismatched, Tween.RepeatAfter(2)))).Build();
        test.Log.Expect(LogLevel.Error, "selection of its own kind");
        test.Log.Expect(LogLevel.Error, "step that does not exist");
    }

    public void Dispose() => test.Dispose();

    /// <summary>A step that takes two frames.</summary>
    private TweenStep Slide(float x) => Tween.MoveBy(new(x, 0), target).Over(0.5f, Curve.Linear);

    /// <summary>
    /// The collection expression runs the frames at once, not when the result is read, so a Stop
    /// placed after a call really comes after its frames. Rounding removes float noise from the
    /// interpolation.
    /// </summary>
    private float[] Watch(int frames) => [.. Enumerable.Range(0, frames).Select(_ =>
    {
        test.RunFrames();
        return MathF.Round(target.LocalPosition.X);
    })];
}
