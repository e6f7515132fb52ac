namespace Nimbora.Game;

public enum GuildRank : byte
{
    Member,
    Vice,
    Master,
}

public readonly record struct GuildMember(
    string name,
    int level,
    int powerLvl,
    FactionType fac,
    bool online,
    GuildRank rank);

/// <summary>A guild as each of its members holds it. A changed member list is always a new array.</summary>
public readonly record struct Guild(string? name, FactionType fac, string? notice, GuildMember[]? members)
{
    public static Guild Empty => default;
}
