/*
 * Lets game servers move diamonds or cancel a move over HTTP: each handler demands the server key,
 * checks the shape of the request and replies with the outcome word that DiamondLedger returns.
 */
namespace Nimbora.Accounts;

internal static class DiamondEndpoints
{
    private const int LongestKey = 100;

    public static void MapDiamonds(this IEndpointRouteBuilder routes)
    {
        routes.MapPost(ServerProtocol.MoveDiamonds, Move);
        routes.MapPost(ServerProtocol.CancelDiamonds, Cancel);
    }

    private static DiamondOutcomeReply Move(
        DiamondMoveRequest request, HttpRequest http, ServerKey key, DiamondLedger ledger)
    {
        key.Demand(http);
        // A null or empty list and a change without an account name stop here, so the ledger can
        // rely on change.Account being set. Whether the account exists is left to the ledger,
        // which answers "refused" for an unknown one.
        if (request is not { Key: { Length: > 0 and <= LongestKey } name, Changes: { Length: > 0 } changes }
            || changes.Any(change => change.Account is not { Length: > 0 }))
        {
            throw new Refusal("A move of diamonds has a key and names the accounts that it changes.");
        }

        return new DiamondOutcomeReply(ledger.Move(name, changes));
    }

    private static DiamondOutcomeReply Cancel(
        DiamondCancelRequest request, HttpRequest http, ServerKey key, DiamondLedger ledger)
    {
        key.Demand(http);
        return request.Key is { Length: > 0 and <= LongestKey } name
            ? new DiamondOutcomeReply(ledger.Cancel(name))
            : throw new Refusal("A cancellation names the move by its key.");
    }
}
