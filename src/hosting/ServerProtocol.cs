namespace Nimbora.Hosting;

/// <summary>What game servers ask of the account service. Each request bears the realm's server key.</summary>
internal static class ServerProtocol
{
    public const string Report = "server/report";
    public const string Redeem = "server/redeem";
}

/// <param name="Host">Where players reach it; none leaves that to the account service.</param>
/// <param name="IsConnected">False in the last report of a server that is shutting down.</param>
internal sealed record ServerReport(string? Name, string? Host, int Port, bool IsConnected);

internal sealed record TokenClaim(string? ServerName, string? Token);

internal sealed record TokenOwner(string? AccountName);
