/*
 * Tests what the account service does for game servers: the public list, the tokens that bring a
 * player from the service to one server, and the key that proves a caller is a server. It also
 * tests what the service needs to start, namely its certificate and sole use of a folder and a
 * port. Time passes only where a test moves service.Now.
 */
using System.Security.Cryptography.X509Certificates;

namespace Nimbora.Accounts.Tests;

public sealed class GameServerTests : IDisposable
{
    private readonly TestService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task The_list_tells_where_each_server_is_and_which_have_left_or_fallen_silent()
    {
        service.Data.Write("message.txt", "Festival tonight!\n");
        // Reported six minutes before the others, which is long enough to be listed as not
        // connected. As an IPv6 address it also has to appear in brackets before the port.
        await service.Report("Silent", "::1");
        service.Now += TimeSpan.FromMinutes(6);
        await service.Report("Near");
        await service.Report("Left", "far.example.com");
        await service.Report("Left", "far.example.com", isConnected: false);

        var info = await service.Ask("server/info");

        var servers = info.Body["servers"]!.AsArray();
        Assert.Equal("Festival tonight!", info["serverMessage"]);
        Assert.Equal(
            ["Silent [::1]:7610 false", "Near 127.0.0.1:7610 true", "Left far.example.com:7610 false"],
            servers.Select(server => $"{server!["name"]} {server["ip"]} {server["isConnected"]}"));
        // Near reported after the clock was moved, so its last update equals the present time of
        // the test.
        Assert.Equal(service.Now.ToUnixTimeSeconds(), (int)servers[1]!["lastUpdate"]!);
        (await service.RequestToken(await service.NewKey(), "Left")).IsRefused(NotFound, "not running");
    }

    [Fact]
    public async Task A_token_is_good_once_for_one_server_and_for_a_minute()
    {
        var key = await service.NewKey();
        await service.Report("Olympus");
        var first = (await service.RequestToken(key, "Olympus"))["token"];
        var second = (await service.RequestToken(key, "Olympus"))["token"];

        // The wrong server is refused without using up the token, as the next line redeems the
        // same one.
        Assert.Equal(Unauthorized, (await Redeem(first, "Hades")).Status);
        Assert.Equal("Zoë", (await Redeem(first, "Olympus"))["accountName"]);
        Assert.Equal(Unauthorized, (await Redeem(first, "Olympus")).Status);
        // The second token was never redeemed, so only its age can refuse it. At exactly 60
        // seconds it is already too old.
        service.Now += TimeSpan.FromSeconds(60);
        Assert.Equal(Unauthorized, (await Redeem(second, "Olympus")).Status);

        Task<Answer> Redeem(string token, string serverName) =>
            service.AskAsServer("server/redeem", new { serverName, token });
    }

    [Theory]
    [InlineData("server/report", null)]
    [InlineData("server/redeem", "Authorization: Bearer guess")]
    public async Task Nobody_else_passes_for_a_game_server(string path, string? header) =>
        (await service.Ask(path, new { name = "Fake", port = 1 }, header)).IsRefused(Forbidden, "game servers");

    /// <summary>
    /// Certificate reads the file anew at each call, so first stays what it was before the
    /// restarts. A plain restart must keep it, and one with a new host name must replace it by a
    /// certificate that still covers localhost.
    /// </summary>
    [Fact]
    public void The_certificate_is_kept_until_the_realm_is_reached_by_a_name_that_it_lacks()
    {
        var first = Certificate();
        service.Restart();
        Assert.Equal(first, Certificate());

        service.Restart("--host", "realm.example.com");
        Assert.False(first.MatchesHostname("realm.example.com"));
        Assert.All(["realm.example.com", "localhost"], host => Assert.True(Certificate().MatchesHostname(host)));

        X509Certificate2 Certificate() => X509CertificateLoader.LoadCertificateFromFile(service.Data["accounts.pem"]);
    }

    /// <summary>
    /// Each attempt clashes in one way only: the first shares the folder but asks for a free port
    /// with 0, and the second has a folder of its own but takes the running service's port.
    /// </summary>
    [Fact]
    public void A_second_service_is_kept_off_the_folder_and_the_port()
    {
        using var elsewhere = new TempFolder();
        Assert.Contains("already using", Refusal(service.Data.Path, 0));
        Assert.Contains("already in use", Refusal(elsewhere.Path, service.Port));

        static string Refusal(string folder, int port) => Assert.Throws<StartException>(() => new AccountService(
            new ServeOptions("--data", folder, "--accounts-port", $"{port}"),
            smtp: null,
            TimeProvider.System,
            TextWriter.Null)).Message;
    }
}
