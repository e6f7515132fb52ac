using System.Net;

namespace Nimbora.Network;

public enum NetworkMode
{
    Offline,
    Server,
    Client,

    /// <summary>A server with a client of its own in the same stage.</summary>
    Host,
}

/// <summary>Starts and stops a stage's server and client. A game derives from it to hear of their lives.</summary>
public class NetworkManager : Component
{
    public const int DefaultPort = 7610;

    private int startPositionsTaken;

    public ITransport Transport { get; init; } = new EnetTransport();

    /// <summary>The server that a client connects to: a host name or an address.</summary>
    public string networkAddress { get; set; } = "";

    /// <summary>The address that a server listens on.</summary>
    public IPAddress BindAddress { get; set; } = IPAddress.Loopback;

    public int Port { get; set; } = DefaultPort;

    public int MaxConnections { get; set; } = 1200;

    /// <summary>Without one, every connection is accepted at once.</summary>
    public NetworkAuthenticator? Authenticator { get; set; }

    /// <summary>What a server may spawn on its clients.</summary>
    public IReadOnlyList<Prototype> SpawnablePrototypes { get; init; } = [];

    public NetworkServer Server => Stage.Network.Server;

    public NetworkClient Client => Stage.Network.Client;

    public NetworkMode Mode => (Server.IsActive, Client.IsActive) switch
    {
        (true, true) => NetworkMode.Host,
        (true, false) => NetworkMode.Server,
        (false, true) => NetworkMode.Client,
        _ => NetworkMode.Offline,
    };

    /// <exception cref="TransportException">The network cannot be used.</exception>
    public void StartServer()
    {
        Listen();
        Server.SpawnSceneObjects();
    }

    /// <inheritdoc cref="StartServer"/>
    public void StartClient()
    {
        RequireOffline();
        Connect(Transport);
    }

    /// <inheritdoc cref="StartServer"/>
    public void StartHost()
    {
        var inProcess = new MemoryTransport();
        Listen();
        Server.Listen(inProcess, new IPEndPoint(BindAddress, Port), maxConnections: 1, isLocal: true);
        Connect(inProcess);
        Server.SpawnSceneObjects();
    }

    public void StopServer() => Server.Stop();

    public void StopClient() => Client.Stop();

    public void StopHost()
    {
        StopClient();
        StopServer();
    }

    /// <summary>The registered start positions in turn; none when there are none.</summary>
    public Transform? GetStartPosition() =>
        Stage.Network.StartPositions is { Count: > 0 } positions
            ? positions[startPositionsTaken++ % positions.Count]
            : null;

    internal void Accept(ClientConnection connection)
    {
        connection.IsAuthenticated = true;
        OnServerConnect(connection);
    }

    internal void AcceptOnClient()
    {
        Client.Connection?.IsAuthenticated = true;
        OnClientConnect();
    }

    protected override void OnCreated()
    {
        foreach (var prototype in SpawnablePrototypes)
            Stage.Network.RegisterPrototype(prototype);

        Server.Connected += AuthenticateOnServer;
        Server.Disconnected += OnServerDisconnect;
        Client.Connected += AuthenticateOnClient;
        Client.Disconnected += OnClientDisconnect;
    }

    protected override void OnDestroyed()
    {
        // The program is ending, and there is no screen left to tell of a lost connection.
        Client.Disconnected -= OnClientDisconnect;
        StopHost();
        Server.Connected -= AuthenticateOnServer;
        Server.Disconnected -= OnServerDisconnect;
        Client.Connected -= AuthenticateOnClient;
    }

    /// <summary>The server listens; the place to register its handlers.</summary>
    protected virtual void OnStartServer() { }

    /// <summary>A client has connected and is authenticated.</summary>
    protected virtual void OnServerConnect(ClientConnection connection) { }

    /// <summary>A connection has ended, authenticated or not. Its player is still in the world.</summary>
    protected virtual void OnServerDisconnect(ClientConnection connection) { }

    /// <summary>The client is connecting; the place to register its handlers.</summary>
    protected virtual void OnStartClient() { }

    /// <summary>The client is connected and authenticated. By default it asks for the world at once.</summary>
    protected virtual void OnClientConnect() => Client.SetReady();

    /// <inheritdoc cref="NetworkClient.Disconnected"/>
    protected virtual void OnClientDisconnect() { }

    private void RequireOffline()
    {
        if (Mode != NetworkMode.Offline)
            throw new InvalidOperationException($"The network already runs as a {Mode}.");
    }

    private void Listen()
    {
        RequireOffline();
        Server.Listen(Transport, new IPEndPoint(BindAddress, Port), MaxConnections);
        Authenticator?.StartOnServer(this);
        OnStartServer();
    }

    private void Connect(ITransport transport)
    {
        Client.Connect(transport, networkAddress, Port);
        Authenticator?.StartOnClient(this);
        OnStartClient();
    }

    private void AuthenticateOnServer(ClientConnection connection)
    {
        if (Authenticator == null)
            Accept(connection);
    }

    private void AuthenticateOnClient()
    {
        if (Authenticator == null)
            AcceptOnClient();
        else
            Authenticator.AuthenticateOnClient();
    }
}
