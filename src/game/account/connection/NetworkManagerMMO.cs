namespace Nimbora.Game;

/// <summary>The game's network manager, on server and clients.</summary>
public partial class NetworkManagerMMO : NetworkManager
{
    static NetworkManagerMMO() => NetworkSerializers.RegisterAll();

    public static NetworkManagerMMO Instance => PerStage<NetworkManagerMMO, NetworkManagerMMO>.Value
        ?? throw new InvalidOperationException("The scenes have no network manager.");

    /// <summary>Seconds after the last hit for which a creature counts as fighting.</summary>
    public float combatLogoutDelay { get; init; } = 5;

    public Transform? GetNearestStartPosition(Vector2 from) =>
        Utils.GetNearestTransform(Stage.Network.StartPositions, from);

    /// <summary>Shows a client an error. One that disconnects does not rely on the client to leave.</summary>
    public void ServerSendError(ClientConnection conn, string error, bool disconnect)
    {
        conn.Send(new ErrorMsg(error, disconnect));
        if (disconnect)
            conn.Disconnect();
    }

    /// <summary>Leaves the game server, once the screen has faded out.</summary>
    public void ClientDisconnect() => FadeOutEffect.FadeOut(StopHost);

    protected override void OnCreated()
    {
        base.OnCreated();
        PerStage<NetworkManagerMMO, NetworkManagerMMO>.Value = this;
    }
}
