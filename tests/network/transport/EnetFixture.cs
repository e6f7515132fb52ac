using System.Net;

namespace Nimbora.Network.Tests;

/// <summary>A server on loopback, and the clients that a test connects to it.</summary>
public abstract unsafe class EnetFixture : IDisposable
{
    private readonly List<Endpoint> endpoints = [];
    private readonly List<EnetSocket> bareSockets = [];

    protected EnetFixture() => Server = Listen(Transport);

    /// <summary>Patient enough for a busy machine; the tests of timeouts bring their own.</summary>
    internal EnetTransport Transport { get; } = new() { Patience = TimeSpan.FromMinutes(2) };

    internal Endpoint Server { get; }

    public void Dispose()
    {
        bareSockets.ForEach(socket => socket.Dispose());
        endpoints.ForEach(endpoint => endpoint.Host.Dispose());
    }

    internal Endpoint Keep(ITransportHost host)
    {
        endpoints.Add(new Endpoint(host));
        return endpoints[^1];
    }

    internal Endpoint Listen(ITransport transport) => Keep(transport.Listen(new(IPAddress.Loopback, 0), 1000));

    /// <summary>A connected client, and the number by which the server knows it.</summary>
    internal (Endpoint Client, int Peer) Join()
    {
        var known = Server.Connections.Count;
        var client = Keep(Transport.Connect("localhost", Server.Host.Port));
        Await(() => client.Connections.Count == 1 && Server.Connections.Count > known);
        return (client, Server.Connections[known].Peer);
    }

    /// <summary>Connects peers of the bare library, which obey no limits and fall silent unless serviced.</summary>
    internal (EnetSocket Socket, nint[] Peers) JoinBare(Endpoint server, int count = 1)
    {
        var socket = new EnetSocket(new(IPAddress.Loopback, 0), count);
        bareSockets.Add(socket);
        var address = new Enet.Address(new(IPAddress.Loopback, server.Host.Port));
        var peers = new nint[count];
        for (var i = 0; i < count; i++)
            peers[i] = (nint)Enet.Connect(socket.Host, address, Channels.Count, 0);

        var expected = server.Connections.Count + count;
        Await(() => server.Connections.Count == expected, () => Echo(socket));
        return (socket, peers);
    }

    /// <summary>Services bare peers, which send back whatever they get.</summary>
    internal static void Echo(EnetSocket socket)
    {
        while (Enet.Service(socket.Host, out var happened, 0) > 0)
        {
            if (happened.Type == Enet.EventType.Receive)
                Enet.Send(happened.Peer, happened.Channel, happened.Packet);
        }
    }

    internal void Await(Func<bool> condition, Action? step = null) => TestStage.Await(condition, () =>
    {
        step?.Invoke();
        endpoints.ForEach(endpoint => endpoint.RunFrame());
    });
}
