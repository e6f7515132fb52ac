/*
 * Runs the login screen from its first frame to the game. OnFirstFrame goes straight to LoggedIn
 * for a player who is already signed in; otherwise WaitForAPI plays the intro until the service
 * has answered and the player clicks, then opens the main panel or the account panel. Beside these
 * routines, LateFrameUpdate keeps the network state and the server rows current while the main
 * panel is open. The Active flags of the panels are the state that these methods share.
 */
namespace Nimbora.Game;

/// <summary>The login screen: the intro, then the account panel if it is needed, then the choice of a server.</summary>
public sealed partial class LoginSystem : Component
{
    private const float PauseAfterIntro = 2.5f;

    private static Authentication Auth => ClientAPI.Auth;

    private static NetworkManagerMMO Manager => MasterData.NetManager;

    /// <summary>Whether a form is open, which on a small screen needs all the room there is.</summary>
    public static bool IsFormOpen
    {
        get => PerStage<LoginSystem, bool>.Value;
        private set => PerStage<LoginSystem, bool>.Value = value;
    }

    /// <summary>Shows the main panel, once the player is signed in.</summary>
    public IEnumerable<Wait> LoggedIn()
    {
        (main.panel.Active, main.settingsPanel.Active) = (true, true);
        (intro.background1.Active, intro.background2.Active, accountFlow.panel.Active) = (false, false, false);
        main.account.Text = Auth.liveApiUser?.accountName ?? "";
        ClientAPI.ServerData.RequestRun();
        // If the intro loop still plays, one frame passes before it is stopped; if not, the
        // routine ends at once.
        for (; intro.panel.playing; intro.panel.Stop())
            yield return Wait.NextFrame;
    }

    public void EnterGame() =>
        (main.panel.Active, main.settingsPanel.Active, newSettings.SceneObject.Active) = (false, false, false);

    protected override void OnCreated()
    {
        // Padding keeps the four index reads in range: "12" becomes "1200" and shows as 1.2.0.0.
        // Characters after the fourth are not shown.
        var version = GameVersion.Text.PadRight(4, '0');
        versionStatus.Text = string.Format(
            "<color=#fe2>{0}.{1}.{2}</color><color=#FF0000>.{3}</color>",
            version[0], version[1], version[2], version[3]);
    }

    protected override void OnFirstFrame()
    {
        Debug.Log("Starting LoginSystem");
        ControlMod.singleton?.Setup();
        newSettings.LoadPages();
        // Started before the branch, because both ways into the main panel need a chosen server.
        StartRoutine(WaitForServerData());
        if (MusicTrigger.musicPlaying != 0)
            MusicTrigger.StartNew(0);
        if (Auth.state == AuthState.LoggedIn)
        {
            StartRoutine(LoggedIn());
            return;
        }

        ClientAPI.ServerData.RequestRun();
        // WaitForAPI cannot get past its loop while the state is Checking, so the check has to be
        // started here.
        if (Auth.state == AuthState.Checking)
            Auth.RunAuth();
        StartRoutine(WaitForAPI());
    }

    /// <summary>Late, because the network manager resets the state to offline in its own update.</summary>
    protected override void LateFrameUpdate()
    {
        versionStatus.SceneObject.Active = Manager.state is not (NetworkState.Lobby or NetworkState.World);
        // Set before the early return, so that it also turns false once the last panel closes.
        IsFormOpen = accountFlow.panel.Active || recoverPanel.panel.Active || main.panel.Active;
        if (!main.panel.Active)
            return;

        // ButtonLoginPressed hides the main panel as soon as it connects, so a normal entry does
        // not get here. Reaching the lobby with the panel still open ends the connection.
        if (Manager.state == NetworkState.Lobby)
        {
            Manager.DisconnectClient();
        }
        else if (Auth.state == AuthState.LoggedIn && Manager.state != NetworkState.World)
        {
            Manager.state = NetworkState.Login;
            RefreshServers();
        }
    }

    private void SwitchAccount()
    {
        Auth.Disconnect();
        StartRoutine(WaitForAPI());
    }

    private IEnumerable<Wait> WaitForAPI()
    {
        EnterGame();
        (intro.background1.Active, intro.background2.Active) = (true, false);
        intro.panel.Play();
        loginServerStatus.Text = "Connecting to Login Server...";
        // Two things must hold: the check is over, and the player is signed in or the last request
        // got an answer. A signed-out player without a connection therefore stays in the intro.
        while (Auth.state == AuthState.Checking || !(Auth.state == AuthState.LoggedIn || API.Connected))
            yield return Wait.NextFrame;

        loginServerStatus.Text = Auth.state == AuthState.LoggedIn
            ? "Welcome <color=green>" + RichText.Escape(Preferences.GetString(Authentication.NameKey)) + "</color>!"
            : "Connection <color=green>successful</color>!";
        intro.background2.Active = true;
        Debug.Log("The intro waits for the player.");
        // Waits a frame before the first test, so a click made in the frame that brings up the
        // prompt does not count.
        do
            yield return Wait.NextFrame;
        while (!Input.GetMouseButtonDown(0));

        intro.panel.Stop();
        intro.background2.Active = false;
        if (Auth.state == AuthState.LoggedIn)
        {
            StartRoutine(LoggedIn());
            yield break;
        }

        // The status stays readable for this time after the click, before the account panel
        // replaces it.
        yield return Wait.Seconds(PauseAfterIntro);
        (intro.background1.Active, accountFlow.panel.Active, main.settingsPanel.Active) = (false, true, true);
        AccountFlow();
    }
}
