namespace Nimbora.Network;

public sealed partial class NetworkServer
{
    private readonly NetworkWriter state = new();
    private readonly NetworkWriter message = new();
    private uint identityCount;

    /// <summary>
    /// Starts an object on the server and shows it to the clients near it; a dormant one joins the active scene.
    /// Destroying it takes it from them again.
    /// </summary>
    public void Spawn(SceneObject sceneObject, ClientConnection? owner = null)
    {
        var identity = sceneObject.Get<NetworkIdentity>();
        if (!IsActive || identity.IsSpawned || owner is { IsReady: false })
            throw new InvalidOperationException($"'{sceneObject}' is spawned twice, or without a ready receiver.");

        identity.StartOnServer(++identityCount, owner);
        if (layer.Client.IsActive)
            identity.SetDrawn(false);
        Interest.Add(identity);
        if (layer.Client.IsActive)
            identity.StartOnClient(isLocalPlayer: owner is { IsLocal: true } && owner.Player == identity);

        // Its owner may have left while the object was on its way, such as a character being read from the store.
        if (owner is { IsOpen: false })
            sceneObject.Destroy();
    }

    /// <summary>Spawns the object that a ready connection plays.</summary>
    public void AddPlayer(ClientConnection connection, SceneObject player)
    {
        if (connection.Player != null || !connection.IsReady)
            throw new InvalidOperationException($"The {connection} has a player already, or is not ready for one.");

        connection.Player = player.Get<NetworkIdentity>();
        Spawn(player, connection);
        Interest.Refresh(connection);
    }

    internal void SpawnSceneObjects()
    {
        if (!IsActive)
            return;

        foreach (var identity in layer.SceneObjects.Where(each => each is { IsSpawned: false, IsDestroyed: false }))
            Spawn(identity.SceneObject);
    }

    internal void Show(NetworkIdentity identity, ClientConnection observer)
    {
        if (observer.Observed.Contains(identity))
            return;

        if (observer.IsLocal)
        {
            identity.SetDrawn(true);
        }
        else
        {
            // The whole state already holds the unsent changes: the newcomer must not get them a second time.
            SendChanges(identity, evenIfNotDue: true);
            observer.SendEncoded(EncodeSpawn(identity, observer), Channels.Default);
        }

        observer.Observed.Add(identity);
        identity.ObserverSet.Add(observer);
    }

    internal static void Hide(NetworkIdentity identity, ClientConnection observer)
    {
        identity.ObserverSet.Remove(observer);
        observer.Observed.Remove(identity);
        if (observer.IsLocal)
            identity.SetDrawn(false);
        else
            observer.Send(new ObjectDespawn(identity.Id));
    }

    private ReadOnlySpan<byte> EncodeSpawn(NetworkIdentity identity, ClientConnection observer)
    {
        state.Clear();
        identity.WriteState(state, forOwner: identity.Owner == observer);
        return message.Encode(new ObjectSpawn(
            identity.Id,
            IsLocalPlayer: observer.Player == identity,
            IsSceneObject: identity.SceneKey != null,
            identity.Source,
            identity.Transform.Position,
            identity.Transform.Rotation,
            state.Written));
    }
}
