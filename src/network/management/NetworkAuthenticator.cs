namespace Nimbora.Network;

/// <summary>
/// Runs a game's handshake with messages that are handled before authentication. Each side accepts when it is
/// satisfied; a server refuses by disconnecting.
/// </summary>
public abstract class NetworkAuthenticator : Component
{
    private NetworkManager? manager;

    internal void StartOnServer(NetworkManager starter)
    {
        manager = starter;
        OnStartServer();
    }

    internal void StartOnClient(NetworkManager starter)
    {
        manager = starter;
        OnStartClient();
    }

    internal void AuthenticateOnClient() => OnClientAuthenticate();

    /// <summary>The place to register the server's handlers.</summary>
    protected virtual void OnStartServer() { }

    /// <summary>The place to register the client's handlers.</summary>
    protected abstract void OnStartClient();

    /// <summary>The client has connected, and opens the handshake.</summary>
    protected abstract void OnClientAuthenticate();

    protected void AcceptOnServer(ClientConnection connection) => manager!.Accept(connection);

    protected void AcceptOnClient() => manager!.AcceptOnClient();
}
