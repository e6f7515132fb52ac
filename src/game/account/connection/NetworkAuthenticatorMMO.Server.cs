/*
 * Counts an account as logged in from the lobby on, not only once its player is online.
 */
namespace Nimbora.Game;

public partial class NetworkAuthenticatorMMO
{
    public bool AccountLoggedIn(string account) =>
        manager.lobby.ContainsValue(account) || Player.onlinePlayers.Values.Any(player => player.account == account);
}
