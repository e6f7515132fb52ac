namespace Nimbora.Journeys;

/// <summary>
/// A credential store of a journey's own: a session bus with an unlocked keyring on it, whose files live in a folder
/// that goes with it. A client given its <see cref="Environment"/> keeps its sign-in there, and no other keyring sees it.
/// </summary>
internal sealed class Keyring : IDisposable
{
    private const string Service = "org.freedesktop.secrets";

    private readonly TempFolder home = new();
    private readonly ChildProcess bus;
    private readonly ChildProcess daemon;

    public Keyring()
    {
        var (run, address) = (home["run"], $"unix:path={home["bus"]}");
        Directory.CreateDirectory(run);

        // A runtime folder that others could read is refused.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(run, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Environment = new Dictionary<string, string>
        {
            ["HOME"] = home.Path,
            ["XDG_RUNTIME_DIR"] = run,
            ["XDG_DATA_HOME"] = home["data"],
            ["XDG_CONFIG_HOME"] = home["config"],
            ["XDG_CACHE_HOME"] = home["cache"],
            ["DBUS_SESSION_BUS_ADDRESS"] = address,
        };
        bus = new ChildProcess(
            null, "dbus-daemon", ["--session", "--nofork", "--print-address=1", $"--address={address}"], Environment);
        try
        {
            bus.Await(() => bus.Output.Length > 0, () => "The session bus did not start.");

            // Unlocked with a password of its own, the keyring never asks anyone for one.
            daemon = new ChildProcess(null, "gnome-keyring-daemon",
                ["--foreground", "--unlock", "--components=secrets", $"--control-directory={run}/keyring"],
                Environment, input: "a journey's keyring");
            daemon.Await(IsServing, () => "The keyring never came onto the bus.");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>What a program needs to keep its secrets here.</summary>
    public IReadOnlyDictionary<string, string> Environment { get; }

    public void Dispose()
    {
        daemon?.Dispose();
        bus.Dispose();
        home.Dispose();
    }

    private bool IsServing()
    {
        using var ask = new ChildProcess(null, "dbus-send",
            ["--print-reply", "--dest=org.freedesktop.DBus", "/org/freedesktop/DBus",
                "org.freedesktop.DBus.NameHasOwner", $"string:{Service}"], Environment);
        ask.AwaitExit();
        return ask.Output.Any(line => line.Contains("boolean true"));
    }
}
