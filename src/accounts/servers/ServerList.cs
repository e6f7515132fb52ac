namespace Nimbora.Accounts;

/// <param name="Host">None for a server on the service's own machine, which is wherever the player found that.</param>
internal sealed record ListedServer(string Name, string? Host, int Port, bool IsConnected, DateTimeOffset LastReport);

/// <summary>The game servers that have reported since the service started, in the order in which they came.</summary>
internal sealed class ServerList(ServeOptions options, TimeProvider time)
{
    /// <summary>Clients call a server unstable after two minutes of silence; after this long it is down.</summary>
    private static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(5);
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(8);

    private readonly OrderedDictionary<string, ListedServer> servers = [];
    private readonly TaskCompletionSource firstReport = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>
    /// Ends once the game server that starts beside the service has reported. Clients ask only every 15 seconds, so a
    /// slightly late answer serves them better than an empty one.
    /// </summary>
    public Task Settled =>
        field ??= options.Together ? Task.WhenAny(firstReport.Task, Task.Delay(LongestStart)) : Task.CompletedTask;

    public void Report(string name, string? host, int port, bool isConnected)
    {
        lock (servers)
            servers[name] = new ListedServer(name, host, port, isConnected, time.GetUtcNow());
        firstReport.TrySetResult();
    }

    public ListedServer[] All()
    {
        var oldest = time.GetUtcNow() - LongestSilence;
        lock (servers)
            return [.. servers.Values.Select(one => one.LastReport < oldest ? one with { IsConnected = false } : one)];
    }
}
