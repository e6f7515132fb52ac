namespace Nimbora.Engine;

/// <summary>A group of objects that is loaded and unloaded as one.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyCollection<SceneObject> Roots => RootList;

    internal LinkedList<SceneObject> RootList { get; } = new();

    /// <summary>Makes an object a root of this scene, which wakes a dormant one.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.MoveTo(this);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Every component that is a <typeparamref name="T"/>, those of inactive objects included.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Roots.SelectMany(root => root.FindAllInChildren<T>());

    internal void DestroyRoots()
    {
        while (RootList.First is { } first)
            first.Value.DestroyNow();
    }
}
