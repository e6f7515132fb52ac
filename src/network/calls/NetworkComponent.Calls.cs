namespace Nimbora.Network;

// What the generated sending methods are made of. Even on a host a call is queued, never run inside its sender.
public abstract partial class NetworkComponent
{
    protected NetworkWriter BeginCall()
    {
        Network.Arguments.Clear();
        return Network.Arguments;
    }

    protected void SendCommand(RemoteCall command, NetworkWriter arguments)
    {
        if (!IsClient || !Network.Client.IsActive)
            Log.Warning($"{command} was not sent: '{SceneObject}' is not on a client.");
        else
            Network.Client.Send(new ObjectCommand(Identity.Id, command.Id, arguments.Written), command.Channel);
    }

    protected void SendCall(RemoteCall call, NetworkWriter arguments, ClientConnection? target = null)
    {
        if (!IsServer)
            Log.Warning($"{call} was not sent: '{SceneObject}' is not on a server.");
        else if (!call.GoesToObservers && (target ?? Identity.Owner) == null)
            Log.Error($"{call} was not sent: '{SceneObject}' has no owner.");
        else
            Network.Server.SendCall(call, Identity, arguments, target ?? Identity.Owner);
    }
}
