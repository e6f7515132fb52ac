namespace Nimbora.Game;

public partial class NetworkManagerMMO
{
    /// <summary>On a server, the accounts that are logged in and have yet to choose a character.</summary>
    public Dictionary<ClientConnection, string> lobby { get; } = [];

    /// <summary>Seconds between two saves of a character that is being played.</summary>
    public float saveInterval { get; set; } = 60;

    /// <summary>The program that keeps the players; none where nothing is stored, as on a client.</summary>
    public IWorldHost? host { get; set; }

    /// <summary>What a <see cref="CharacterCreateMsg.classIndex"/> counts in.</summary>
    public List<PlayerClass> playerClasses => field ??= FindPlayerClasses();

    public List<PlayerClass> FindPlayerClasses() =>
        [.. PlayerClass.InOrder.Where(template => SpawnablePrototypes.Contains(template.Prototype))];

    /// <summary>The start position that is bound to a class, or else the next of all in turn.</summary>
    public Transform? GetStartPositionFor(string className) =>
        Stage.Network.StartPositions.Find(position =>
            position.SceneObject.Find<NetworkStartPositionForClass>()?.playerClass.name == className)
        ?? GetStartPosition();

    private static IWorldHost? Host => PerStage<NetworkManagerMMO, NetworkManagerMMO>.Value?.host;

    /// <summary>Saves players at once, together, wherever a host keeps them.</summary>
    public static void SaveNow(params IEnumerable<Player> players) => Host?.SaveNow(players);

    /// <summary>Saves records of the shared world, and players, at once and together.</summary>
    public static void SaveNow(IReadOnlyList<SharedRecord> records, params IEnumerable<Player> players) =>
        Host?.SaveNow(records, players);

    /// <summary>What the host keeps of one kind; nothing where nothing is stored.</summary>
    public static IReadOnlyList<T> LoadRecords<T>(string kind) => Host?.LoadRecords<T>(kind) ?? [];

    /// <summary>Where no host keeps accounts, no diamonds can move.</summary>
    public static void MoveDiamonds(DiamondMove move, Func<DiamondOutcome, IEnumerable<Player>?> finish)
    {
        if (Host is { } host)
            host.MoveDiamonds(move, finish);
        else
            finish(DiamondOutcome.Unreachable);
    }
}
