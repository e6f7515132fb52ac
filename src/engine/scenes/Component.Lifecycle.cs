/*
 * Takes a component through its life, calling just the hooks its class overrides. AttachTo binds
 * it to one object and looks those hooks up; Refresh then compares its switch and the object's
 * activity with IsRunning and acts on a difference. Until it has started, a run passes through the
 * stage's AwaitingFirstFrame queue to Start, which joins the update lists; after that Refresh
 * joins them directly.
 */
namespace Nimbora.Engine;

public abstract partial class Component
{
    private Hook hooks;
    private bool created;
    private bool started;

    /// <summary>Changes whenever the component starts or stops running, which outdates its update entries.</summary>
    internal int Activation { get; private set; }

    /// <summary>
    /// One shared bit is enough, so Hook.Area matches a component that overrides OnAreaExit alone.
    /// </summary>
    internal bool Has(Hook hook) => (hooks & hook) != 0;

    internal void AttachTo(SceneObject target)
    {
        if (sceneObject != null)
            throw new InvalidOperationException($"{this} cannot be added to a second object.");

        sceneObject = target;
        hooks = Hooks.Of(GetType());
        Call(Hook.OnAttached);
    }

    /// <summary>Brings the component in line with its own switch and its object's activity.</summary>
    internal void Refresh()
    {
        if (!SceneObject.IsActive)
        {
            StopRoutines();
        }
        else if (!created)
        {
            // Set before the call, so that an OnCreated that sets Enabled, and thereby re-enters
            // Refresh, does not run twice.
            created = true;
            Call(Hook.OnCreated);
        }

        var shouldRun = Enabled && SceneObject.IsActive;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Activation++;
        if (shouldRun && started)
            JoinUpdates();
        else if (shouldRun)
            Stage.AwaitingFirstFrame.Enqueue(this);
        Call(shouldRun ? Hook.OnActivated : Hook.OnDeactivated);
    }

    internal void Start()
    {
        // A component switched off and on again before its first frame is queued twice; the second
        // call ends here.
        if (started || !IsRunning)
            return;

        started = true;
        JoinUpdates();
        Call(Hook.OnFirstFrame);
    }

    internal void End()
    {
        if (created)
            Call(Hook.OnDestroyed);
        CancelTimers();
    }

    internal void Call(Hook hook)
    {
        if (!Has(hook))
            return;

        try
        {
            switch (hook)
            {
                case Hook.FrameUpdate: FrameUpdate(); break;
                case Hook.LateFrameUpdate: LateFrameUpdate(); break;
                case Hook.PhysicsUpdate: PhysicsUpdate(); break;
                case Hook.OnAttached: OnAttached(); break;
                case Hook.Validate: Validate(); break;
                case Hook.OnCreated: OnCreated(); break;
                case Hook.OnActivated: OnActivated(); break;
                case Hook.OnFirstFrame: OnFirstFrame(); break;
                case Hook.OnDeactivated: OnDeactivated(); break;
                case Hook.OnDestroyed: OnDestroyed(); break;
            }
        }
        catch (Exception exception)
        {
            // The exception stops here, so the caller goes on with its remaining steps.
            Log.Exception(exception, this);
        }
    }

    private void JoinUpdates()
    {
        Stage.PhysicsUpdates.AddIfHooked(this);
        Stage.FrameUpdates.AddIfHooked(this);
        Stage.LateFrameUpdates.AddIfHooked(this);
    }
}
