using System.Diagnostics;

namespace Nimbora.Engine;

/// <summary>The scenes that can be loaded and those that are. Loading always adds to what is there.</summary>
public sealed class SceneManager
{
    private static readonly TimeSpan LoadingTimePerFrame = TimeSpan.FromMilliseconds(8);

    private readonly Stage stage;
    private readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> known = [];
    private readonly List<Scene> loaded = [];
    private readonly Queue<SceneOperation> operations = new();

    internal SceneManager(Stage stage)
    {
        this.stage = stage;
        Active = Lasting;
        loaded.Add(Lasting);
    }

    /// <summary>A scene has loaded and its objects are awake.</summary>
    public event Action<Scene>? SceneLoaded;

    /// <summary>The scene that is never unloaded, for objects that outlive the others.</summary>
    public Scene Lasting { get; } = new("Lasting");

    /// <summary>The scene that new objects join.</summary>
    public Scene Active { get; set; }

    internal Queue<SceneObject> Doomed { get; } = new();

    /// <summary>
    /// Gives a scene the next build position. <paramref name="build"/> yields its roots, dormant; an asynchronous
    /// load may pause after each.
    /// </summary>
    public void Register(string name, Func<IEnumerable<SceneObject>> build) => known.Add((name, build));

    public int BuildPositionOf(string name) =>
        known.FindIndex(scene => scene.Name == name) is >= 0 and var position
            ? position
            : throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));

    public Scene Load(int buildPosition)
    {
        stage.MakeCurrent();
        var (name, build) = known[buildPosition];
        return Open(name, [.. build()]);
    }

    public SceneOperation LoadAsync(int buildPosition) => Enqueue(LoadSteps(buildPosition));

    public SceneOperation UnloadAsync(string name) => Enqueue(UnloadSteps(name));

    public Scene? FindScene(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Searches every loaded scene, inactive objects included. Slow: keep the result.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => loaded.SelectMany(scene => scene.FindAll<T>());

    /// <inheritdoc cref="FindAll{T}"/>
    public T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    internal void AdvanceOperations()
    {
        if (operations.TryPeek(out var operation) && !operation.Advance())
            operations.Dequeue();
    }

    internal void RemoveDestroyed()
    {
        while (Doomed.TryDequeue(out var doomed))
            doomed.DestroyNow();
    }

    internal void DestroyEverything()
    {
        for (var i = loaded.Count - 1; i >= 0; i--)
            loaded[i].DestroyRoots();
    }

    private SceneOperation Enqueue(IEnumerable<Wait> steps)
    {
        var operation = new SceneOperation(steps);
        operations.Enqueue(operation);
        return operation;
    }

    private IEnumerable<Wait> LoadSteps(int buildPosition)
    {
        var (name, build) = known[buildPosition];
        var roots = new List<SceneObject>();
        var watch = Stopwatch.StartNew();
        foreach (var root in build())
        {
            roots.Add(root);
            if (watch.Elapsed < LoadingTimePerFrame)
                continue;

            yield return Wait.NextFrame;
            watch.Restart();
        }

        Open(name, roots);
    }

    private IEnumerable<Wait> UnloadSteps(string name)
    {
        if (FindScene(name) is not { } scene || scene == Lasting)
            yield break;

        if (Active == scene)
            Active = Lasting;
        scene.DestroyRoots();
        loaded.Remove(scene);
    }

    /// <summary>All roots are in place before the first wakes, so that any of them can find any other.</summary>
    private Scene Open(string name, List<SceneObject> roots)
    {
        var scene = new Scene(name);
        loaded.Add(scene);
        roots.ForEach(root => root.MoveTo(scene));
        roots.ForEach(root => root.Validate());
        roots.ForEach(root => root.RefreshActivity());
        Guard.Run(SceneLoaded, scene);
        return scene;
    }
}
