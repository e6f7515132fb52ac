using System.Net;
using System.Net.Sockets;

namespace Nimbora.Network;

/// <summary>The one thread that touches an ENet host. It never waits for the main thread.</summary>
internal sealed unsafe partial class EnetWorker(EnetSocket socket, TimeSpan patience) : IDisposable
{
    /// <summary>The longest sleep, after which resends and pings are due.</summary>
    private const uint IdleMilliseconds = 20;

    private const int GoodbyeMilliseconds = 1000;
    private const int MostServicesPerRound = 16;

    /// <summary>With more links than this, a round costs too much to be made for every datagram.</summary>
    private const int Crowd = 64;

    private readonly CancellationTokenSource stopping = new();
    private bool accepting;

    public Ring<Parcel> Outgoing { get; } = new(RingCapacity(socket));

    public Ring<Parcel> Incoming { get; } = new(RingCapacity(socket));

    public void Listen()
    {
        accepting = true;
        Run();
    }

    public void Dial(EnetLink server, int port)
    {
        if (port is > 0 and <= IPEndPoint.MaxPort && Resolve(server.Address) is { } ip)
            Attach(server, Enet.Connect(socket.Host, new Enet.Address(new IPEndPoint(ip, port)), Channels.Count, 0));
        else
            ReportEnd(server, $"The address {server.Address}:{port} cannot be found.");
        Run();
    }

    /// <summary>Asks the thread to say goodbye to its peers and end.</summary>
    public void Stop()
    {
        stopping.Cancel();
        socket.Wake();
    }

    /// <summary>Frees the packets that nobody took. The thread has to have ended.</summary>
    public void Dispose()
    {
        Incoming.CatchUp();
        while (Incoming.TryTake(out var parcel))
        {
            Incoming.CatchUp();
            if (parcel.Kind == ParcelKind.Packet)
                Enet.DestroyPacket(parcel.Packet);
        }

        stopping.Dispose();
    }

    private static int RingCapacity(EnetSocket socket) => 4096 + 32 * socket.MaxPeers;

    private IPAddress? Resolve(string host)
    {
        try
        {
            // Not every system can abandon a look-up, so it is the wait that is cancelled.
            var lookUp = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork).WaitAsync(stopping.Token);
            return lookUp.GetAwaiter().GetResult().FirstOrDefault();
        }
        catch (Exception exception) when (exception is SocketException or ArgumentException or TaskCanceledException)
        {
            return null;
        }
    }

    private void Run()
    {
        while (!stopping.IsCancellationRequested)
            MakeRound();

        accepting = false;
        TakeOutgoing();
        foreach (var link in links.OfType<EnetLink>())
            Close(link, GoodbyeMilliseconds);
        while (linkCount > 0)
            MakeRound();
    }

    private void MakeRound()
    {
        TakeOutgoing();

        // ENet reads only so many datagrams at a time. Sending more before the rest is read would starve the reading.
        var unfinished = true;
        for (var left = MostServicesPerRound; left > 0 && unfinished; left--)
            unfinished = Service() || socket.AwaitDatagram(0);

        CutOverdueLinks();
        if (!unfinished)
            Sleep();
    }

    /// <summary>Sends, receives and reports, and tells whether an event cut that short.</summary>
    private bool Service()
    {
        // A socket error concerns one datagram, and a peer that stays out of reach times out.
        var cutShort = Enet.Service(socket.Host, out var happened, 0) > 0;

        // Every event is taken before the next datagram is read: a disconnection discards those still waiting.
        do
            Handle(happened);
        while (Enet.NextEvent(socket.Host, out happened) > 0);

        Incoming.CatchUp();
        return cutShort;
    }

    private void Sleep()
    {
        if (linkCount > Crowd)
            Thread.Sleep(1);

        // The round may have swallowed the datagram that announced these.
        if (Outgoing.Count == 0)
            socket.AwaitDatagram(IdleMilliseconds);
    }

    private void TakeOutgoing()
    {
        for (var left = Outgoing.Count; left > 0 && Outgoing.TryTake(out var parcel); left--)
        {
            if (parcel.Kind == ParcelKind.Packet)
                Send(parcel);
            else
                Close(parcel.Link, 2 * (long)patience.TotalMilliseconds);
        }
    }

    private void Handle(in Enet.Event happened)
    {
        switch (happened.Type)
        {
            case Enet.EventType.Connect: OnConnected(happened.Peer); break;
            case Enet.EventType.Receive: OnReceived(links[happened.Peer->Slot]!, happened); break;
            case Enet.EventType.Disconnect: OnDisconnected(links[happened.Peer->Slot], happened.Farewell); break;
        }
    }
}
