namespace Nimbora.Engine;

// When a body meets a trigger area, the components of both their objects are told, each of the other collider.
// A physics step reports all exits, then all entries, then all stays.
public abstract partial class Component
{
    internal void Call(Hook hook, Collider other)
    {
        // A deactivated object still hears that it left, or it would wake believing itself inside.
        if (!Has(hook) || !(hook == Hook.OnAreaExit ? Enabled && !IsDestroyed : IsRunning))
            return;

        try
        {
            switch (hook)
            {
                case Hook.OnAreaStay: OnAreaStay(other); break;
                case Hook.OnAreaEnter: OnAreaEnter(other); break;
                case Hook.OnAreaExit: OnAreaExit(other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    /// <summary>A collider of this object has begun to overlap <paramref name="other"/>.</summary>
    protected virtual void OnAreaEnter(Collider other) { }

    /// <summary>Runs at each later physics step for as long as they overlap.</summary>
    protected virtual void OnAreaStay(Collider other) { }

    /// <summary>They have parted, or one has stopped running. The other may be destroyed by now.</summary>
    protected virtual void OnAreaExit(Collider other) { }
}
