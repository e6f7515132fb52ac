/*
 * Checks two small behaviours, `CopyPosition` and the pair of `DefaultVelocity` and `FPSCheck`, by
 * running frames on the test stage that the class itself inherits.
 */
namespace Nimbora.Game.Tests;

public class BehaviourTests : TestStage
{
    [Fact]
    public void The_chosen_coordinates_are_copied_for_as_long_as_the_target_lives()
    {
        var target = Add(new SceneObject("Target") { Transform = { Position = new(3, 4), Depth = 5 } });
        // Only x and z are chosen, so the copy takes x = 3 and depth 5 from its target and keeps
        // its own y = 2. Moving the destroyed target to (9, 9) must then change nothing.
        var copy = Add(new CopyPosition { x = true, z = true, target = target.Transform }, new Vector2(1, 2));
        RunFrames();
        target.Destroy();
        RunFrames();
        target.Transform.Position = new Vector2(9, 9);
        RunFrames();

        Assert.Equal((new Vector2(3, 2), 5), (copy.Transform.Position, copy.Transform.Depth));
    }

    [Fact]
    public void Slow_motion_slows_a_drift_but_not_the_frame_rate()
    {
        Stage.Clock.TimeScale = 0.5f;
        var drift = Add(new DefaultVelocity { velocity = new Vector2(2, 0) });
        var check = Add(new FPSCheck());
        // Ten seconds at half speed carry the drift 2 × 0.5 × 10 = 10 units, while the frame rate
        // is still measured in unscaled time and reads 50.
        RunFor(10);

        Assert.Equal(10, drift.Transform.Position.X, 0.01);
        Assert.Equal(50, check.FPS, 0.01);
    }
}
