using System.Collections.Concurrent;

namespace Nimbora.Engine;

/// <summary>
/// One running copy of the engine: its scenes, clock and services. A program has one; a test may have several, such
/// as a server and its clients. Everything on a stage belongs to one thread.
/// </summary>
public sealed partial class Stage : IDisposable
{
    [ThreadStatic] private static Stage? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<IDisposable> disposables = [];
    private object?[] services = [];

    /// <summary>Creates a stage and makes it the current one of this thread.</summary>
    public Stage(ILogSink log, Resources resources, PreferenceStore preferences)
    {
        LogSink = log;
        Resources = resources;
        Preferences = preferences;
        Scenes = new SceneManager(this);
        Scheduler = new Scheduler(Clock);
        current = this;
    }

    /// <summary>The stage that this thread runs. Static facades reach their state through it.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    internal static Stage? CurrentOrNone => current;

    public Clock Clock { get; } = new();

    /// <summary>The source of all chance in the game; a test replaces it.</summary>
    public Random Random { get; set; } = new();

    public ILogSink LogSink { get; }

    public Resources Resources { get; }

    public PreferenceStore Preferences { get; }

    public SceneManager Scenes { get; }

    public Scheduler Scheduler { get; }

    /// <summary>Whether <see cref="Quit"/> was called; the program's loop ends when it sees this.</summary>
    public bool IsQuitting { get; private set; }

    public void Quit() => IsQuitting = true;

    /// <summary>Makes this the stage of the calling thread. Running a frame does so too.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs an action at the start of the next frame. The one member that any thread may call.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>
    /// This stage's one <typeparamref name="T"/>, made on first use while this stage is current. State that would
    /// otherwise be static lives here, so that stages in one process stay apart.
    /// </summary>
    public T Service<T>() where T : class, new()
    {
        if (FindService<T>() is { } found)
            return found;

        var previous = current;
        current = this;
        try
        {
            return Provide(new T());
        }
        finally
        {
            current = previous;
        }
    }

    public T? FindService<T>() where T : class =>
        ServiceSlot<T>.Index < services.Length ? (T?)services[ServiceSlot<T>.Index] : null;

    /// <summary>Installs a service that the program chooses, such as its graphics. The stage disposes of it.</summary>
    public T Provide<T>(T service) where T : class
    {
        if (ServiceSlot<T>.Index >= services.Length)
            Array.Resize(ref services, ServiceSlot<T>.Index + 16);

        services[ServiceSlot<T>.Index] = service;
        if (service is IDisposable disposable && !disposables.Contains(disposable))
            disposables.Add(disposable);
        return service;
    }

    /// <summary>Destroys every object, ends the services and saves the preferences.</summary>
    public void Dispose()
    {
        current = this;
        Scenes.DestroyEverything();
        for (var i = disposables.Count - 1; i >= 0; i--)
            Guard.Run(disposables[i].Dispose);
        disposables.Clear();
        Preferences.Save();
        current = null;
    }

    private static class ServiceSlots
    {
        private static int count;

        public static int Take() => Interlocked.Increment(ref count) - 1;
    }

    private static class ServiceSlot<T>
    {
        public static readonly int Index = ServiceSlots.Take();
    }
}
