/*
 * Starts the serve and play programs as child processes and checks how they end: whether asked to
 * stop or killed, the output must tell of the save and accounts.address must be gone. Start hands
 * each program the test's one temporary folder, which is how two windows come to share a realm.
 */
namespace Nimbora.Journeys;

public sealed class CommandJourneys : IDisposable
{
    private const string Saved = "The game server has saved and stopped.";

    private readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public async Task Serve_is_ready_once_its_server_is_listed_and_stops_both_programs_on_request()
    {
        // Port 0 lets the system pick a free port, so the real one is awaited from the running
        // program.
        using var serve = Start(null, "serve", "--accounts-port", "0", "--game-port", "0", "--name", "Delos");
        var address = $"127.0.0.1:{Realm.AwaitPort(serve, "accounts")}";
        using var account = new BotAccount(address, data["accounts.pem"], "ariadne", Realm.Password);
        await account.SignIn();
        using var bot = new Bot((await account.RequestTicket())!).Until(each => each.Lobby != null);

        Assert.Equal(0, serve.Terminate());
        Assert.Contains(Saved, serve.Output);
        Assert.False(File.Exists(data["accounts.address"]));
    }

    [Fact]
    public void Play_shares_its_realm_with_a_second_window_and_takes_it_along_when_it_is_killed()
    {
        using var screen = new VirtualScreen();
        using var first = Start(screen.Display, "play");
        Realm.AwaitPort(first, "game");
        using var second = Start(screen.Display, "play");
        // The sign of joining is looked for among the error lines, not the output.
        second.Await(() => second.Errors.Any(line => line.StartsWith("Joining")), () => "It did not join.");

        first.Kill();
        Assert.Contains(Saved, first.Output);
        Assert.False(File.Exists(data["accounts.address"]));
    }

    /// <summary>
    /// A null display is for serve, which is started without a virtual screen.
    /// </summary>
    private ChildProcess Start(string? display, string command, params IEnumerable<string> arguments) => new(
        display, Path.Combine(Resources.BesideProgram().Folder, "..", command), ["--data", data.Path, .. arguments]);
}
