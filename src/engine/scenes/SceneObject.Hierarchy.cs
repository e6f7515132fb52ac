namespace Nimbora.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];

    /// <summary>A child came, went, changed its place among its siblings or switched its own activity.</summary>
    public event Action? ChildrenChanged;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent == null || value == SiblingIndex)
                return;

            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent.ChildrenChanged?.Invoke();
        }
    }

    /// <summary>Makes an object the last child of this one. It keeps its local placement.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        if (IsWithin(child))
            throw new InvalidOperationException($"'{child}' cannot become a child of itself.");

        child.Detach();
        child.Parent = this;
        children.Add(child);
        child.Transform.Recompute();
        child.RefreshActivity();
        ChildrenChanged?.Invoke();
        return child;
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public IEnumerable<SceneObject> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    /// <summary>Makes this a root of a scene, without waking it yet.</summary>
    internal void MoveTo(Scene scene)
    {
        Detach();
        rootNode = scene.RootList.AddLast(this);
        rootOf = scene;
        Transform.Recompute();
    }

    private void Detach()
    {
        var parent = Parent;
        rootNode?.List?.Remove(rootNode);
        (Parent, rootOf, rootNode) = (null, null, null);
        parent?.children.Remove(this);
        parent?.ChildrenChanged?.Invoke();
    }
}
