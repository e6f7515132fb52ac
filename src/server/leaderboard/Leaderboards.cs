namespace Nimbora.Server;

/// <summary>
/// The rankings that the leaderboard window asks for: the players of the highest levels, whether they are playing or
/// not, and the strongest guilds. Each connection is answered at most once a minute, with both rankings, so that the
/// window can switch between them without asking again.
/// </summary>
internal sealed class Leaderboards(NetworkManagerMMO manager, CharacterStore store) : Component
{
    public const int PlayerRows = 50;
    public const int GuildRows = 10;

    private static readonly TimeSpan AnswerPeriod = TimeSpan.FromMinutes(1);

    private readonly Dictionary<ClientConnection, DateTime> lastAnswered = [];

    protected override void OnCreated()
    {
        manager.Server.Handlers.Register<AskForLeaderboard>((sender, _) => Answer(sender));
        manager.Server.Disconnected += connection => lastAnswered.Remove(connection);
    }

    private async void Answer(ClientConnection connection)
    {
        var now = Clock.UtcNow;
        if (lastAnswered.TryGetValue(connection, out var last) && now - last < AnswerPeriod)
            return;

        lastAnswered[connection] = now;
        var guilds = StrongestGuilds();

        // A character who is playing has gone on since he was saved, so the store is asked for as many more.
        var playing = Player.onlinePlayers.Count;
        var stored = await store.Ask(table => table.HighestLevels(PlayerRows + playing));
        if (!connection.IsOpen)
            return;

        var levels = stored.ToDictionary(row => row.Name, row => row.Level);
        foreach (var player in Player.onlinePlayers.Values)
            levels[player.name] = player.level;
        NetworkManagerMMO.LeaderBoardPos[] leaders =
        [
            .. levels.OrderByDescending(row => row.Value).ThenBy(row => row.Key, StringComparer.OrdinalIgnoreCase)
                .Take(PlayerRows).Select(row => new NetworkManagerMMO.LeaderBoardPos(row.Key, row.Value)),
        ];
        connection.Send(new UpdateLeaderboard(leaders));
        connection.Send(new UpdateLeaderboardGuild(guilds));
    }

    private static NetworkManagerMMO.guild_inf[] StrongestGuilds() =>
    [
        .. GuildSystem.guilds.Values.OrderByDescending(guild => guild.powerLevel)
            .ThenBy(guild => guild.name, StringComparer.Ordinal).Take(GuildRows)
            .Select(guild => new NetworkManagerMMO.guild_inf(guild.name, guild.powerLevel, guild.fac)),
    ];
}
