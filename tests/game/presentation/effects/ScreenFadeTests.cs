/*
 * Checks the full-screen fade through its static entry points and the alpha of its overlay. Adding
 * the built overlay starts a two-second clearing by itself, and FadeOut covers the screen again
 * and then calls back. Time is read from the stage's clock.
 */
namespace Nimbora.Game.Tests;

public sealed class ScreenFadeTests : IDisposable
{
    private readonly TestStage test = new();

    private static float Alpha => FadeOutEffect.instance!.group.Alpha;

    [Fact]
    public void The_screen_clears_in_two_seconds_and_is_covered_again_in_one()
    {
        test.Add(FadeOutEffect.Build());
        test.RunUntil(() => !FadeOutEffect.running);
        Assert.Equal(2, test.Stage.Clock.Time, 0.1);
        Assert.Equal(0, Alpha);

        (float, bool)? atCompletion = null;
        // Captures the state inside the callback, because by then the overlay must be opaque and
        // running already false.
        FadeOutEffect.FadeOut(() => atCompletion = (Alpha, FadeOutEffect.running));
        test.RunUntil(() => atCompletion != null);
        Assert.Equal(3, test.Stage.Clock.Time, 0.1);
        Assert.Equal((1, false), atCompletion);
    }

    [Fact]
    public void Of_two_fades_the_one_that_ends_last_decides()
    {
        test.Add(FadeOutEffect.Build());
        test.RunFor(0.5);
        var completed = false;
        FadeOutEffect.FadeOut(() => completed = true);
        // Covering starts from a screen still partly covered, so it completes within this half
        // second while the clearing goes on and has the last word.
        test.RunFor(0.5);
        Assert.True(completed && FadeOutEffect.running);
        test.RunUntil(() => !FadeOutEffect.running);
        Assert.Equal(0, Alpha);
    }

    [Fact]
    public void Without_an_overlay_the_completion_still_runs()
    {
        var completed = false;
        FadeOutEffect.FadeIn();
        FadeOutEffect.FadeOut(() => completed = true);
        Assert.True(completed && !FadeOutEffect.running);
    }

    public void Dispose() => test.Dispose();
}
