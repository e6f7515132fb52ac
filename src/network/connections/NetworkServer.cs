using System.Net;

namespace Nimbora.Network;

/// <summary>Accepts clients, delivers their messages, and shows them the objects near them.</summary>
public sealed partial class NetworkServer
{
    /// <summary>Seconds after which a client that has not authenticated is dropped.</summary>
    public const double AuthenticationTimeout = 10;

    private readonly NetworkLayer layer;
    private readonly List<Door> doors = [];
    private readonly List<ClientConnection> connections = [];
    private int connectionCount;

    internal NetworkServer(NetworkLayer layer)
    {
        this.layer = layer;
        Interest = new Interest(this, layer.Stage.Clock);
        Handlers.Register<ClockPing>(OnPing, beforeAuthentication: true);
        Handlers.Register<ClientReady>(OnReady);
        Handlers.Register<ObjectCommand>(OnCommand);
        Handlers.Register<ObjectCall>(OnMisdirectedCall);
    }

    /// <summary>A client has connected, and has yet to authenticate.</summary>
    public event Action<ClientConnection>? Connected;

    /// <summary>A connection has ended. The objects it owns are destroyed after this.</summary>
    public event Action<ClientConnection>? Disconnected;

    public bool IsActive => doors.Count > 0;

    public int Port => doors[0].Host.Port;

    public IReadOnlyList<ClientConnection> Connections => connections;

    public MessageHandlers<ClientConnection> Handlers { get; } = new();

    public Interest Interest { get; }

    /// <summary>Accepts clients on one more transport; the first starts the server.</summary>
    internal void Listen(ITransport transport, IPEndPoint address, int maxConnections, bool isLocal = false) =>
        doors.Add(new Door(this, transport.Listen(address, maxConnections), isLocal));

    /// <summary>Ends every connection and takes every object out of the world.</summary>
    internal void Stop()
    {
        if (!IsActive)
            return;

        connections.ForEach(connection => connection.Disconnect());
        RemoveEndedConnections();
        foreach (var identity in layer.Spawned.Values.ToArray())
            identity.Retire();
        doors.ForEach(door => door.Host.Dispose());
        doors.Clear();
    }

    internal void Receive()
    {
        for (var i = 0; i < doors.Count; i++)
            doors[i].Host.Pump(doors[i]);
    }

    internal void Send()
    {
        Interest.RefreshDueViewers();
        SendChanges();
        foreach (var connection in connections)
            connection.Flush();
        foreach (var door in doors)
            door.Host.Flush();
    }

    /// <summary>
    /// Runs after the frame's simulation and before its destructions, so that nothing happens to a player between
    /// <see cref="Disconnected"/>, where it is saved, and its end.
    /// </summary>
    internal void RemoveEndedConnections()
    {
        for (var i = connections.Count - 1; i >= 0; i = Math.Min(i, connections.Count) - 1)
        {
            var connection = connections[i];
            var waited = layer.Stage.Clock.UnscaledTime - connection.OpenedAt;
            if (connection is { IsOpen: true, IsAuthenticated: false } && waited >= AuthenticationTimeout)
                connection.Drop("it did not authenticate in time");
            if (!connection.IsOpen)
                Remove(connection);
        }
    }

    private void Remove(ClientConnection connection)
    {
        connection.Flush();
        connections.Remove(connection);
        doors.ForEach(door => door.Forget(connection));
        Guard.Run(Disconnected, connection);
        foreach (var identity in connection.Observed)
        {
            identity.ObserverSet.Remove(connection);
            if (identity.Owner == connection)
                identity.SceneObject.Destroy();
        }

        connection.Observed.Clear();
    }

    private void OnPing(ClientConnection sender, ClockPing ping) =>
        sender.Send(new ClockPong(ping.ClientTime, layer.Time), Channels.Unreliable);

    private void OnReady(ClientConnection sender, ClientReady message)
    {
        if (sender.IsReady)
            return;

        sender.IsReady = true;
        Interest.Refresh(sender);
    }

    /// <summary>The clients that came in through one transport.</summary>
    private sealed class Door(NetworkServer server, ITransportHost host, bool isLocal) : ITransportListener
    {
        private readonly Dictionary<int, ClientConnection> byPeer = [];

        public ITransportHost Host => host;

        public void OnConnected(int peer, string address)
        {
            var clock = server.layer.Stage.Clock;
            byPeer[peer] = new ClientConnection(host, peer, ++server.connectionCount, address, isLocal, clock);
            server.connections.Add(byPeer[peer]);
            Guard.Run(server.Connected, byPeer[peer]);
        }

        public void OnPacket(int peer, int channel, ReadOnlyMemory<byte> packet)
        {
            if (byPeer.TryGetValue(peer, out var connection))
                server.Handlers.Dispatch(connection, packet);
        }

        public void OnDisconnected(int peer, string reason)
        {
            if (byPeer.GetValueOrDefault(peer) is not { IsOpen: true } connection)
                return;

            Log.Info($"Lost {connection}: {reason}.");
            connection.Disconnect();
        }

        public void Forget(ClientConnection connection)
        {
            if (byPeer.GetValueOrDefault(connection.Peer) == connection)
                byPeer.Remove(connection.Peer);
        }
    }
}
