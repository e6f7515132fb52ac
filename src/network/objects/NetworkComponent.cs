using System.Runtime.CompilerServices;

namespace Nimbora.Network;

/// <summary>A component of a networked object: it can have replicated state, commands and calls.</summary>
public abstract partial class NetworkComponent : Component
{
    public NetworkIdentity Identity => field ??= SceneObject.Get<NetworkIdentity>();

    public NetworkLayer Network => Identity.Network;

    public bool IsServer => Identity.IsServer;

    public bool IsClient => Identity.IsClient;

    /// <summary>Whether it runs on a server that is not a host, where nobody is watching.</summary>
    public bool IsServerOnly => IsServer && !IsClient;

    public bool IsLocalPlayer => Identity.IsLocalPlayer;

    /// <summary>Set when the object is spawned. Before that, the component may not even be on an object.</summary>
    internal NetworkIdentity? SpawnedAs { get; set; }

    internal void RunServerStart() => OnServerStart();

    internal void RunClientStart() => OnClientStart();

    internal void RunLocalPlayerStart() => OnLocalPlayerStart();

    /// <summary>
    /// The object was spawned by this server. What is set here is part of the state that clients get.
    /// </summary>
    protected virtual void OnServerStart() { }

    /// <summary>The object appeared on this client, with its whole state.</summary>
    protected virtual void OnClientStart() { }

    /// <summary>Follows <see cref="OnClientStart"/> when the object is this client's player.</summary>
    protected virtual void OnLocalPlayerStart() { }

    /// <summary>The guard of a server-only operation: <c>if (WarnsWithoutServer()) return;</c></summary>
    protected bool WarnsWithoutServer([CallerMemberName] string operation = "") =>
        !Network.Server.IsActive && SideGuard.Warn(GetType(), operation, server: true);

    /// <summary>The guard of a client-only operation: <c>if (WarnsWithoutClient()) return;</c></summary>
    protected bool WarnsWithoutClient([CallerMemberName] string operation = "") =>
        !Network.Client.IsActive && SideGuard.Warn(GetType(), operation, server: false);
}
