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

    /// <summary>The first member of the highest rank; "" for a guild without members, none without a master.</summary>
    public string? master => members == null ? "" : Array.Find(members, member => member.rank == GuildRank.Master).name;

    /// <summary>The guild's faction power: all that its members have earned.</summary>
    public int powerLevel => members?.Sum(member => member.powerLvl) ?? 0;

    public int GetMemberIndex(string memberName) =>
        members == null ? -1 : Array.FindIndex(members, member => member.name == memberName);

    /// <summary>A new guild, led by its founder.</summary>
    public static Guild Founded(
        string name, string firstMember, int firstMemberLevel, int firstMemberPowerLevel, FactionType firstMemberFac) =>
        new(name, firstMemberFac, "",
            [new GuildMember(firstMember, firstMemberLevel, firstMemberPowerLevel, firstMemberFac, true, GuildRank.Master)]);

    /// <summary>This guild with one member's row changed, in a new array; itself when there is no such member.</summary>
    public Guild WithMember(string memberName, Func<GuildMember, GuildMember> change)
    {
        var index = GetMemberIndex(memberName);
        if (index < 0)
            return this;

        var changed = members!.ToArray();
        changed[index] = change(changed[index]);
        return this with { members = changed };
    }
}
