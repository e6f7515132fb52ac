/*
 * Checks when the scheduler starts, resumes and ends routines. Steps notes the frame count on its
 * first run and after each wait, so the texts asserted are frame numbers. A routine may belong to
 * the scheduler alone or to a component, whose object's activity then bounds its life.
 */
namespace Nimbora.Engine.Tests;

public sealed class RoutineTests : ProbedStage
{
    [Fact]
    public void A_routine_starts_at_once_and_resumes_after_each_wait()
    {
        // Frame 0 is the start itself, frame 1 ends the first wait, and 0.09 s more takes five
        // frames.
        var routine = Stage.Scheduler.Start(Steps(Wait.NextFrame, Wait.Seconds(0.09f)));
        RunFrames(10);
        AssertCalls("0 1 6");
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void One_started_in_a_frame_is_not_resumed_in_that_frame()
    {
        // The post runs inside frame 1, so the first step notes 1 and the next one has to wait for
        // frame 2.
        Stage.Post(() => Stage.Scheduler.Start(Steps(Wait.NextFrame)));
        RunFrames(3);
        AssertCalls("1 2");
    }

    [Fact]
    public void The_slow_segment_runs_seven_times_a_second()
    {
        // A hundred waits outlast the 70 runs expected, so the routine cannot end early and spoil
        // the count.
        Stage.Scheduler.Start(Steps(new Wait[100]), Segment.SlowUpdate);
        AssertCalls("");
        RunFor(9.9);
        Assert.Equal(70, Calls.Count);
    }

    [Fact]
    public void A_components_routine_ends_with_its_objects_activity_but_not_with_its_own_switch()
    {
        var owner = Add(new CircleCollider());
        owner.StartRoutine(Steps(new Wait[100]));
        owner.Enabled = false;
        RunFrames();
        // Off and on again without a frame between: the routine is ended by the first and not
        // revived by the second.
        owner.SceneObject.Active = false;
        owner.SceneObject.Active = true;
        RunFrames();
        AssertCalls("0 1");
    }

    [Fact]
    public void A_failing_routine_is_logged_and_ends_alone()
    {
        // Step 0 waits 0 / 1 seconds; step 1 divides by zero when the routine is resumed, not when
        // it is started.
        var failing = Stage.Scheduler.Start(Enumerable.Range(0, 3).Select(step => Wait.Seconds(0 / (1 - step))));
        Stage.Scheduler.Start(Steps(Wait.NextFrame));
        RunFrames(3);

        Assert.False(failing.IsRunning);
        Assert.Equal(1, Log.Expect(LogLevel.Error, nameof(DivideByZeroException)));
        AssertCalls("0 1");
    }

    /// <summary>Notes the frame in which each step runs.</summary>
    private IEnumerable<Wait> Steps(params Wait[] waits)
    {
        Calls.Add($"{Stage.Clock.FrameCount}");
        foreach (var wait in waits)
        {
            yield return wait;
            Calls.Add($"{Stage.Clock.FrameCount}");
        }
    }
}
