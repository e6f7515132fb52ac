/*
 * Decides in two steps who may play. OnLogin refuses at once what it can judge alone: a repeated
 * login, another version, a token of unfit length. Redeem then asks the account service about the
 * token, after which Refuse sends the reason and disconnects, or Admit lets the client in and
 * tells the subscribers of Admitted.
 */
namespace Nimbora.Server;

/// <summary>Admits a client of the right version whose token the account service vouches for.</summary>
internal sealed class LoginGate(AccountLink accounts) : NetworkAuthenticatorMMO
{
    private const int LongestToken = 256;
    private const string BadToken = "Your login has expired or was already used. Please try again.";

    private readonly HashSet<ClientConnection> waiting = [];

    /// <summary>A connection is authenticated as an account.</summary>
    public event Action<ClientConnection, string>? Admitted;

    protected override void OnStartServer() =>
        Stage.Network.Server.Handlers.Register<LoginMsg>(OnLogin, beforeAuthentication: true);

    private static void Refuse(ClientConnection connection, string reason)
    {
        Log.Info($"Refused {connection}: {reason}");
        NetworkManagerMMO.Instance.ServerSendError(connection, reason, disconnect: true);
    }

    private void OnLogin(ClientConnection connection, LoginMsg login)
    {
        if (connection.IsAuthenticated || waiting.Contains(connection))
            Refuse(connection, "This connection has logged in already.");
        else if (login.version != GameVersion.Text)
            Refuse(connection, $"This server needs version {GameVersion.Text} of the game. Please update it.");
        else if (login.serverToken is not { Length: > 0 and <= LongestToken } token)
            Refuse(connection, BadToken);
        else
            Redeem(connection, token);
    }

    private async void Redeem(ClientConnection connection, string token)
    {
        // Added before the await, so that a second login that arrives while the first is being
        // redeemed is found here by OnLogin and refused.
        waiting.Add(connection);
        var (answered, account) = await accounts.Redeem(token);
        waiting.Remove(connection);
        // The client may have left during the await, and then there is nobody to answer or admit.
        if (!connection.IsOpen)
            return;

        // No answer means an outage, and is kept apart from a null account, which means that the
        // token was not accepted.
        if (!answered)
            Refuse(connection, "The server cannot reach the account service. Please try again in a moment.");
        else if (account == null)
            Refuse(connection, BadToken);
        else if (AccountLoggedIn(account))
            Refuse(connection, "This account is already logged in. Leave the game there, or wait a few seconds.");
        else
            Admit(connection, account);
    }

    private void Admit(ClientConnection connection, string account)
    {
        Log.Info($"{account} logged in on {connection}.");
        connection.Send(new LoginSuccessMsg());
        AcceptOnServer(connection);
        Admitted?.Invoke(connection, account);
    }
}
