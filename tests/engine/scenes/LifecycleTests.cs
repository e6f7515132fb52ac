/*
 * Pins down when scene objects and their components wake, update and switch off. Probes write
 * their hooks into the shared Calls list; AssertCalls compares it with one text and then empties
 * it, so an assertion covers what happened since the last look. Settle spends a frame beforehand
 * where the created and first hooks would be in the way.
 */
namespace Nimbora.Engine.Tests;

public sealed class LifecycleTests : ProbedStage
{
    [Fact]
    public void An_object_sleeps_until_it_joins_a_scene_and_then_runs_its_hooks_in_order()
    {
        var parent = new SceneObject("parent", Probe("a"));
        parent.AddChild(new SceneObject("child", Probe("b")));
        RunFrames();
        AssertCalls("");

        // Add wakes the tree before it returns, parent first; the first-frame hooks wait for
        // RunFrames.
        Add(parent);
        AssertCalls("a.created a.on b.created b.on");
        RunFrames();
        AssertCalls("a.first b.first a.physics b.physics a.frame b.frame a.late b.late");
    }

    [Fact]
    public void Services_timers_and_posts_have_their_places_in_the_frame()
    {
        var probe = Add(Probe("a"));
        Settle();
        // Handlers go in backwards, so the order asserted below must come from the phases and not
        // from registration.
        foreach (var phase in Enum.GetValues<FramePhase>().Reverse())
            Stage.On(phase, () => Calls.Add($"{phase}"));
        probe.After(0, () => Calls.Add("timer"));
        Stage.Post(() => Calls.Add("post"));

        RunFrames();
        AssertCalls("post Receive Input Interface a.physics Physics a.frame timer Motion a.late Layout Send");
    }

    [Fact]
    public void Switching_off_and_on_repeats_neither_the_start_nor_the_updates()
    {
        var parent = Add(new SceneObject("parent"));
        var probe = parent.AddChild(new SceneObject("child")).Add(Probe("a"));
        Settle();

        parent.Active = false;
        RunFrames();
        AssertCalls("a.off");
        Assert.True(probe.SceneObject is { Active: true, IsActive: false });

        parent.Active = true;
        // Both switches fall between two frames: each fires its hook at once, yet the next frame
        // updates the probe a single time.
        probe.Enabled = false;
        probe.Enabled = true;
        RunFrames();
        AssertCalls("a.on a.off a.on a.physics a.frame a.late");
    }

    [Fact]
    public void A_disabled_component_is_created_but_starts_only_once_enabled()
    {
        var probe = Probe("a");
        probe.Enabled = false;
        Add(probe);
        RunFrames();
        AssertCalls("a.created");

        probe.Enabled = true;
        RunFrames();
        AssertCalls("a.on a.first a.physics a.frame a.late");
    }

    [Fact]
    public void A_component_may_switch_its_object_off_while_it_is_created()
    {
        var probe = Probe("a");
        // Switching off here holds back a.on and even the creation of b, until the panel is active
        // again.
        probe.At["created"] = self => self.SceneObject.Active = false;
        var panel = Add(new SceneObject("panel", probe, Probe("b")));
        RunFrames();
        AssertCalls("a.created");

        panel.Active = true;
        AssertCalls("a.on b.created b.on");
    }

    [Fact]
    public void An_update_may_stop_a_later_component_and_start_a_new_one()
    {
        var first = Add(Probe("a"));
        var second = Add(Probe("b"));
        Settle();
        first.At["frame"] = _ =>
        {
            // b loses its frame hook in this very frame, while c still gets its first and late
            // hooks but no frame hook.
            second.Enabled = false;
            Add(Probe("c"));
        };

        RunFrames();
        AssertCalls("a.physics b.physics a.frame b.off c.created c.on c.first a.late c.late");
    }

    [Fact]
    public void A_failing_hook_is_logged_and_the_frame_goes_on()
    {
        Add(Probe("a")).At["frame"] = _ => throw new InvalidOperationException("broken");
        Add(Probe("b"));
        RunFrames(2);

        // Two errors in two frames show that a failing component goes on being updated.
        Assert.Equal(2, Log.Expect(LogLevel.Error, "broken"));
        Assert.Equal(2, Calls.Count(call => call == "b.frame"));
    }
}
