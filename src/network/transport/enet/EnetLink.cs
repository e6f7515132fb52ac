namespace Nimbora.Network;

/// <summary>One connection, from its handshake to its end. Each member says which thread may touch it.</summary>
internal sealed unsafe class EnetLink(int id, string address)
{
    private long unread;

    public int Id => id;

    public string Address => address;

    /// <summary>The worker's: none before the handshake begins and once the link has ended.</summary>
    public Enet.Peer* Peer { get; set; }

    /// <summary>The worker's: whether the handshake succeeded.</summary>
    public bool WasConnected { get; set; }

    /// <summary>The worker's: how much the peer may still send. A server is not rationed.</summary>
    public Allowance? Allowance { get; init; }

    /// <summary>Why the link ended; the worker writes it before it reports the end.</summary>
    public string EndReason { get; set; } = "";

    /// <summary>Set by either thread: packets still on their way to the main thread are not to be delivered.</summary>
    public bool IsMuted { get => Volatile.Read(ref field); set => Volatile.Write(ref field, value); }

    /// <summary>Either thread: changes the weight of the packets received but not yet pumped, and returns it.</summary>
    public long AddUnread(long weight) => Interlocked.Add(ref unread, weight);
}
