/*
 * Maps the 16-bit ids on the wire to the methods they stand for. Register fills a table that the
 * whole process shares, Find turns a received id back into its entry, and Run hands the arguments
 * to a component of the target object. The attribute on the method decides the direction, the
 * receivers and the channel. Registration has to come before the first message that uses the id,
 * because Find throws on an unknown one.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Nimbora.Network;

/// <summary>A command or a server's call, as both sides know it. Generated code registers each at start-up.</summary>
public sealed class RemoteCall
{
    private static readonly ConcurrentDictionary<ushort, RemoteCall> byId = new();

    private readonly MethodInfo method;
    private readonly RemoteCallAttribute settings;
    private readonly Action<NetworkComponent, NetworkReader, ClientConnection?> receive;

    private RemoteCall(MethodInfo method, Action<NetworkComponent, NetworkReader, ClientConnection?> receive)
    {
        (this.method, this.receive) = (method, receive);
        // The method must carry one of the call attributes, as the id and the properties below are
        // read from it.
        settings = method.GetCustomAttribute<RemoteCallAttribute>()!;
        // Zero means not pinned. Otherwise the id follows from the return type, class, name and
        // parameter types, so changing any of these changes it, and both sides must agree on them.
        Id = settings.Id != 0 ? settings.Id : (ushort)WireHash.Of(Signature.Of(method));
    }

    public static IEnumerable<RemoteCall> All => byId.Values;

    public ushort Id { get; }

    public string Name => method.Name;

    public Type Component => method.DeclaringType!;

    public int Channel => settings.Channel;

    public bool IsCommand => settings is CommandAttribute;

    public bool RequiresAuthority => settings is CommandAttribute { RequiresAuthority: true };

    internal bool GoesToObservers => settings is ObserversCallAttribute;

    /// <summary>Registers a method of <typeparamref name="T"/>, with the code that reads and runs it.</summary>
    public static RemoteCall Register<T>(string name, Action<T, NetworkReader, ClientConnection?> receive)
        where T : NetworkComponent
    {
        var call = new RemoteCall(
            Signature.FindMethod(typeof(T), name),
            (component, reader, sender) => receive((T)component, reader, sender));
        // TryAdd also fails when the same method is registered twice, and then both names in the
        // error are equal.
        return byId.TryAdd(call.Id, call) ? call : throw new InvalidOperationException(
            $"{Signature.Of(call.method)} has the same id as {Signature.Of(byId[call.Id].method)}; pin one of them.");
    }

    public override string ToString() => $"{(IsCommand ? "Command" : GoesToObservers ? "RPC" : "TargetRPC")} {Name}";

    internal static RemoteCall Find(ushort id) =>
        byId.GetValueOrDefault(id) ?? throw new MalformedDataException($"call {id} is unknown");

    /// <summary>Reports a call that has arrived on the side that should have sent it.</summary>
    internal void LogWrongSide() => Log.Error($"{this} called on {(IsCommand ? "client" : "server")}.");

    internal void Run(NetworkIdentity target, NetworkReader arguments, ClientConnection? sender)
    {
        foreach (var component in target.SceneObject.Components)
        {
            // Derived classes match too. The first match takes the call, so a second component of
            // the same type on the object does not receive it.
            if (Component.IsInstanceOfType(component))
            {
                receive((NetworkComponent)component, arguments, sender);
                return;
            }
        }

        throw new MalformedDataException($"'{target.SceneObject}' does not take {this}");
    }
}
