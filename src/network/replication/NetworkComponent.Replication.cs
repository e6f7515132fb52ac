namespace Nimbora.Network;

public abstract partial class NetworkComponent
{
    private ReplicatedList[] lists = [];
    private ulong runningHooks;
    private bool receiving;
    private double nextSend;

    /// <summary>Whether the component's state goes to the object's owner alone.</summary>
    public bool OwnerOnly { get; init; }

    /// <summary>The least time between two sendings of its changes, in seconds.</summary>
    public float SendInterval { get; init; }

    internal bool HasChanges { get; private set; }

    /// <summary>Whether anybody could be told of a change. A later observer gets the whole state anyway.</summary>
    internal bool IsWatched => SpawnedAs is { IsServer: true, ObserverSet.Count: > 0 };

    internal bool IsDue => Clock.UnscaledTime >= nextSend;

    /// <summary>The fields that changed since they were last sent.</summary>
    protected ulong DirtyBits { get; private set; }

    private bool IsOnHost => SpawnedAs is { IsServer: true, IsClient: true };

    /// <summary>Has the component's state sent again; a custom payload calls this when it is out of date.</summary>
    public void MarkChanged()
    {
        if (!IsWatched)
            return;

        HasChanges = true;
        Network.Server.NoteChanged(Identity);
    }

    internal void WriteState(NetworkWriter writer)
    {
        WriteReplicatedFields(writer, isFull: true);
        foreach (var list in lists)
            list.WriteAll(writer);
    }

    /// <summary>Writes what changed, and forgets it.</summary>
    internal void TakeChanges(NetworkWriter writer)
    {
        WriteReplicatedFields(writer, isFull: false);
        foreach (var list in lists)
            list.TakeChanges(writer);
        (HasChanges, DirtyBits) = (false, 0);
        nextSend = Clock.UnscaledTime + SendInterval;
    }

    internal void ReadState(NetworkReader reader, bool isFull)
    {
        receiving = true;
        try
        {
            ReadReplicatedFields(reader, isFull);
        }
        finally
        {
            receiving = false;
        }

        foreach (var list in lists)
            list.Read(reader, isFull);
    }

    /// <summary>Generated for a class with replicated fields; overridden by hand for a custom payload.</summary>
    protected virtual void WriteReplicatedFields(NetworkWriter writer, bool isFull) { }

    /// <inheritdoc cref="WriteReplicatedFields"/>
    protected virtual void ReadReplicatedFields(NetworkReader reader, bool isFull) { }

    /// <summary>
    /// Called by a constructor: the lists travel after the fields, in this order, a base class's first.
    /// </summary>
    protected void ReplicateLists(params ReadOnlySpan<ReplicatedList> added)
    {
        lists = [.. lists, .. added];
        foreach (var list in added)
            list.Holder = this;
    }

    /// <summary>The generated setter of a replicated field.</summary>
    protected void SetField<T>(ref T held, T value, int bit, Action<NetworkComponent, T, T>? hook = null)
    {
        var old = held;
        if (EqualityComparer<T>.Default.Equals(old, value))
        {
            // Equal values can still differ in what their equality leaves out, and the server's word holds.
            if (receiving)
                held = value;
            return;
        }

        held = value;
        var mask = 1UL << bit;
        if (IsWatched)
            DirtyBits |= mask;
        MarkChanged();
        if (hook == null || (runningHooks & mask) != 0 || !(receiving || IsOnHost))
            return;

        runningHooks |= mask;
        Guard.Run(static call => call.hook(call.self, call.old, call.value), (hook, self: this, old, value));
        runningHooks &= ~mask;
    }

    /// <summary>The generated setter of a replicated reference.</summary>
    protected void SetReference<T>(ref NetworkReference<T> held, T? value, int bit) where T : Component
    {
        SetField(ref held, new NetworkReference<T>(value), bit);

        // One that reads as none may still name an object that has yet to arrive.
        held = new NetworkReference<T>(value);
    }
}
