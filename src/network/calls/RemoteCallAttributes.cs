namespace Nimbora.Network;

/// <summary>
/// Makes a partial method of a <see cref="NetworkComponent"/> send its arguments to the other side, where
/// <see cref="Body"/> runs with them.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public abstract class RemoteCallAttribute : Attribute
{
    /// <summary>The name of the method that runs on the other side. It takes the same arguments.</summary>
    public required string Body { get; init; }

    public int Channel { get; init; }

    /// <summary>Pins the id on the wire, which otherwise comes from the method's <see cref="Signature"/>.</summary>
    public ushort Id { get; init; }
}

/// <summary>From a client to the server. The body may take the sender's connection after the arguments.</summary>
public sealed class CommandAttribute : RemoteCallAttribute
{
    /// <summary>Whether only the object's owner may send it, rather than any client that observes the object.</summary>
    public bool RequiresAuthority { get; init; } = true;
}

/// <summary>From the server to every observer of the object, its owner included.</summary>
public sealed class ObserversCallAttribute : RemoteCallAttribute;

/// <summary>From the server to the object's owner, or to the connection that is the method's first argument.</summary>
public sealed class TargetCallAttribute : RemoteCallAttribute;
