/*
 * Creates this client's copies of the server's objects from spawn messages and applies later
 * deltas to them; bad data throws, which MessageHandlers.Dispatch reports on the connection.
 */
namespace Nimbora.Network;

public sealed partial class NetworkClient
{
    private readonly NetworkReader payload = new();

    private void OnSpawn(ServerConnection server, ObjectSpawn spawn)
    {
        // 0 is the number of an object that is not spawned.
        if (spawn.Identity == 0 || layer.Find(spawn.Identity) != null)
            throw new MalformedDataException($"object {spawn.Identity} cannot be spawned again");

        var identity = FindOrBuild(spawn) ?? throw new MalformedDataException($"{spawn.Source} names nothing to spawn");
        identity.Transform.Position = spawn.Position;
        identity.Transform.Rotation = spawn.Rotation;
        // Enter collects the components that ReadState finds by index, so it must come first.
        identity.Enter(spawn.Identity);
        try
        {
            identity.ReadState(payload.Over(spawn.State), isFull: true);
        }
        catch
        {
            // Undoes Enter, so that no half-read object stays registered under this number.
            identity.Retire();
            throw;
        }

        // Comes last, so that the start methods see the whole state.
        identity.StartOnClient(spawn.IsLocalPlayer);
    }

    private NetworkIdentity? FindOrBuild(ObjectSpawn spawn) => spawn.IsSceneObject
        ? layer.FindSceneObject(spawn.Source)
        : layer.FindPrototype(spawn.Source)?.Build().Get<NetworkIdentity>();

    private void OnDelta(ServerConnection server, ObjectDelta delta)
    {
        var identity = layer.Find(delta.Identity) ?? throw new MalformedDataException($"{delta.Identity} is no object");
        identity.ReadState(payload.Over(delta.Changes), isFull: false);
    }
}
