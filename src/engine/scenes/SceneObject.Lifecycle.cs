namespace Nimbora.Engine;

public sealed partial class SceneObject
{
    private Scene? rootOf;
    private LinkedListNode<SceneObject>? rootNode;
    private bool tearingDown;

    /// <summary>The scene it is in; none while it is dormant and once it is destroyed.</summary>
    public Scene? Scene => Root.rootOf;

    /// <summary>The object's own switch. It is <see cref="IsActive"/> when its ancestors' are on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
            Parent?.ChildrenChanged?.Invoke();
        }
    } = true;

    public bool IsActive { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> was called, though the frame may not have ended yet.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroys the object and its descendants at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;

        IsDoomed = true;
        Stage.Scenes.Doomed.Enqueue(this);
    }

    public void DestroyAfter(float seconds) => Stage.Scheduler.After(seconds, Destroy);

    internal void Validate()
    {
        foreach (var component in FindAllInChildren<Component>())
            component.Call(Hook.Validate);
    }

    internal void RefreshActivity()
    {
        var active = Active && !tearingDown && (Parent?.IsActive ?? rootOf != null);
        if (active == IsActive)
            return;

        // Hooks may add components and children, so both are walked as they stood.
        IsActive = active;
        foreach (var component in components)
            component.Refresh();
        foreach (var child in children.ToArray())
            child.RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (tearingDown)
            return;

        IsDoomed = tearingDown = true;
        RefreshActivity();
        foreach (var component in components)
            component.End();
        foreach (var child in children.ToArray())
        {
            // A hook may have moved it to safety meanwhile.
            if (child.Parent == this)
                child.DestroyNow();
        }

        Detach();
        IsDestroyed = true;
    }
}
