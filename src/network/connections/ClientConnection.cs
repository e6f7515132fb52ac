namespace Nimbora.Network;

/// <summary>A server's connection to one client.</summary>
public sealed class ClientConnection : Connection
{
    /// <summary>The largest message of a client: the longest text, with room to spare.</summary>
    public const int MaxClientMessageSize = WireForm.MaxStringBytes + 1024;

    // An honest client sends a few messages a frame, and several seconds' worth at once after a stall on the way.
    private const double AllowancePerSecond = 2000;
    private const double MostAllowance = 5000;
    private const double BytesPerAllowance = 128;

    private readonly Clock clock;
    private double allowance = MostAllowance;
    private double lastAdmitted;

    internal ClientConnection(ITransportHost host, int peer, int id, string address, bool isLocal, Clock clock)
        : base(host, peer)
    {
        this.clock = clock;
        (Id, Address, IsLocal) = (id, address, isLocal);
        OpenedAt = lastAdmitted = clock.UnscaledTime;
    }

    public int Id { get; }

    public string Address { get; }

    /// <summary>Whether this is a host's own client, which shares the server's objects.</summary>
    public bool IsLocal { get; }

    /// <summary>The object that the client plays, and sees the world from.</summary>
    public NetworkIdentity? Player { get => field.OrNone(); internal set; }

    internal double OpenedAt { get; }

    internal HashSet<NetworkIdentity> Observed { get; } = [];

    internal double NextInterestRefresh { get; set; }

    public override string ToString() => $"connection {Id} from {Address}";

    internal void Drop(string reason)
    {
        Log.Warning($"Dropped {this}: {reason}.");
        Disconnect();
    }

    internal override void OnMalformed(string problem) => Drop(problem);

    internal override bool Admit(int size)
    {
        allowance = Math.Min(MostAllowance, allowance + (clock.UnscaledTime - lastAdmitted) * AllowancePerSecond);
        allowance -= 1 + size / BytesPerAllowance;
        lastAdmitted = clock.UnscaledTime;
        if (size > MaxClientMessageSize)
            Drop($"a message of {size} bytes is too large");
        else if (allowance < 0)
            Drop("it floods the server");
        return IsOpen;
    }
}
