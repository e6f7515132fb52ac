using System.Text.RegularExpressions;

namespace Nimbora.Journeys;

/// <summary>
/// The real account service and game server on free loopback ports, with a data folder of their own. A program that is
/// started again gets the port it had. A journey fails if either logs an error.
/// </summary>
internal sealed partial class Realm : IDisposable
{
    public const string AccountsProject = "Nimbora.Accounts";
    public const string WorldProject = "Nimbora.Server";

    private readonly List<ChildProcess> everStarted = [];

    /// <param name="config">The text of the game server's config.json.</param>
    public Realm(string config = "{}")
    {
        try
        {
            Data.Write("config.json", config);
            StartAccounts();
            StartWorld();
        }
        catch
        {
            CleanUp();
            throw;
        }
    }

    public TempFolder Data { get; } = new();

    /// <summary>To be stopped with <see cref="ChildProcess.Terminate"/> or <see cref="ChildProcess.Kill"/>.</summary>
    public ChildProcess Accounts { get; private set; } = null!;

    /// <inheritdoc cref="Accounts"/>
    public ChildProcess World { get; private set; } = null!;

    public int AccountsPort { get; private set; }

    public int GamePort { get; private set; }

    public string Address => $"127.0.0.1:{AccountsPort}";

    public string Certificate => Data["accounts.pem"];

    /// <summary>What a <see cref="GameWindow"/> needs to play here.</summary>
    public string[] ClientArguments => ["--accounts", Address, "--trust", Certificate];

    /// <summary>Waits for the ready line, and returns the port that it gives for "accounts" or "game".</summary>
    public static int AwaitPort(ChildProcess program, string name)
    {
        program.Await(() => Ready().Success, () => "It never became ready.");
        return int.Parse(Ready().Groups[1].Value);

        Match Ready() => Regex.Match(program.ToString(), $@"^ready.* {name}=\S+:(\d+)", RegexOptions.Multiline);
    }

    public void StartAccounts()
    {
        Accounts = Start(AccountsProject, "--accounts-port", $"{AccountsPort}");
        AccountsPort = AwaitPort(Accounts, "accounts");
    }

    public void StartWorld()
    {
        World = Start(WorldProject, "--game-port", $"{GamePort}");
        GamePort = AwaitPort(World, "game");
    }

    /// <summary>The code in the latest recovery mail.</summary>
    public string RecoveryCode() => Regex.Match(
        File.ReadAllText(Directory.GetFiles(Data["outbox"]).Max()!), @"code is (\d+)").Groups[1].Value;

    public void Dispose()
    {
        var lines = everStarted.SelectMany(program => program.ToString().Split('\n')).ToArray();
        CleanUp();
        Assert.False(lines.Any(line => line.StartsWith($"{LogLevel.Error}:")), string.Join('\n', lines));
    }

    private ChildProcess Start(string project, params IEnumerable<string> arguments)
    {
        everStarted.Add(ChildProcess.OfProject(display: null, project, ["--data", Data.Path, .. arguments]));
        return everStarted[^1];
    }

    private void CleanUp()
    {
        toDispose.ForEach(each => each.Dispose());
        everStarted.ForEach(program => program.Dispose());
        Data.Dispose();
    }
}
