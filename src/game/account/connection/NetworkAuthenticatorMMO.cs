/*
 * Client side of the login: it sends the token and game version, then waits for the server's
 * success message before accepting the connection.
 */
namespace Nimbora.Game;

/// <summary>The login at a game server, with the account service's one-time token.</summary>
public partial class NetworkAuthenticatorMMO : NetworkAuthenticator
{
    /// <summary>
    /// Has to be set before authentication starts, or the empty default is sent.
    /// </summary>
    public string currentLoginToken { private get; set; } = "";

    private static NetworkManagerMMO manager => NetworkManagerMMO.Instance;

    /// <summary>
    /// Registered for use before authentication, because this message is what completes it.
    /// </summary>
    protected override void OnStartClient() =>
        manager.Client.Handlers.Register<LoginSuccessMsg>(OnClientLoginSuccess, beforeAuthentication: true);

    protected override void OnClientAuthenticate()
    {
        manager.Client.Send(new LoginMsg(currentLoginToken, GameVersion.Text));
        Debug.Log("login message was sent");
        manager.state = NetworkState.Handshake;
    }

    private void OnClientLoginSuccess(ServerConnection server, LoginSuccessMsg message) => AcceptOnClient();
}
