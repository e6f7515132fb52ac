/*
 * Steps a simulated stage frame by frame to check a follow camera and depth sorting. The class is
 * itself the stage, and its constructor adds a player and a camera aimed at it. Tests then move or
 * destroy the player and read the camera back.
 */
namespace Nimbora.Game.Tests;

public class CameraTests : TestStage
{
    private readonly CameraMMO2D follower;
    private readonly Transform player;

    public CameraTests()
    {
        player = Add(new SceneObject("Player")).Transform;
        follower = new CameraMMO2D { cam = new Camera(), target = player };
        Add(new SceneObject("Camera", follower.cam, follower));
    }

    /// <summary>
    /// One frame closes a tenth of a 19-unit gap, giving 1.9, but crosses a 25-unit gap whole.
    /// </summary>
    [Theory]
    [InlineData(19, 1.9f)]
    [InlineData(25, 25)]
    public void The_camera_glides_after_a_walk_and_jumps_after_a_teleport(float distance, float reached)
    {
        player.Position = new Vector2(distance, 0);
        RunFrames();

        Assert.Equal(reached, follower.Transform.Position.X, 0.001f);
    }

    /// <summary>
    /// With the player at 0, points at 1 and -1 are equally near, so list order decides.
    /// </summary>
    [Theory]
    [InlineData(-2, 1)]
    [InlineData(-0.5f, -0.5f)]
    [InlineData(-1, 1)]
    public void The_nearest_lock_point_holds_the_camera_and_the_first_wins_a_tie(float second, float held)
    {
        follower.lockPoints = [Point(1), Point(second)];
        RunFor(4);

        Assert.Equal(held, follower.Transform.Position.X, 0.001f);

        LockPoint Point(float x) => Add(new LockPoint { lockRadius = 3, stickiness = 0 }, new Vector2(x, 0));
    }

    [Fact]
    public void The_size_is_clamped_reset_without_a_target_and_frozen_by_a_preset()
    {
        follower.size = 9;
        RunFrames();
        Assert.Equal((7f, 7f), (follower.size, follower.cam.Size));

        player.SceneObject.Destroy();
        RunFrames(2);
        Assert.Equal(6, follower.cam.Size);

        follower.SetState(CameraState.CharacterSelection);
        RunFrames();
        Assert.Equal((3.33f, new Vector2(-4, 58.9f)), (follower.cam.Size, follower.Transform.Position));
    }

    /// <summary>
    /// A y of 0.125 scales to -12.5 and becomes -12, while 0.375 scales to -37.5 and becomes -38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, -12)]
    [InlineData(0.375f, -38)]
    public void Depth_sorting_rounds_halves_to_even(float y, int order)
    {
        var sorter = Add(new SortByDepth { render = new SpriteRenderer() }, new Vector2(0, y));
        RunFrames();

        Assert.Equal(order, sorter.render.SortingOrder);
    }
}
