/*
 * Signs the player in at the account service and records in state how far that has got. RunAuth
 * waits for the stored secrets, then has a stored key verified; without one, or if it is refused,
 * TryLogin uses the remembered name and password or settles on what the player must do. Register
 * goes on to Login, and a successful Login stores the account for next time. Password recovery
 * takes two calls, RequestRecovery and then RecoverPassword. Results arrive through callbacks.
 */
using System.Text;

namespace Nimbora.Game;

public enum AuthState
{
    /// <summary>
    /// The first member, so also the state before RunAuth has done anything.
    /// </summary>
    Checking,
    NeedRegister,
    NeedLogin,
    InRecovery,
    LoggedIn,
}

/// <summary>The sign-in at the account service.</summary>
public sealed class Authentication : Component
{
    public const string NameKey = "LastLogin";

    private const string AccountKey = "apiKey";
    private const string PasswordKey = "LastPass";

    private string _lastEmail = "";

    public AuthState state { get; private set; }

    /// <summary>The account of the last sign-in that succeeded.</summary>
    public User? liveApiUser { get; private set; }

    private Credentials Secrets => Stage.Service<Credentials>();

    /// <summary>Signs in by itself: with the stored key, or else the remembered account.</summary>
    public void RunAuth() => StartRoutine(SignInWhenSecretsAreLoaded());

    /// <summary>
    /// Passes no key itself, so the global cookie has to be set before the call.
    /// </summary>
    public void Verify() => API.Get<User>(
        "user/verify",
        user =>
        {
            Debug.Log("Auto Login succeeded");
            (liveApiUser, state) = (user, AuthState.LoggedIn);
        },
        refusal =>
        {
            Debug.Log("Auto Login failed : " + refusal.message);
            TryLogin();
        });

    /// <summary>A name whose password was not kept is not tried: the failure would count against the account.</summary>
    public void TryLogin()
    {
        // No name gives NeedRegister, a name without a kept password gives NeedLogin, and both
        // together give Checking, the one case that goes on to Login.
        state = !Preferences.HasKey(NameKey) ? AuthState.NeedRegister
            : Secrets[PasswordKey] == "" ? AuthState.NeedLogin
            : AuthState.Checking;
        if (state == AuthState.Checking)
            Login(Preferences.GetString(NameKey), Secrets[PasswordKey]);
    }

    /// <summary>
    /// On success the account is stored before onSuccess runs, so the callback finds LoggedIn. On
    /// failure onFail runs first, and the state becomes NeedLogin after it. Basic authentication
    /// ends the name at the first colon, so a name must not contain one.
    /// </summary>
    public void Login(
        string username, string password, Action? onSuccess = null, Action<ResponseObject>? onFail = null) =>
        API.Get<UserContainer>(
            "user/auth",
            reply =>
            {
                Remember(username, password, reply.user);
                onSuccess?.Invoke();
            },
            refusal =>
            {
                onFail?.Invoke(refusal);
                Debug.Log("failure: " + refusal.message);
                state = AuthState.NeedLogin;
            },
            ("Authorization", "Basic " + Convert.ToBase64String(Encoding.Latin1.GetBytes(username + ":" + password))));

    /// <summary>
    /// Registration alone does not sign in, so the same name and password go on to Login. A call of
    /// onFail can therefore also mean that the account was made but the sign-in failed.
    /// </summary>
    public void Register(RegisterContainer dataContainer, Action onSuccess, Action<ResponseObject> onFail) =>
        API.Post<ResponseObject>(
            "user/register",
            dataContainer,
            _ => Login(dataContainer.accountName, dataContainer.password, onSuccess, onFail),
            onFail);

    /// <summary>Asks for a one-time token for a game server.</summary>
    public void Request(
        RequestInputContainer dataContainer, Action<RequestOutputContainer> onSuccess, Action<ResponseObject> onFail) =>
        API.Post("server/request", dataContainer, onSuccess, onFail);

    public void RequestRecovery(string emailAddress, Action<ResponseObject> OnSuccess, Action<ResponseObject> onFail) =>
        Recover("/user/recover/request", new RequestRecoveryContainer(emailAddress), onFail, reply =>
        {
            _lastEmail = emailAddress;
            OnSuccess(reply);
        });

    /// <summary>
    /// Sends the address of the last RequestRecovery that succeeded, so it has to follow one on
    /// this same component.
    /// </summary>
    public void RecoverPassword(int code, string newPassword, Action OnSuccess, Action<ResponseObject> onFail) =>
        Recover("/user/recover", new RecoveryContainer(_lastEmail, code, newPassword), onFail, _ => OnSuccess());

    /// <summary>Lets the player choose another account.</summary>
    public void Disconnect() => state = AuthState.NeedRegister;

    private static void Recover(
        string endpoint, object body, Action<ResponseObject> onFail, Action<ResponseObject> then) =>
        API.Post<ResponseObject>(endpoint, body, OnFail: onFail, OnSuccess: reply =>
        {
            Debug.Log("success: " + reply.message);
            then(reply);
        });

    private IEnumerable<Wait> SignInWhenSecretsAreLoaded()
    {
        // Read too early, a stored key could be taken for a missing one.
        while (!Secrets.IsLoaded)
            yield return Wait.NextFrame;

        if (Secrets[AccountKey] == "")
        {
            TryLogin();
            yield break;
        }

        API.SetGlobalCookie(AccountKey, Secrets[AccountKey]);
        Verify();
    }

    private void Remember(string username, string password, User user)
    {
        // The name goes into Preferences, but password and key go into Credentials; TryLogin needs
        // both name and password to sign in by itself.
        Preferences.SetString(NameKey, username);
        Preferences.Save();
        (Secrets[PasswordKey], Secrets[AccountKey]) = (password, user.api_key);
        API.SetGlobalCookie("apikey", user.api_key);
        (liveApiUser, state) = (user, AuthState.LoggedIn);
    }
}
