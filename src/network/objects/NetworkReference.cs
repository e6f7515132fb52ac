namespace Nimbora.Network;

/// <summary>
/// A reference that can travel. One that was received holds only an identity and looks it up at every read, so it
/// may arrive before its object. It reads as none while the object is not here, and once it is destroyed.
/// </summary>
public readonly struct NetworkReference<T> : IEquatable<NetworkReference<T>> where T : Component
{
    private readonly T? held;
    private readonly uint identity;

    public NetworkReference(T? component) => held = component;

    internal NetworkReference(uint identity) => this.identity = identity;

    public T? Value => identity == 0 ? held.OrNone() : Stage.Current.Network.Find(identity)?.SceneObject.Find<T>();

    public bool Equals(NetworkReference<T> other) => Value == other.Value;

    public override bool Equals(object? obj) => obj is NetworkReference<T> other && Equals(other);

    // What it names can change while it sits in a table.
    public override int GetHashCode() => 0;

    internal uint ToWire()
    {
        if (held.OrNone() is not { } component)
            return identity;
        if (component.SceneObject.Find<NetworkIdentity>() is { Id: not 0 } spawned)
            return spawned.Id;

        Log.Warning($"A reference to '{component.SceneObject}' is sent as none: the object is not spawned.");
        return 0;
    }
}
