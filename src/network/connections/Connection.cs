namespace Nimbora.Network;

/// <summary>One end of the link between a client and a server. What is sent leaves at the end of the frame.</summary>
public abstract class Connection
{
    /// <summary>The most bytes of one message, its id included.</summary>
    public const int MaxMessageSize = Channels.MaxPacketSize - 4;

    private const int ReliableBatchSize = 16 * 1024;

    // Small enough for one datagram: losing a fragment would lose the whole packet.
    private const int UnreliableBatchSize = 1024;

    private readonly NetworkWriter[] batches =
        [.. Enumerable.Range(0, Channels.Count).Select(_ => new NetworkWriter())];
    private readonly NetworkWriter scratch = new();
    private readonly ITransportHost host;

    private protected Connection(ITransportHost host, int peer) => (this.host, Peer) = (host, peer);

    public bool IsAuthenticated { get; internal set; }

    /// <summary>Whether the client has asked to be shown the world.</summary>
    public bool IsReady { get; internal set; }

    /// <summary>False from the moment either side ends it; nothing is sent or delivered after that.</summary>
    public bool IsOpen { get; private set; } = true;

    /// <summary>The transport's number for the other side.</summary>
    internal int Peer { get; }

    public void Send<T>(T message, int channel = Channels.Default) where T : INetworkMessage =>
        SendEncoded(scratch.Encode(message), channel);

    /// <summary>Ends the connection. What was sent still goes out, and the end is reported afterwards.</summary>
    public void Disconnect() => IsOpen = false;

    internal void SendEncoded(ReadOnlySpan<byte> message, int channel)
    {
        NetworkWriter.WithinLimit(message.Length, MaxMessageSize, "bytes of one message");
        if (!IsOpen)
            return;

        var batch = batches[channel];
        if (batch.Length + message.Length > (channel == Channels.Unreliable ? UnreliableBatchSize : ReliableBatchSize))
            Flush(channel);
        batch.WriteSize(message.Length);
        batch.WriteBytes(message);
    }

    /// <summary>
    /// Hands the frame's batches to the transport, and closes the link when the connection has ended.
    /// </summary>
    internal void Flush()
    {
        for (var channel = 0; channel < Channels.Count; channel++)
            Flush(channel);
        if (!IsOpen)
            host.Disconnect(Peer);
    }

    /// <summary>Decides whether a received message of this size is looked at.</summary>
    internal virtual bool Admit(int size) => true;

    internal abstract void OnMalformed(string problem);

    private void Flush(int channel)
    {
        if (batches[channel].Length > 0)
            host.Send(Peer, channel, batches[channel].Written.Span);
        batches[channel].Clear();
    }
}
