using System.Diagnostics;
using System.Net;
using System.Runtime.InteropServices;

namespace Nimbora.Game;

/// <summary>The way to a realm's account service, which the program provides to its stage.</summary>
public sealed class AccountService : IDisposable
{
    private static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(100);

    private readonly long createdAt = Stopwatch.GetTimestamp();
    private volatile bool hasAnswered;

    /// <param name="trustFile">A PEM file with the one certificate to accept, in place of the system's roots.</param>
    public AccountService(Uri address, string? trustFile)
    {
        var handler = ServiceConnection.Handler(address, trustFile);
        handler.CookieContainer = Cookies;
        Client = new HttpClient(handler) { BaseAddress = address, Timeout = TimeSpan.FromSeconds(15) };
        Client.DefaultRequestHeaders.TryAddWithoutValidation(
            "User-Agent", "NimboraApp/" + GameVersion.Text + " ($" + RuntimeInformation.OSDescription + ")");
    }

    /// <summary>How long a service that was started with the game may take before its silence is a failure.</summary>
    public TimeSpan StartUpTime { get; init; }

    internal HttpClient Client { get; }

    internal CookieContainer Cookies { get; } = new();

    public void Dispose() => Client.Dispose();

    internal async Task<(bool IsSuccess, string Body)> Send(Func<HttpRequestMessage> makeRequest)
    {
        while (true)
        {
            try
            {
                using var request = makeRequest();
                using var reply = await Client.SendAsync(request);
                hasAnswered = true;
                return (reply.IsSuccessStatusCode, await reply.Content.ReadAsStringAsync());
            }
            catch (HttpRequestException) when (!hasAnswered && Stopwatch.GetElapsedTime(createdAt) < StartUpTime)
            {
                await Task.Delay(RetryPause);
            }
        }
    }
}
