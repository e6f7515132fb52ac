/*
 * Checks when destroyed objects really go, which callbacks they get on the way, and what their
 * callbacks may still do to others. Probes record their calls under a letter, and AssertCalls
 * compares that record as one line of text. Destroy only marks an object, and it goes at the end
 * of the frame, while disposing a stage destroys its objects without another frame.
 */
namespace Nimbora.Engine.Tests;

public sealed class DestructionTests : ProbedStage
{
    [Fact]
    public void An_object_lives_to_the_end_of_the_frame_and_then_reads_as_none()
    {
        var parent = Add(Probe("a")).SceneObject;
        var child = parent.AddChild(new SceneObject("child")).Add(Probe("b"));
        // It was never active, so no call from c may appear, not even for its destruction.
        parent.AddChild(new SceneObject("never awake", Probe("c")) { Active = false });
        Settle();

        parent.Destroy();
        // The child is now marked twice, by its parent and by itself, but must be told only once.
        child.SceneObject.Destroy();
        Assert.Same(child, child.OrNone());
        // The second frame must add no calls to those of the first.
        RunFrames(2);

        AssertCalls("a.physics b.physics a.frame b.frame a.late b.late a.off b.off a.destroyed b.destroyed");
        Assert.Null(child.OrNone());
        Assert.Empty(Stage.Scenes.Active.Roots);
    }

    [Fact]
    public void What_a_dying_object_destroys_goes_in_the_same_frame()
    {
        var other = Add(new SceneObject("other"));
        var probe = Add(Probe("a"));
        probe.At["destroyed"] = _ => other.Destroy();
        // The delay runs out in the fifth frame, and the other object, destroyed from the
        // callback, must go in that frame too.
        probe.SceneObject.DestroyAfter(0.09f);

        RunFrames(4);
        Assert.False(probe.IsDestroyed);
        RunFrames();
        Assert.True(other.IsDestroyed);
    }

    [Fact]
    public void A_child_that_a_dying_sibling_moves_away_survives()
    {
        var parent = Add(new SceneObject("parent"));
        var rescuer = parent.AddChild(new SceneObject("rescuer")).Add(Probe("a"));
        var rescued = parent.AddChild(new SceneObject("rescued"));
        // The rescuer comes first among its siblings, so its callback moves the other out of the
        // dying parent before its turn.
        rescuer.At["destroyed"] = _ => Add(rescued);
        parent.Destroy();
        RunFrames();

        Assert.True(rescued.IsActive);
    }

    [Fact]
    public void Ending_a_stage_destroys_what_is_in_it_and_leaves_other_stages_alone()
    {
        PerStage<DestructionTests, int>.Value = 1;
        using (var other = new TestStage())
        {
            // The value of 1 belongs to the outer stage; a new stage starts from the default and
            // must leave it untouched.
            Assert.Equal(0, PerStage<DestructionTests, int>.Value);
            other.Add(Probe("a"));
        }

        AssertCalls("a.created a.on a.off a.destroyed");
        RunFrames();
        Assert.Equal(1, PerStage<DestructionTests, int>.Value);
    }
}
