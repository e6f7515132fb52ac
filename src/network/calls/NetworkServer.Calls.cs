/*
 * Sends calls out to the clients that observe an object, and runs the commands that come back.
 * SendCall picks the receivers from the object's ObserverSet, while OnCommand checks the sender's
 * own Observed set and its ownership before RemoteCall.Run. Commands that fail those two checks
 * are only logged, but a message for the wrong side ends the connection.
 */
namespace Nimbora.Network;

public sealed partial class NetworkServer
{
    private readonly NetworkReader arguments = new();

    /// <summary>Only observers get a call, since nobody else has the object to run it on.</summary>
    internal void SendCall(RemoteCall call, NetworkIdentity identity, NetworkWriter payload, ClientConnection? target)
    {
        // Encoded once for the whole loop, since SendEncoded copies the bytes into each
        // connection's batch.
        var encoded = message.Encode(new ObjectCall(identity.Id, call.Id, payload.Written));
        if (call.GoesToObservers)
        {
            foreach (var observer in identity.ObserverSet)
                observer.SendEncoded(encoded, call.Channel);
        }
        else if (target != null && identity.ObserverSet.Contains(target))
        {
            target.SendEncoded(encoded, call.Channel);
        }
    }

    private void OnCommand(ClientConnection sender, ObjectCommand received)
    {
        var command = RemoteCall.Find(received.Id);
        // The direction is tested before the object is looked up, so a misdirected id disconnects
        // the sender even when the object does not exist.
        if (!command.IsCommand)
            RefuseMisdirected(sender, command);
        else if (layer.Find(received.Identity) is not { } target || !sender.Observed.Contains(target))
            Log.Warning($"{command} of {sender} was ignored: it does not see that object.");
        else if (command.RequiresAuthority && target.Owner != sender)
            Log.Warning($"{command} of {sender} was ignored: it does not own that object.");
        else
            command.Run(target, arguments.Over(received.Arguments), sender);
    }

    private static void OnMisdirectedCall(ClientConnection sender, ObjectCall received) =>
        RefuseMisdirected(sender, RemoteCall.Find(received.Id) is { IsCommand: false } call
            ? call
            : throw new MalformedDataException("a command came as a server's call"));

    private static void RefuseMisdirected(ClientConnection sender, RemoteCall call)
    {
        call.LogWrongSide();
        sender.Disconnect();
    }
}
