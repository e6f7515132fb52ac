/*
 * Checks the order, repetition and lifetime of timed calls. Callbacks write into Calls as frames
 * pass, so both the order within a frame and the number of firings can be read from it. The last
 * test sets timers through a component, which ties them to its destruction but not to its
 * activity.
 */
namespace Nimbora.Engine.Tests;

public sealed class TimerTests : ProbedStage
{
    [Fact]
    public void Timers_fire_by_due_time_then_by_age_and_one_set_by_another_waits_a_frame()
    {
        TimedCall? cancelled = null;
        Stage.Scheduler.After(0.01f, () => Calls.Add("b"));
        Stage.Scheduler.After(0.01f, () => Stage.Scheduler.After(0, () => Calls.Add("next")));
        // The target is still null here and is assigned below, before any frame can run this
        // callback. It is due in the same frame, yet the cancellation holds.
        Stage.Scheduler.After(0.01f, () => cancelled!.Cancel());
        Stage.Scheduler.After(0.01f, () => throw new InvalidOperationException("broken"));
        cancelled = Stage.Scheduler.After(0.01f, () => Calls.Add("cancelled"));
        Stage.Scheduler.After(0.01f, () => Calls.Add("c"));
        Stage.Scheduler.After(0, () => Calls.Add("a"));

        RunFrames();
        AssertCalls("a b c");
        Log.Expect(LogLevel.Error, "broken");
        RunFrames(5);
        AssertCalls("next");
    }

    /// <summary>
    /// 334 frames of 0.03 s make 10.02 s, which holds 40 periods of 0.25 s; rounding each period up
    /// to 9 frames would give just 37. The short period is limited by the frames, hence 334.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 40)]
    [InlineData(0.001f, 334)]
    public void A_repeating_timer_does_not_drift_and_fires_at_most_once_a_frame(float period, int times)
    {
        FrameTime = 0.03;
        Stage.Scheduler.Every(period, period, () => Calls.Add("tick"));
        RunFrames(334);
        Assert.Equal(times, Calls.Count);
    }

    [Fact]
    public void A_components_timers_outlast_deactivation_but_not_cancellation_or_destruction()
    {
        var owner = Add(new CircleCollider());
        owner.Every(0, 0, Recover);
        owner.Every(0, 0, () => Calls.Add("other"));
        owner.SceneObject.Active = false;
        RunFrames();
        AssertCalls("recover other");

        owner.CancelTimers(Recover);
        owner.SceneObject.Destroy();
        RunFrames(3);
        // One call in three frames: the destroyed object's timer still fires in the first frame
        // and then stops.
        AssertCalls("other");

        owner.After(0, Recover);
        RunFrames();
        AssertCalls("");

        void Recover() => Calls.Add("recover");
    }
}
