/*
 * Checks tween steps at two levels: some tests call Execute on one step with a given time, others
 * build a player with Tween and let the stage's clock run it. Steps reckon from a saver that holds
 * the target's starting values, not from its present state. The last tests cover the helpers that
 * convert, name and remove steps.
 */
namespace Nimbora.Game.Tests;

public sealed class TweenStepTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so frame times add up without error and the clock
    /// can be compared with 3.5 exactly.
    /// </summary>
    private readonly TestStage test = new() { FrameTime = 0.125 };

    [Theory]
    [InlineData(TweenTransEffectType.Add, 1 + 4 * 0.25f * 10, 1 + 4 * 0.25f, 1 + 4 * 0.25f)]
    [InlineData(TweenTransEffectType.GoTo, 1.75f, 1.75f, 1.75f)]
    [InlineData(TweenTransEffectType.Sin, 1 - 4 * 0.25f * 10, 1 - 4 * 0.25f, 1 - 4 * 0.25f)]
    public void A_transform_step_reckons_from_the_saved_values(
        TweenTransEffectType effect, float position, float scale, float degrees)
    {
        var target = new SceneObject("Target") { Transform = { LocalPosition = new(1), LocalRotation = 1 } }.Transform;
        var saved = SmartTransSaver.Of(target);
        var step = new TransformAction { effectType = effect, numberOfRepeat = 3, length = 2, curve = Curve.Linear };
        (step.movement, step.anglesScale) = (new(4), new(0, 0, 4));
        foreach (var property in Enum.GetValues<TweenTransformationType>())
        {
            step.transformationType = property;
            step.Execute(target, saved, timer: 0.5f, mirrored: false, index: 0);
        }

        // Half a second of two is a quarter of the way. Adding gives 1 + 4 * 0.25 = 2 for scale
        // and angle, but ten times the distance, 11, for position. Going to 4 gives 1 + 3 * 0.25 =
        // 1.75 for all three.
        Assert.Equal(position, target.LocalPosition.Y, 1e-3f);
        Assert.Equal(scale, target.LocalScale.X, 1e-3f);
        Assert.Equal(degrees, target.LocalRotation, 1e-3f);
    }

    [Fact]
    public void Staggered_and_mirrored_targets_follow_one_another_in_turn_about()
    {
        Transform[] targets = [.. Enumerable.Range(0, 3).Select(_ => new SceneObject("Target").Transform)];
        var player = test.Add(Tween.Once(Tween.TurnBy(80, targets).Staggered(0.5f).Mirrored().Over(2, Curve.Linear)));
        player.Play();
        test.RunFor(1);
        // Each target starts 0.5 s after the one before: the first is halfway to 80, the second a
        // quarter of the way and mirrored, and the third is only about to start.
        Assert.Equal([40, -20, 0], targets.Select(target => MathF.Round(target.LocalRotation)));

        test.RunUntil(() => !player.playing);
        Assert.Equal([80, -80, 80], targets.Select(target => MathF.Round(target.LocalRotation)));
        // The last target, started at 1 s, has turned fully at 3 s, yet the player runs until 3.5
        // s, which equals 2 s plus 0.5 s for each of the three targets.
        Assert.Equal(3.5, test.Stage.Clock.Time);
    }

    [Theory]
    [InlineData(TweenColorEffectType.LerpTo, 0.5f)]
    [InlineData(TweenColorEffectType.Gradient, 0.75f)]
    public void An_overshooting_curve_stops_at_a_goal_colour_but_runs_on_along_a_gradient(
        TweenColorEffectType effect, float red)
    {
        var image = new Image();
        var step = new ImageAction { transformationType = TweenImageType.Color, effectType = effect };
        (step.curve, step.color) = (Curve.Constant(1.5f), new Color(0.5f, 0, 0));
        step.gradient = new Gradient((0, Color.Black), (2, Color.Red));
        step.Execute(image, new SmartImageSaver(null, Color.Black), 0.5f);
        // The curve gives 1.5 at any time. Towards a goal colour that is held at 1, so red is 0.5,
        // not 0.75; the gradient has keys up to 2, so 1.5 lies three quarters along it.
        Assert.Equal(new Color(red, 0, 0), image.Color);
    }

    [Fact]
    public void Times_are_brought_into_range_and_a_step_without_length_reaches_its_goal()
    {
        var group = new CanvasGroup();
        var player = test.Add(Tween.Once(Tween.FadeTo(0.25f, group).Over(-1), Tween.Pause(2).NextAfter(5)));
        player.Play();
        // No frame has run yet, so a step of no length must take effect within Play itself.
        Assert.Equal(0.25f, group.Alpha);
        // The length of -1 is raised to 0, and the transition time of 5 is cut to its step's
        // length of 2.
        Assert.Equal([(0, 0), (2, 2)], player.anim.actions.Select(step => (step.length, step.timeBeforeTransition)));
    }

    [Fact]
    public void A_step_of_another_kind_takes_over_only_the_timing()
    {
        var old = new TransformAction { length = 3, canTransitionEarly = true, affectedRef = 2 };
        var step = new CanvasGroupAction(old);
        // The index of the affected target belongs to the old kind of step, so it starts again at
        // 0.
        Assert.Equal((3, true, 0), (step.length, step.canTransitionEarly, step.affectedRef));
    }

    [Fact]
    public void Every_kind_of_step_is_given_a_selection_that_matches_it_and_bears_its_name()
    {
        TimedAction[] steps =
        [
            new(),
            new TransformAction { movement = new(1, 2.5f, 0) },
            new ImageAction { transformationType = TweenImageType.Color, color = new(1, 0.5f, 0) },
            new CanvasGroupAction { alpha = 1 },
            new CommandAction { gotoIndex = 2 },
        ];
        List<SelectionData> selections = [];
        Array.ForEach(steps, step => ActionManager.AddToList(step, selections));

        // Zip stops at the shorter list, so a missing selection would only show in the joined
        // names below.
        Assert.All(steps.Zip(selections, ActionManager.IsSameType), Assert.True);
        Assert.Equal(
            "New Action Transform_Move_Add(1,2.5,0) Image_Color_LerpTo(255,127,0) CanvasGroup_GoTo(1) Command_GoTo(2)",
            string.Join(' ', selections.Select(selection => selection.actionName)));
    }

    [Fact]
    public void Removing_from_an_array_refuses_an_index_outside_it()
    {
        int[] array = [1, 2, 3];
        Assert.Equal([1, 3], StaticTools.RemoveAt(array, 1));
        // An index outside the array returns the same instance and logs an error. 3 is the first
        // index past the end, so it is refused as well.
        Assert.Same(array, StaticTools.RemoveAt(array, -1));
        Assert.Same(array, StaticTools.RemoveAt(array, 3));
        test.Log.Expect(LogLevel.Error, "less than zero");
        test.Log.Expect(LogLevel.Error, "exceeds array length");
    }

    public void Dispose() => test.Dispose();
}
