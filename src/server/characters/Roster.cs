namespace Nimbora.Server;

/// <summary>The characters that are being played. Each is saved once per save interval, and when it leaves.</summary>
internal sealed partial class Roster(NetworkManagerMMO manager, CharacterStore store, IDiamondLedger diamonds)
    : Component, IWorldHost
{
    /// <summary>How far a character is moved to the ground when the map has changed under it.</summary>
    private const float LongestNudge = 2;

    private readonly OrderedDictionary<ClientConnection, Character> playing = [];
    private double savesOwed;

    public void Add(ClientConnection connection, Character character)
    {
        var player = character.Player;
        player.Transform.Position = Stage.Navigation.TryFindNearest(player.Position, LongestNudge, out var ground)
            ? ground
            : manager.GetNearestStartPosition(player.Position)!.Position;
        manager.Server.AddPlayer(connection, player.SceneObject);
        playing.Add(connection, character);

        // Now rather than in its first frame, or a second login could slip in between the lobby and the world.
        Player.onlinePlayers[player.name] = player;
        Log.Info($"{player.name} entered the world.");
    }

    /// <summary>Saves characters in one transaction: after a crash, either all of them have changed or none.</summary>
    public Task Save(params IEnumerable<Player> players) => Save(players, []);

    void IWorldHost.SaveNow(params IEnumerable<Player> players) => Save(players, []);

    void IWorldHost.SaveNow(IReadOnlyList<SharedRecord> records, params IEnumerable<Player> players) =>
        Save(players, records);

    IReadOnlyList<T> IWorldHost.LoadRecords<T>(string kind) =>
        [.. store.Ask(table => table.Records(kind)).Result.Select(record => StoredJson.Read<T>(record.Document))];

    /// <summary>Only players who are being played here; one who has just left was saved as he went.</summary>
    private Task Save(IEnumerable<Player> players, IReadOnlyList<SharedRecord> records) => store.Save(
        [
            .. players.Where(player => player.Identity.Owner is { } owner && playing.ContainsKey(owner))
                .Select(player => playing[player.Identity.Owner!].Capture(online: true)),
        ],
        [.. records.Select(StoredJson.Capture)]);

    protected override void OnCreated()
    {
        manager.host = this;
        manager.Server.Disconnected += Remove;
    }

    /// <summary>Saves the characters in turn, a few at a time, however many of them came in at once.</summary>
    protected override void FrameUpdate()
    {
        savesOwed = Math.Min(playing.Count, savesOwed + playing.Count * Clock.UnscaledDeltaTime / manager.saveInterval);
        for (; savesOwed >= 1; savesOwed--)
        {
            var (connection, character) = playing.GetAt(0);
            playing.RemoveAt(0);
            playing.Add(connection, character);
            Save(character.Player);
        }
    }

    private void Remove(ClientConnection connection)
    {
        if (!playing.Remove(connection, out var character))
            return;

        store.Save([character.Capture(online: false)]);
        Log.Info($"{character.Player.name} left the world.");
    }
}
