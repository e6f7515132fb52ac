/*
 * Keeps the index of the chosen server and turns that choice into a game connection.
 * WaitForServerData makes the first choice once a server is up, ChangeServer follows the clicks,
 * and RefreshServers redraws the rows from the list when LateFrameUpdate calls it. StartPlaying
 * checks the states, then ButtonLoginPressed asks Auth for a token, which Connect hands to the
 * network manager with the server's address.
 */
namespace Nimbora.Game;

// The main panel: the choice of a server, and the way into it.
public sealed partial class LoginSystem
{
    private static readonly Color serverConnected = new(0, 1, 0);
    private static readonly Color serverUnstable = new(1, 0.92156863f, 0.015686275f);
    private static readonly Color serverFail = Color.Red;

    private int currentServer;
    /// <summary>
    /// True while Auth has a token request open; RefreshServers disables the play button meanwhile.
    /// </summary>
    private bool isRequesting;

    private static List<ServerData> ServerList => ClientAPI.ServerData.serverList;

    /// <summary>A server that is down when the list has no entry there.</summary>
    private ServerData selectedServer => ServerList.ElementAtOrDefault(currentServer);

    public void ChangeServer(int index)
    {
        Debug.Log("index = " + index);
        // An index past the end of the list is ignored, and the earlier choice stands.
        if (index < ServerList.Count)
            currentServer = index;
    }

    public void ButtonLoginPressed()
    {
        // Held in a local because the player may pick another row before the reply comes, and the
        // token was requested for this server.
        var server = selectedServer;
        Debug.Log("Login Phase 2 at " + server.name);
        isRequesting = true;
        Auth.Request(new RequestInputContainer(server.name), Connect, Refused);

        void Connect(RequestOutputContainer reply)
        {
            Debug.Log("Login Phase 3 : ");
            isRequesting = false;
            try
            {
                // The screen is hidden after ConnectTo has returned. If it throws for a malformed
                // address or a transport failure, the panel stays open and the error is shown like
                // a refusal.
                Manager.ConnectTo(server.ip, reply.token);
                EnterGame();
            }
            catch (Exception exception) when (exception is TransportException or UriFormatException)
            {
                Refused(new ResponseObject(exception.Message));
            }
        }

        void Refused(ResponseObject refusal)
        {
            isRequesting = false;
            UIPopup.singleton?.Show(RichText.Escape(refusal.message), allowOverride: false);
        }
    }

    private void StartPlaying()
    {
        Debug.Log("Login Phase 1");
        // The word or belongs to the pattern, so being signed in is required for both network
        // states.
        if (Auth.state == AuthState.LoggedIn && Manager.state is NetworkState.Handshake or NetworkState.Login)
            ButtonLoginPressed();
    }

    /// <summary>Chooses the remembered server, or else the first that is up.</summary>
    private IEnumerable<Wait> WaitForServerData()
    {
        // Without a time limit: the routine waits, frame by frame, until one of the servers that
        // have a row is up.
        while (FirstUp() < 0)
            yield return Wait.NextFrame;

        var remembered = Preferences.GetInt("LastServer");
        // A remembered index of 3 has no row when there are three, so it falls back to the first
        // server that is up. So does one whose server is down or gone from the list.
        var isUp = remembered < servers.Length && ServerList.ElementAtOrDefault(remembered).state != ServerState.Down;
        currentServer = isUp ? remembered : FirstUp();
    }

    /// <summary>
    /// Gives -1 when none is up. The count is the smaller of list and rows, as FindIndex throws for
    /// a range beyond the list: one server and three rows search one entry.
    /// </summary>
    private int FirstUp() =>
        ServerList.FindIndex(0, Math.Min(ServerList.Count, servers.Length), server => server.state != ServerState.Down);

    private void RefreshServers()
    {
        main.noServers.Active = ServerList.Count == 0;
        for (var i = 0; i < servers.Length; i++)
        {
            // Rows past the end get a default entry, whose name is null, and are hidden.
            var (row, server) = (servers[i], ServerList.ElementAtOrDefault(i));
            row.Button.SceneObject.Active = i < ServerList.Count;
            row.Button.Interactable = server.state != ServerState.Down;
            row.Name.Text = server.name ?? "";
            row.Mark.Enabled = i == currentServer;
            (row.Light.Color, row.State.Text) = server.state switch
            {
                ServerState.Up => (serverConnected, LocalizationSystem.LoadLine("Online")),
                ServerState.Unstable => (serverUnstable, LocalizationSystem.LoadLine("Unstable")),
                _ => (serverFail, LocalizationSystem.LoadLine("Offline")),
            };
        }

        loginButton.Interactable = selectedServer.state != ServerState.Down && !isRequesting;
    }
}
