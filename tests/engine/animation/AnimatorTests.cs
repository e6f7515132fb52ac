/*
 * Plays a small animator controller over a made-up wolf atlas and checks which sprite the renderer
 * shows after each frame. The constructor writes the atlas, AddAnimator writes and loads a
 * controller and puts the animator on one scene object with the shared renderer, and Watch runs
 * frames and lists the sprite names. Tests set floats and switches between calls to Watch, and
 * each call goes on from where the last one stopped.
 */
namespace Nimbora.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Order is rank: the first state with any of its switches on is played, and the last, having
    /// no condition, catches the rest.
    /// </summary>
    private const string States = """
        { "when": ["DEAD"], "clip": "dead", "fps": 10, "hold": true },
        { "when": ["MOVING", "FLEEING"], "clip": "walk", "fps": 10 },
        { "clip": "idle" }
        """;

    /// <summary>
    /// Idle has only sided frames, dead only plain ones, and walk has plain ones and a left side,
    /// so the tests cover clips with and without a frame for the side faced.
    /// </summary>
    private static readonly string[] Frames =
    [
        "idle_down_0", "idle_up_0", "idle_left_0", "idle_right_0", "dead_0", "dead_1",
        "walk_0", "walk_1", "walk_2", "walk_left_0", "walk_left_1",
    ];

    private readonly TempFolder content = new();
    private readonly TestStage test;
    private readonly SpriteRenderer renderer = new();

    public AnimatorTests()
    {
        // Each name is cut from the same single pixel, as only names are compared.
        var cuts = Frames.Select(name => $$""" "{{name}}": { "x": 0, "y": 0, "width": 1, "height": 1 } """);
        content.Write("sprites/wolf.json", $$"""{ "sprites": { {{string.Join(',', cuts)}} } }""");
        File.Copy(Path.Combine(Resources.BesideProgram().Folder, "sprites/ui.png"), content["sprites/wolf.png"]);
        // A little over the 0.1 s that a picture lasts at 10 fps, so each frame run moves on by
        // exactly one picture and rounding cannot hold one back.
        test = new TestStage(new Resources(content.Path)) { FrameTime = 0.101 };
    }

    [Theory]
    [InlineData(0, 0, "idle_down_0")]
    [InlineData(0.2f, 1, "idle_up_0")]
    [InlineData(0.2f, -1, "idle_down_0")]
    [InlineData(-1, 1, "idle_left_0")]
    [InlineData(1, -0.5f, "idle_right_0")]
    public void It_faces_the_side_nearest_to_its_look(float x, float y, string frame)
    {
        var animator = AddAnimator();
        animator.SetFloat("LookX", x);
        animator.SetFloat("LookY", y);
        Assert.Equal(frame, Watch(1));
    }

    [Fact]
    public void The_first_state_that_is_called_for_plays_and_loops_or_holds()
    {
        var animator = AddAnimator();
        // A switch that no state mentions is accepted and changes nothing.
        animator.SetBool("Unheard of", true);
        animator.SetBool("FLEEING", true);
        Assert.Equal("walk_0 walk_1 walk_2 walk_0", Watch(4));

        // FLEEING is still on, so this shows the earlier state winning; its clip then stays on
        // dead_1 instead of looping.
        animator.SetBool("DEAD", true);
        Assert.Equal("dead_0 dead_1 dead_1", Watch(3));

        animator.SetBool("DEAD", false);
        Assert.Equal("walk_0", Watch(1));
    }

    [Fact]
    public void Turning_or_setting_a_switch_again_keeps_the_stride_and_disabling_freezes_it()
    {
        var animator = AddAnimator();
        animator.SetBool("MOVING", true);
        Watch(1);
        animator.SetBool("MOVING", true);
        animator.SetFloat("LookX", -1);
        // Picture 1 of the left clip follows picture 0 of the plain one: neither the turn nor the
        // repeated switch starts the walk over.
        Assert.Equal("walk_left_1", Watch(1));

        animator.Enabled = false;
        Assert.Equal("walk_left_1", Watch(1));
    }

    [Theory]
    [InlineData("""{ "clip": "swim" }""", "'swim_down_0'")]
    [InlineData("""{ "clip": "idle", "when": ["DEAD"] }""", "the last state")]
    [InlineData("""{ "clip": "idle", "fps": -1 }""", "above 0")]
    [InlineData("""{ "clip": "idle", "held": true }""", "'held'")]
    public void A_faulty_controller_is_reported_with_its_file(string states, string problem)
    {
        var message = Assert.Throws<ContentException>(() => AddAnimator(states)).Message;
        Assert.StartsWith("wolf.animator.json: ", message);
        Assert.Contains(problem, message);
    }

    public void Dispose()
    {
        test.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// The controller file is written first because Load reads it by name; a faulty one may throw
    /// anywhere in here.
    /// </summary>
    private Animator AddAnimator(string states = States)
    {
        content.Write("wolf.animator.json", $$"""{ "atlas": "wolf", "states": [{{states}}] }""");
        var animator = new Animator { Controller = test.Stage.Resources.Load<AnimatorController>("wolf") };
        test.Add(new SceneObject("Wolf", animator, renderer));
        return animator;
    }

    private string Watch(int frames) => string.Join(' ', Enumerable.Range(0, frames).Select(_ =>
    {
        test.RunFrames();
        return renderer.Sprite?.Name;
    }));
}
