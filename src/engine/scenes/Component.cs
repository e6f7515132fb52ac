namespace Nimbora.Engine;

/// <summary>One behaviour of a <see cref="Engine.SceneObject"/>. Only the hooks it overrides are called.</summary>
public abstract partial class Component : IDestructible, IScenePart
{
    private SceneObject? sceneObject;

    public SceneObject SceneObject =>
        sceneObject ?? throw new InvalidOperationException($"This {GetType().Name} is on no object yet.");

    public Transform Transform => SceneObject.Transform;

    public Stage Stage => SceneObject.Stage;

    public Clock Clock => Stage.Clock;

    /// <summary>A disabled component stays on its object but gets no updates.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (sceneObject != null)
                Refresh();
        }
    } = true;

    /// <summary>Whether it is enabled and its object is active.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => sceneObject is { IsDestroyed: true };

    public override string ToString() => $"{GetType().Name} of '{sceneObject?.Name}'";

    /// <summary>Whether it is on an object yet. Its initialiser runs before that.</summary>
    protected bool IsAttached => sceneObject != null;

    /// <summary>The component is put on its object, which may be dormant and may lack its other components.</summary>
    protected virtual void OnAttached() { }

    /// <summary>Checks the settings when the content loads: once for a scene's object, once for a prototype.</summary>
    protected virtual void Validate() { }

    /// <summary>The object is active for the first time. Whatever was built with it is in place.</summary>
    protected virtual void OnCreated() { }

    /// <summary>The component begins to run, for the first time or again.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Runs once, before the first update of any kind.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Runs once per fixed step of <see cref="Clock.PhysicsStep"/> seconds.</summary>
    protected virtual void PhysicsUpdate() { }

    protected virtual void FrameUpdate() { }

    /// <summary>Runs after every component's <see cref="FrameUpdate"/> and after everything has moved.</summary>
    protected virtual void LateFrameUpdate() { }

    /// <summary>The component stops running: it was disabled, or its object deactivated or destroyed.</summary>
    protected virtual void OnDeactivated() { }

    /// <summary>The object goes away. Only a component that was created is told.</summary>
    protected virtual void OnDestroyed() { }
}
