/*
 * Runs the account service inside the test process and speaks to it over HTTPS. TestService is at
 * once the service's clock, the owner of its data folder and log, and the client: the helpers
 * build requests on Ask, which returns each reply as an Answer. Start makes the service and a
 * client that fits it, Stop ends both, and Restart does one after the other on the same folder, so
 * that a test can see what was kept.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.Json.Nodes;

namespace Nimbora.Accounts.Tests;

internal sealed record Answer(HttpStatusCode Status, JsonNode Body)
{
    /// <summary>
    /// Gives numbers and booleans as text too, so 200 is compared as "200". A member that is
    /// missing throws.
    /// </summary>
    public string this[string member] => Body[member]!.ToString();

    public void IsRefused(HttpStatusCode status, string words)
    {
        Assert.Equal(status, Status);
        Assert.Contains(words, this["message"]);
    }
}

/// <summary>The real service on a free loopback port, reached by a client that trusts its certificate alone.</summary>
internal sealed class TestService : TimeProvider, IDisposable
{
    /// <summary>
    /// The colon tests that name and password are parted at the first colon only, and the ø that
    /// the bytes are read as ISO-8859-1.
    /// </summary>
    public const string Password = "olive:grøve";

    private readonly SmtpSettings? smtp;
    private AccountService service;
    private HttpClient http;

    public TestService(SmtpSettings? smtp = null, params string[] arguments)
    {
        // Start reads this field, so it must be set first. Restart uses the same settings again.
        this.smtp = smtp;
        (service, http) = Start(arguments);
    }

    public TempFolder Data { get; } = new();

    public StringWriter Log { get; } = new();

    /// <summary>
    /// Stands still until a test sets it, so expiry can be tested to the second without waiting.
    /// </summary>
    public DateTimeOffset Now { get; set; } = DateTimeOffset.UtcNow;

    public int Port => service.Address.Port;

    public override DateTimeOffset GetUtcNow() => Now;

    /// <summary>
    /// Only the arguments given here apply, not those of the constructor. The port may change, so
    /// tests must not keep the old one.
    /// </summary>
    public void Restart(params string[] arguments)
    {
        Stop();
        (service, http) = Start(arguments);
    }

    /// <summary>A request with a body is a POST. Headers are written "Name: value".</summary>
    public async Task<Answer> Ask(string path, object? body = null, string? header = null)
    {
        using var request = new HttpRequestMessage(body == null ? HttpMethod.Get : HttpMethod.Post, path);
        // Ready-made content is sent as it is, which lets a test send malformed bodies; anything
        // else is written as JSON.
        request.Content = body == null ? null : body as HttpContent ?? JsonContent.Create(body);
        // Splits at the first ": " only, so the value may contain another. The header is added
        // without validation so that malformed ones reach the service.
        if (header?.Split(": ", 2) is [var name, var value])
            request.Headers.TryAddWithoutValidation(name, value);
        using var response = await http.SendAsync(request);
        return new Answer(response.StatusCode, JsonNode.Parse(await response.Content.ReadAsStringAsync())!);
    }

    public Task<Answer> Register(
        string? name = "Zoë", string? email = "zoe@example.com", string? password = Password) =>
        Ask("user/register", new { accountName = name, emailAddress = email, password });

    public Task<Answer> SignIn(string name = "Zoë", string password = Password) => Ask(
        "user/auth",
        header: $"Authorization: Basic {Convert.ToBase64String(Encoding.Latin1.GetBytes($"{name}:{password}"))}");

    /// <summary>Registers and signs in, and returns the account key.</summary>
    public async Task<string> NewKey()
    {
        await Register();
        return (await SignIn()).Body["user"]!["api_key"]!.ToString();
    }

    public Task<Answer> AskAsServer(string path, object body) =>
        Ask(path, body, $"Authorization: Bearer {File.ReadAllText(Data["server.key"]).Trim()}");

    public Task<Answer> Report(string name, string? host = null, bool isConnected = true) =>
        AskAsServer("server/report", new { name, host, port = 7610, isConnected });

    public Task<Answer> RequestToken(string key, string serverName) =>
        Ask("server/request", new { serverName }, $"Cookie: apikey={key}");

    public void Dispose()
    {
        // The service must let go of its files before the folder is removed.
        Stop();
        Data.Dispose();
    }

    private (AccountService, HttpClient) Start(string[] arguments)
    {
        var options = new ServeOptions(["--data", Data.Path, "--accounts-port", "0", .. arguments]);
        var started = new AccountService(options, smtp, this, Log);
        // The tests write the Cookie header themselves, so the handler may not manage cookies of
        // its own.
        var handler = new SocketsHttpHandler { UseCookies = false, UseProxy = false };
        // Done after the service has started, since a first start is what puts accounts.pem in the
        // empty folder. A certificate replaced by a restart is read again here.
        handler.SslOptions.CertificateChainPolicy = new X509ChainPolicy
        {
            TrustMode = X509ChainTrustMode.CustomRootTrust,
            RevocationMode = X509RevocationMode.NoCheck,
            CustomTrustStore = { X509CertificateLoader.LoadCertificateFromFile(Data["accounts.pem"]) },
        };
        return (started, new HttpClient(handler) { BaseAddress = new Uri($"https://{started.Address}/") });
    }

    private void Stop()
    {
        http.Dispose();
        service.Dispose();
    }
}
