/*
 * Checks that game time follows the scale and a cap per frame while the wall clock follows the
 * plain frame time.
 */
namespace Nimbora.Engine.Tests;

public sealed class ClockTests : TestStage
{
    /// <summary>
    /// A physics step takes 0.02 s of game time: 100 frames of 0.01 s at half scale give 0.5 s and
    /// 25 steps. The 5 s frame is capped at a third of a second, hence 16 whole steps.
    /// </summary>
    [Theory]
    [InlineData(1.0 / 30, 1, 30, 1.0, 50)]
    [InlineData(0.01, 0.5f, 100, 0.5, 25)]
    [InlineData(0.02, 0, 50, 0, 0)]
    [InlineData(5, 1, 1, 1.0 / 3, 16)]
    public void Game_time_is_scaled_and_capped_and_real_time_is_not(
        double frameTime, float scale, int frames, double gameTime, int physicsSteps)
    {
        var steps = 0;
        Stage.On(FramePhase.Physics, () => steps++);
        (FrameTime, Stage.Clock.TimeScale) = (frameTime, scale);
        RunFrames(frames);

        Assert.Equal(gameTime, Stage.Clock.Time, precision: 6);
        Assert.Equal(physicsSteps, steps);
        Assert.Equal(StartDate.AddSeconds(frameTime * frames), Stage.Clock.UtcNow, TimeSpan.FromMilliseconds(1));
    }
}
