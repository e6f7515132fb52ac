/*
 * Carries leaderboards over the network: one flag in the request tells the guild board from the
 * other, and each board's answer has a message with its own row type.
 */
namespace Nimbora.Game;

public readonly record struct AskForLeaderboard(bool guildLeaderboard) : INetworkMessage
{
    public const int Channel = 3;
}

public readonly record struct UpdateLeaderboard(NetworkManagerMMO.LeaderBoardPos[]? leader) : INetworkMessage;

public readonly record struct UpdateLeaderboardGuild(NetworkManagerMMO.guild_inf[]? leaderGuild) : INetworkMessage;

public partial class NetworkManagerMMO
{
    public readonly record struct LeaderBoardPos(string? name, int level);

    public readonly record struct guild_inf(string? name, int power, FactionType fac);
}
