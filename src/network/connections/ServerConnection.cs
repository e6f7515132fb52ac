/*
 * Stands for the one server as peer 0, and only logs malformed data, where a ClientConnection
 * would be dropped for it.
 */
namespace Nimbora.Network;

/// <summary>A client's connection to its server.</summary>
public sealed class ServerConnection : Connection
{
    internal ServerConnection(ITransportHost host) : base(host, peer: 0)
    {
    }

    public override string ToString() => "the server";

    internal override void OnMalformed(string problem) =>
        Log.Error($"A message from the server was ignored: {problem}.");
}
