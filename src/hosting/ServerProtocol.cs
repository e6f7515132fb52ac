namespace Nimbora.Hosting;

/// <summary>What game servers ask of the account service. Each request bears the realm's server key.</summary>
internal static class ServerProtocol
{
    public const string Report = "server/report";
    public const string Redeem = "server/redeem";
    public const string MoveDiamonds = "server/diamonds/move";
    public const string CancelDiamonds = "server/diamonds/cancel";
}

/// <param name="Host">Where players reach it; none leaves that to the account service.</param>
/// <param name="IsConnected">False in the last report of a server that is shutting down.</param>
internal sealed record ServerReport(string? Name, string? Host, int Port, bool IsConnected);

internal sealed record TokenClaim(string? ServerName, string? Token);

internal sealed record TokenOwner(string? AccountName);

/// <summary>
/// Changes of balances that are made all together or not at all. The key names the move: asking again gives the
/// same answer and moves nothing twice.
/// </summary>
internal sealed record DiamondMoveRequest(string? Key, DiamondChangeRequest[]? Changes);

/// <param name="Amount">What the account gains; negative for what it pays.</param>
internal sealed record DiamondChangeRequest(string? Account, int Amount);

internal sealed record DiamondCancelRequest(string? Key);

/// <summary>"moved", "refused" when an account could not pay, or "cancelled".</summary>
internal sealed record DiamondOutcomeReply(string Outcome);
