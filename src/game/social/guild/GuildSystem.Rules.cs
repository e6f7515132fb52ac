using System.Text.RegularExpressions;

namespace Nimbora.Game;

public static partial class GuildSystem
{
    public const int Capacity = 40;
    public const int NoticeMaxLength = 30;
    public const float NoticeWaitSeconds = 5;
    public const long CreationPrice = 1000;
    public const int NameMaxLength = 16;
    public const GuildRank InviteMinRank = GuildRank.Vice;
    public const GuildRank KickMinRank = GuildRank.Vice;
    public const GuildRank PromoteMinRank = GuildRank.Master;
    public const GuildRank NotifyMinRank = GuildRank.Vice;

    /// <summary>
    /// Letters, digits and underscores, and nothing else: the end is the text's end, so that not even a line break
    /// slips in behind a name that looks right.
    /// </summary>
    public static bool IsValidGuildName(string? guildName) =>
        guildName != null && guildName.Length <= NameMaxLength && ValidName().IsMatch(guildName);

    /// <summary>The guild of that name, whatever its case: two names that differ only so would look alike.</summary>
    public static bool IsNameTaken(string guildName) =>
        guilds.Keys.Any(name => string.Equals(name, guildName, StringComparison.OrdinalIgnoreCase));

    /// <summary>The guild that has the member, as the registry holds it; none for a player who belongs to none.</summary>
    public static Guild GuildOf(string member) =>
        guilds.Values.FirstOrDefault(guild => guild.GetMemberIndex(member) >= 0);

    [GeneratedRegex(@"\A[a-zA-Z0-9_]+\z")]
    private static partial Regex ValidName();
}
