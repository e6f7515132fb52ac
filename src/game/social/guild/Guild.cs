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

    /// <summary>Anyone but the master, who has to dissolve the guild once alone in it.</summary>
    public bool CanLeave(string requesterName) => RankOf(requesterName) is { } rank && rank != GuildRank.Master;

    public bool CanTerminate(string requesterName) =>
        members is [var only] && only.name == requesterName && only.rank == GuildRank.Master;

    public bool CanNotify(string requesterName) => RankOf(requesterName) >= GuildSystem.NotifyMinRank;

    public bool CanKick(string requesterName, string targetName) =>
        RankOf(requesterName) is { } requester && RankOf(targetName) is { } target
        && requester >= GuildSystem.KickMinRank && requesterName != targetName
        && target != GuildRank.Master && target < requester;

    /// <summary>Whether the requester may ask <paramref name="p"/>, who has to be in no guild, into this one.</summary>
    public bool CanInvite(string requesterName, string targetName, Player p) =>
        members != null && members.Length < GuildSystem.Capacity && requesterName != targetName
        && RankOf(requesterName) >= GuildSystem.InviteMinRank && RankOf(targetName) == null
        && string.IsNullOrWhiteSpace(p.Guild.name);

    /// <summary>Nobody is promoted to the master's rank, nor to the requester's own.</summary>
    public bool CanPromote(string requesterName, string targetName) =>
        RankOf(requesterName) is { } requester && RankOf(targetName) is { } target
        && requester >= GuildSystem.PromoteMinRank && requesterName != targetName && target + 1 < requester;

    public bool CanDemote(string requesterName, string targetName) =>
        RankOf(requesterName) is { } requester && RankOf(targetName) is { } target
        && requester >= GuildSystem.PromoteMinRank && requesterName != targetName && target > GuildRank.Member;

    /// <summary>A new guild, led by its founder.</summary>
    public static Guild Founded(
        string name, string firstMember, int firstMemberLevel, int firstMemberPowerLevel, FactionType firstMemberFac) =>
        new(name, firstMemberFac, "",
            [new GuildMember(firstMember, firstMemberLevel, firstMemberPowerLevel, firstMemberFac, true, GuildRank.Master)]);

    /// <summary>This guild without one member's row, in a new array.</summary>
    public Guild Without(string memberName) =>
        this with { members = members?.Where(member => member.name != memberName).ToArray() };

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

    /// <summary>The member's rank; none for one who is not a member.</summary>
    private GuildRank? RankOf(string memberName) =>
        GetMemberIndex(memberName) is var index and >= 0 ? members![index].rank : null;
}
