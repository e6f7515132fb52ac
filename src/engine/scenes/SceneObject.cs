namespace Nimbora.Engine;

/// <summary>
/// A thing in a scene: a name, a place, components and children. A new object is dormant, so that it can be put
/// together in peace; it wakes when it joins a scene or a parent that is in one.
/// </summary>
public sealed partial class SceneObject : IDestructible, IScenePart
{
    private Component[] components = [];

    public SceneObject(string name, params ReadOnlySpan<Component> components)
    {
        Name = name;
        Transform = new Transform(this);
        foreach (var component in components)
            Add(component);
    }

    public Stage Stage { get; } = Stage.Current;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>A number from 0 to 31, by which cameras and physics choose objects.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>What this object was made from, if anything.</summary>
    public Prototype? Prototype { get; internal set; }

    public ReadOnlySpan<Component> Components => components;

    SceneObject IScenePart.SceneObject => this;

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components = [.. components, component];
        IntroduceToColliders(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, or none.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>Like <see cref="Find{T}"/>, for a component that has to be there.</summary>
    public T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>Looks on this object and then up through its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Looks on this object and then depth first through its descendants, active or not.</summary>
    public T? FindInChildren<T>() where T : class => FindAllInChildren<T>().FirstOrDefault();

    public IEnumerable<T> FindAllInChildren<T>() where T : class =>
        SelfAndDescendants().SelectMany(member => member.components.OfType<T>());

    public override string ToString() => Name;
}
