/*
 * Runs the server's calls on the client's copy of the object, and drops a call without a log when
 * the layer does not find that object.
 */
namespace Nimbora.Network;

public sealed partial class NetworkClient
{
    private void OnCall(ServerConnection server, ObjectCall received)
    {
        var call = RemoteCall.Find(received.Id);
        if (call.IsCommand)
            call.LogWrongSide();
        else if (layer.Find(received.Identity) is { } target)
            call.Run(target, payload.Over(received.Arguments), sender: null);
    }

    private static void OnMisdirectedCommand(ServerConnection server, ObjectCommand received)
    {
        // Find throws for an unregistered id, so a failed match here means a known call of the
        // other kind.
        if (RemoteCall.Find(received.Id) is not { IsCommand: true } command)
            throw new MalformedDataException("a server's call came as a command");
        command.LogWrongSide();
    }
}
