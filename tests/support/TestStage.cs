namespace Nimbora.Testing;

/// <summary>
/// A stage with a manual clock and seeded chance. A logged error that nobody expected fails the test.
/// </summary>
public class TestStage : IDisposable
{
    public static readonly DateTime StartDate = new(2030, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <param name="preferences">A store kept in a file, for what must outlive the stage.</param>
    public TestStage(Resources? resources = null, PreferenceStore? preferences = null)
    {
        Stage = new Stage(Log, resources ?? Resources.BesideProgram(), preferences ?? new PreferenceStore())
        {
            Random = new(1),
        };
        Stage.Clock.UtcNow = StartDate;
        Stage.Provide<IScreen>(Screen);
        Graphics = new HeadlessGraphics(Screen);
        Stage.Provide<IGraphics>(Graphics);
        Stage.Provide<IFonts>(Fonts);
        Sound = new HeadlessSoundDevice(Stage.Clock);
        Stage.Provide<ISoundDevice>(Sound);
    }

    public Stage Stage { get; }

    public TestLog Log { get; } = new();

    public HeadlessScreen Screen { get; } = new();

    public HeadlessGraphics Graphics { get; }

    public HeadlessFonts Fonts { get; } = new();

    public HeadlessSoundDevice Sound { get; }

    public double FrameTime { get; set; } = 0.02;

    /// <summary>Repeats a step until something that depends on other threads or processes has happened.</summary>
    public static void Await(Func<bool> condition, Action step, Func<string>? describe = null)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (!condition())
        {
            if (DateTime.UtcNow > deadline)
                Assert.Fail($"The condition never came true.\n{describe?.Invoke()}");
            step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Wakes an object in the active scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        Stage.MakeCurrent();
        return Stage.Scenes.Active.Add(root);
    }

    /// <summary>Wakes a component on an object of its own.</summary>
    public T Add<T>(T component, Vector2 position = default) where T : Component
    {
        Stage.MakeCurrent();
        Add(new SceneObject(typeof(T).Name, component) { Transform = { Position = position } });
        return component;
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Stage.RunFrame(FrameTime);
    }

    public void RunFor(double seconds) => RunFrames((int)Math.Round(seconds / FrameTime));

    /// <summary>Runs frames until a condition holds, and fails when it has not within so much stage time.</summary>
    public void RunUntil(Func<bool> condition, double withinSeconds = 60)
    {
        var deadline = Stage.Clock.UnscaledTime + withinSeconds;
        while (!condition())
        {
            Assert.True(Stage.Clock.UnscaledTime < deadline, $"The condition never came true.\n{Log}");
            RunFrames();
        }
    }

    /// <summary>Paints the stage as it stands, and tells what reached the screen, from the back to the front.</summary>
    public IReadOnlyList<PaintedQuad> Paint()
    {
        Stage.Service<Compositor>().Paint(Graphics);
        return [.. Graphics.Screen.Quads];
    }

    public virtual void Dispose()
    {
        Stage.Dispose();
        Log.AssertNoErrors();
    }
}
