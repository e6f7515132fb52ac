using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text;
using System.Text.Json.Nodes;

namespace Nimbora.Bots;

/// <summary>Where a game server is, and the one-time token to log in there.</summary>
public sealed record Ticket(string Host, int Port, string? Token);

/// <summary>A bot's side of the account service. A refusal is an <see cref="HttpRequestException"/>.</summary>
public sealed class BotAccount(string serviceAddress, string? trustFile, string name, string password) : IDisposable
{
    private readonly HttpClient http = Open(new Uri($"https://{serviceAddress}/"), trustFile);

    /// <summary>Signs in, after registering if there is no such account yet.</summary>
    public async Task SignIn()
    {
        try
        {
            await Ask("user/register", new { accountName = name, emailAddress = $"{name}@example.com", password });
        }
        catch (HttpRequestException refusal) when (refusal.StatusCode == HttpStatusCode.Conflict)
        {
            // It is there from an earlier run.
        }

        var credentials = Convert.ToBase64String(Encoding.Latin1.GetBytes($"{name}:{password}"));
        var reply = await Ask("user/auth", authorization: new AuthenticationHeaderValue("Basic", credentials));
        http.DefaultRequestHeaders.Add("Cookie", $"apikey={reply["user"]!["api_key"]}");
    }

    /// <summary>For the first server that is up; none while there is none.</summary>
    public async Task<Ticket?> RequestTicket()
    {
        var servers = (await Ask("server/info"))["servers"]!.AsArray();
        if (servers.FirstOrDefault(each => (bool)each!["isConnected"]!) is not { } server)
            return null;

        var address = new Uri($"udp://{server["ip"]}");
        var reply = await Ask("server/request", new { serverName = (string?)server["name"] });
        return new Ticket(address.Host, address.Port, (string?)reply["token"]);
    }

    public void Dispose() => http.Dispose();

    private static HttpClient Open(Uri service, string? trustFile) =>
        new(ServiceConnection.Handler(service, trustFile)) { BaseAddress = service };

    private async Task<JsonNode> Ask(string path, object? body = null, AuthenticationHeaderValue? authorization = null)
    {
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, path);
        request.Content = body == null ? null : JsonContent.Create(body);
        request.Headers.Authorization = authorization;
        using var response = await http.SendAsync(request);
        var reply = (await response.Content.ReadFromJsonAsync<JsonNode>())!;
        return response.IsSuccessStatusCode
            ? reply
            : throw new HttpRequestException((string?)reply["message"], null, response.StatusCode);
    }
}
