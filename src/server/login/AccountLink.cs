using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;

namespace Nimbora.Server;

/// <summary>The game server's line to the account service. It works off the simulation's thread.</summary>
internal sealed class AccountLink : IDiamondLedger, IDisposable
{
    private static readonly TimeSpan ReportPeriod = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan StartUpTime = TimeSpan.FromSeconds(5);

    private readonly ServeOptions options;
    private readonly ILogSink log;
    private readonly HttpClient http;
    private readonly CancellationTokenSource stopping = new();
    private Task reporting = Task.CompletedTask;

    public AccountLink(ServeOptions options, ILogSink log)
    {
        (this.options, this.log) = (options, log);
        if (!Uri.TryCreate($"https://{options.Accounts ?? "localhost"}/", UriKind.Absolute, out var service))
            throw new StartException("--accounts takes a host name or address, with an optional :PORT.");

        // A refusal has to reach the player before the connection's time to authenticate is up.
        var patience = TimeSpan.FromSeconds(NetworkServer.AuthenticationTimeout / 2);
        http = new HttpClient(ServiceConnection.Handler(service, options.Data.Certificate)) { Timeout = patience };
    }

    /// <summary>Looked up each time, since a service that takes any free port comes back on another.</summary>
    private string ServiceAddress => options switch
    {
        { Accounts: { } elsewhere } => elsewhere,
        { AccountsPort: > 0 and var port } => new IPEndPoint(options.OwnAddress, port).ToString(),
        _ => File.ReadAllText(options.Data.AccountsAddress).Trim(),
    };

    /// <summary>Keeps this server on the list until disposed, through any number of the service's absences.</summary>
    /// <param name="listed">Called once, with the service's address, when players can first see the server.</param>
    public void StartReporting(int port, Action<string> listed)
    {
        var host = options.Host ?? (options.BindsEverywhere ? null : options.Bind.ToString());
        reporting = Task.Run(() => KeepReporting(new ServerReport(options.Name, host, port, true), listed));
    }

    /// <summary>Spends a token. The account is none unless the service vouched for it.</summary>
    public Task<(bool Answered, string? Account)> Redeem(string token) => Task.Run<(bool, string?)>(async () =>
    {
        try
        {
            return (true, (await Ask<TokenOwner>(ServerProtocol.Redeem, new TokenClaim(options.Name, token)))
                ?.AccountName);
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode == HttpStatusCode.Unauthorized)
        {
            return (true, null);
        }
        catch (Exception exception) when (IsOutage(exception))
        {
            return (false, null);
        }
    });

    /// <summary>What the service made of a move of diamonds; none when it did not answer.</summary>
    public async Task<string?> MoveDiamonds(DiamondMove move)
    {
        try
        {
            var changes = move.Changes.Select(change => new DiamondChangeRequest(change.Account, change.Amount));
            return (await Ask<DiamondOutcomeReply>(
                ServerProtocol.MoveDiamonds, new DiamondMoveRequest(move.Key, [.. changes])))?.Outcome;
        }
        catch (Exception exception) when (IsOutage(exception))
        {
            log.Write(LogLevel.Warning, $"The diamond move {move.Key} went unanswered: {exception.Message}");
            return null;
        }
    }

    /// <summary>Whether the move is undone, or never happens; none when the service did not answer.</summary>
    public async Task<bool?> CancelDiamonds(string key)
    {
        try
        {
            return (await Ask<DiamondOutcomeReply>(ServerProtocol.CancelDiamonds, new DiamondCancelRequest(key)))
                ?.Outcome == "cancelled";
        }
        catch (Exception exception) when (IsOutage(exception))
        {
            return null;
        }
    }

    public void Dispose()
    {
        stopping.Cancel();
        reporting.Wait(ReportPeriod);
        http.Dispose();
    }

    private static bool IsOutage(Exception exception) => exception is HttpRequestException or IOException
        or OperationCanceledException or JsonException or UnauthorizedAccessException or FormatException;

    private async Task KeepReporting(ServerReport report, Action<string>? listed)
    {
        var running = Stopwatch.StartNew();
        var isMissed = false;
        while (!stopping.IsCancellationRequested)
        {
            var problem = await TryReport(report, listed);
            if (problem == null)
                listed = null;

            var isStarting = listed != null && running.Elapsed < StartUpTime;
            if (!isStarting && isMissed != (problem != null))
            {
                isMissed = !isMissed;
                Announce(isMissed
                    ? $"Nobody can log in until the account service answers: {problem}"
                    : "The account service answers again.");
            }

            await Task.Delay(isStarting ? RetryPause : ReportPeriod, stopping.Token)
                .ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        }

        await TryReport(report with { IsConnected = false }, listed: null);
    }

    /// <summary>Returns what went wrong, if anything did.</summary>
    private async Task<string?> TryReport(ServerReport report, Action<string>? listed)
    {
        try
        {
            await Ask<JsonElement>(ServerProtocol.Report, report);
            listed?.Invoke(ServiceAddress);
            return null;
        }
        catch (Exception exception) when (IsOutage(exception))
        {
            return exception is HttpRequestException { StatusCode: HttpStatusCode.Forbidden }
                ? $"it does not know the key in {options.Data.ServerKey}."
                : exception.GetBaseException().Message;
        }
    }

    private async Task<T?> Ask<T>(string path, object body)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, $"https://{ServiceAddress}/{path}");
        request.Content = JsonContent.Create(body);
        request.Headers.Authorization =
            new AuthenticationHeaderValue("Bearer", File.ReadAllText(options.Data.ServerKey).Trim());
        using var reply = await http.SendAsync(request);
        return await reply.EnsureSuccessStatusCode().Content.ReadFromJsonAsync<T>();
    }

    private void Announce(string sentence)
    {
        log.Write(LogLevel.Warning, sentence);
        Console.Error.WriteLine(sentence);
    }
}
