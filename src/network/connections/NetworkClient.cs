/*
 * Drives the client's side of the link, frame by frame. Connect opens a host, Receive pumps it,
 * and the pump calls back into the listener methods, which create the connection, dispatch its
 * packets to Handlers or note its loss. Send then flushes what the frame has queued, or calls Stop
 * once the link has ended. The host is set from Connect until Stop, whereas Connection stays null
 * until the server answers.
 */
namespace Nimbora.Network;

/// <summary>Connects to a server, delivers its messages, and keeps copies of the objects it shows.</summary>
public sealed partial class NetworkClient : ITransportListener
{
    private readonly NetworkLayer layer;
    private ITransportHost? host;
    /// <summary>
    /// Set during the pump and acted on in Send, so a reported loss does not dispose the host that
    /// is still pumping.
    /// </summary>
    private bool lost;

    internal NetworkClient(NetworkLayer layer)
    {
        this.layer = layer;
        ClockSync = new ClockSync(layer.Stage.Clock);
        // The lambda reads the property at each pong, so it reaches the new ClockSync that every
        // Connect creates.
        Handlers.Register<ClockPong>((_, pong) => ClockSync.OnPong(pong), beforeAuthentication: true);
        Handlers.Register<ObjectSpawn>(OnSpawn);
        Handlers.Register<ObjectDelta>(OnDelta);
        Handlers.Register<ObjectDespawn>((_, despawn) => layer.Find(despawn.Identity)?.Retire());
        Handlers.Register<ObjectCall>(OnCall);
        Handlers.Register<ObjectCommand>(OnMisdirectedCommand);
    }

    /// <summary>The server has answered; the client has yet to authenticate.</summary>
    public event Action? Connected;

    /// <summary>The client has stopped: it was told to, it lost its connection, or it never got one.</summary>
    public event Action? Disconnected;

    /// <summary>Whether it is connecting or connected.</summary>
    public bool IsActive => host != null;

    public bool IsConnected => Connection is { IsOpen: true };

    public bool IsReady => Connection is { IsReady: true };

    public ServerConnection? Connection { get; private set; }

    public NetworkIdentity? LocalPlayer { get => field.OrNone(); internal set; }

    public MessageHandlers<ServerConnection> Handlers { get; } = new();

    internal ClockSync ClockSync { get; private set; }

    public void Send<T>(T message, int channel = Channels.Default) where T : INetworkMessage
    {
        // This is also the case while connecting, when IsActive is already true.
        if (Connection == null)
            Log.Warning($"{typeof(T).Name} was not sent: the client is not connected.");
        else
            Connection.Send(message, channel);
    }

    /// <summary>Asks the server to start showing the world.</summary>
    public void SetReady()
    {
        Send(new ClientReady());
        Connection?.IsReady = true;
    }

    void ITransportListener.OnConnected(int peer, string address)
    {
        Connection = new ServerConnection(host!);
        Guard.Run(Connected);
    }

    void ITransportListener.OnPacket(int peer, int channel, ReadOnlyMemory<byte> packet)
    {
        if (Connection != null)
            Handlers.Dispatch(Connection, packet);
    }

    void ITransportListener.OnDisconnected(int peer, string reason)
    {
        Log.Info($"The connection to the server ended: {reason}.");
        lost = true;
    }

    internal void Connect(ITransport transport, string address, int port)
    {
        host = transport.Connect(address, port);
        ClockSync = new ClockSync(layer.Stage.Clock);
        lost = false;
    }

    internal void Stop()
    {
        if (host == null)
            return;

        Connection?.Disconnect();
        // Flush must follow Disconnect and precede Dispose: it hands over the last batches, then
        // closes the link because IsOpen is false.
        Connection?.Flush();
        host.Dispose();
        (host, Connection, LocalPlayer) = (null, null, null);
        // On a host the server uses the same spawned objects, so they stay while it runs.
        if (!layer.Server.IsActive)
        {
            foreach (var identity in layer.Spawned.Values.ToArray())
                identity.Retire();
        }

        // Raised last, so handlers find the client inactive and without a connection.
        Guard.Run(Disconnected);
    }

    internal void Receive() => host?.Pump(this);

    internal void Send()
    {
        // Covers both ends: a loss the transport reported, or one that never got a connection, and
        // a Disconnect made on this side.
        if (lost || Connection is { IsOpen: false })
        {
            Stop();
        }
        else if (Connection != null)
        {
            ClockSync.PingWhenDue(Connection);
            Connection.Flush();
            host!.Flush();
        }
    }
}
