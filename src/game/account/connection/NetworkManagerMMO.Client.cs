namespace Nimbora.Game;

/// <summary>How far a client has come on its way into the world.</summary>
public enum NetworkState
{
    Offline,
    Handshake,
    Lobby,
    World,

    /// <summary>Signed in at the account service, and choosing a server.</summary>
    Login,
}

public partial class NetworkManagerMMO
{
    /// <summary>The server has refused something, and said so.</summary>
    public event Action? Refused;

    public NetworkState state { get; set; }

    /// <summary>The last list of characters that the server sent.</summary>
    public CharactersAvailableMsg CharactersAvailableMsg { get; set; }

    /// <summary>The chosen character's index in that list; -1 for none.</summary>
    public int selection { get; set; } = -1;

    public bool IsConnecting() => Client.IsActive && !Client.IsReady;

    /// <param name="address">A host, with an optional <c>:port</c>.</param>
    public void ConnectTo(string address, string token)
    {
        var server = new Uri("udp://" + address);
        (networkAddress, Port) = (server.Host, server.Port < 0 ? DefaultPort : server.Port);
        ((NetworkAuthenticatorMMO)Authenticator!).currentLoginToken = token;
        StartClient();
    }

    public void DisconnectClient() => StopHost();

    public void Quit() => Stage.Quit();

    protected override void FrameUpdate()
    {
        if (Mode == NetworkMode.Offline)
            state = NetworkState.Offline;
        else if (Client is { IsConnected: true, LocalPlayer: not null })
            state = NetworkState.World;
    }

    protected override void OnStartClient()
    {
        Debug.Log("Registered Handlers");
        Client.Handlers.Register<ErrorMsg>((_, message) => OnClientError(message), beforeAuthentication: true);
        Client.Handlers.Register<CharactersAvailableMsg>((_, message) => OnClientCharactersAvailable(message));
    }

    /// <summary>With a login comes a lobby, which asks for the world once a character is chosen.</summary>
    protected override void OnClientConnect()
    {
        Debug.Log("OnClientConnect");
        if (Authenticator == null)
            base.OnClientConnect();
    }

    protected override void OnClientDisconnect()
    {
        Debug.Log("OnClientDisconnect");
        UIPopup.singleton?.Show("Disconnected.", allowOverride: false);
        if (!ClientLoader.finishedLoading || SingletonConflictManager.Instance.login is not { } login)
            return;

        if (state is NetworkState.Offline or NetworkState.Login)
            login.StartRoutine(login.LoggedIn());
        else
            StartRoutine(Offline());
        state = NetworkState.Offline;
    }

    private void OnClientError(ErrorMsg message)
    {
        Debug.Log("OnClientError: " + message.text);
        // A server's refusal is a key of the text table where it has a translation, and shows as it is elsewhere.
        UIPopup.singleton?.Show(RichText.Escape(LocalizationSystem.LoadLine(message.text)), allowOverride: true);
        Refused?.Invoke();
        if (!message.causesDisconnect)
            return;

        Client.Connection?.Disconnect();
        state = NetworkState.Offline;
    }

    private void OnClientCharactersAvailable(CharactersAvailableMsg message)
    {
        CharactersAvailableMsg = message;
        Debug.Log("characters available:" + message.characters?.Length);
        state = NetworkState.Lobby;
        CameraMMO2D.main?.SetState(CameraState.CharacterSelection);
    }

    /// <summary>Builds the interface afresh, so that nothing of the last character is left in it.</summary>
    private IEnumerable<Wait> Offline()
    {
        yield return Wait.NextFrame;
        EventManager.ClearActions();
        Stage.Scenes.UnloadAsync(ClientLoader.InterfaceScene);
        var loading = Stage.Scenes.LoadAsync(Stage.Scenes.BuildPositionOf(ClientLoader.InterfaceScene));
        while (!loading.IsDone)
            yield return Wait.NextFrame;

        ControlMod.Clear();
        FadeOutEffect.FadeIn();
        ClientLoader.OnFinishAnim();
    }
}
