/*
 * Answers players who look for a game server, and the game servers themselves. Players read the
 * list through Describe and, once signed in, trade a server's name for a login token through
 * RequestToken. Game servers have to show the server key; they enter themselves in ServerList
 * through Report and spend a player's token through Redeem.
 */
using System.Net;

namespace Nimbora.Accounts;

internal static class ServerEndpoints
{
    private const string Welcome = "Welcome to Nimbora!";

    private sealed record TokenRequest(string? ServerName);

    public static void MapServers(this IEndpointRouteBuilder routes)
    {
        routes.MapGet("server/info", Describe);
        routes.MapPost("server/request", RequestToken);
        routes.MapPost(ServerProtocol.Report, Report);
        routes.MapPost(ServerProtocol.Redeem, Redeem);
    }

    private static async Task<object> Describe(HttpRequest request, ServerList list, ServeOptions options)
    {
        await list.Settled;
        // Read again for each request, so a changed message shows without a restart.
        var messageFile = options.Data["message.txt"];
        // The id is the server's place in the list, counted from 1. It holds while the service
        // runs, because a server that reports again keeps its place.
        return new
        {
            serverMessage = File.Exists(messageFile) ? (await File.ReadAllTextAsync(messageFile)).Trim() : Welcome,
            servers = list.All().Select((server, index) => new
            {
                name = server.Name,
                id = $"{index + 1}",
                ip = new HostString(server.Host ?? request.Host.Host, server.Port).Value,
                isConnected = server.IsConnected,
                lastUpdate = server.LastReport.ToUnixTimeSeconds(),
            }),
        };
    }

    /// <summary>
    /// The name has to match in case too. A server that has been silent for over five minutes is
    /// refused like a stopped one, since All marks it as not connected.
    /// </summary>
    private static object RequestToken(SignedIn caller, TokenRequest wish, ServerList list, LoginTokens tokens) =>
        list.All().FirstOrDefault(server => server.Name == wish.ServerName) is { IsConnected: true } chosen
            ? new { token = tokens.Issue(caller.Account, chosen.Name) }
            : throw new Refusal(
                "That server is not running. Choose another, or try again later.", StatusCodes.Status404NotFound);

    private static Reply Report(ServerReport report, HttpContext context, ServerKey key, ServerList list)
    {
        key.Demand(context.Request);
        // A null host passes, because the connection's address can stand in for it; an empty one
        // does not.
        if (report is not { Name.Length: > 0, Host: null or { Length: > 0 }, Port: > 0 and <= IPEndPoint.MaxPort })
            throw new Refusal("A game server reports its name and its port.");

        var from = Limits.AddressOf(context);
        // The reported host comes first, then the address the report came from. A loopback address
        // becomes null, since sent to a player it would mean the player's own machine.
        var host = report.Host ?? (IPAddress.IsLoopback(from) ? null : from.ToString());
        list.Report(report.Name, host, report.Port, report.IsConnected);
        return new Reply("Noted.");
    }

    private static TokenOwner Redeem(TokenClaim claim, HttpRequest request, ServerKey key, LoginTokens tokens)
    {
        key.Demand(request);
        // Redeem returns null as well for a token that was issued for another server, so that case
        // gets the same answer.
        return new TokenOwner(tokens.Redeem(claim.Token ?? "", claim.ServerName ?? "")
            ?? throw new Refusal("That token is unknown, spent or expired.", StatusCodes.Status401Unauthorized));
    }
}
