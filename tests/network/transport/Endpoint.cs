namespace Nimbora.Network.Tests;

/// <summary>One end of a transport, and everything it has heard.</summary>
internal sealed class Endpoint(ITransportHost host) : ITransportListener
{
    public ITransportHost Host => host;

    public List<(int Peer, string Address)> Connections { get; } = [];

    public List<(int Peer, int Channel, byte[] Bytes)> Packets { get; } = [];

    public List<(int Peer, string Reason)> Disconnections { get; } = [];

    /// <summary>Stands for a program that hangs while its transport runs on.</summary>
    public bool IsStalled { get; set; }

    public Action? PacketHeard { get; set; }

    public void RunFrame()
    {
        if (IsStalled)
            return;

        host.Pump(this);
        host.Flush();
    }

    public void OnConnected(int peer, string address) => Connections.Add((peer, address));

    public void OnPacket(int peer, int channel, ReadOnlyMemory<byte> packet)
    {
        Packets.Add((peer, channel, packet.ToArray()));
        PacketHeard?.Invoke();
    }

    public void OnDisconnected(int peer, string reason) => Disconnections.Add((peer, reason));
}
