namespace Nimbora.Game;

/// <summary>
/// The server's guilds, by name. A change stores the whole guild anew and copies it to every member who is online,
/// who read nothing else.
/// </summary>
public static partial class GuildSystem
{
    public static Dictionary<string, Guild> guilds => PerStage<Guild, Dictionary<string, Guild>>.Value ??= [];

    public static void BroadcastTo(string member, Guild guild)
    {
        if (Player.onlinePlayers.TryGetValue(member, out var player))
            player.Guild = guild;
    }

    /// <summary>Copies the guild to its members, keeps it, and saves it, with the players given in one transaction.</summary>
    public static void BroadcastChanges(Guild guild, params IEnumerable<Player> savedWith)
    {
        foreach (var member in guild.members ?? [])
            BroadcastTo(member.name, guild);
        guilds[guild.name!] = guild;
        Save(guild, savedWith);
    }

    public static void SetGuildOnline(string guildName, string member, bool online) =>
        ChangeMember(guildName, member, row => row with { online = online });

    public static void LeveledMember(string guildName, string member, int level) =>
        ChangeMember(guildName, member, row => row with { level = level });

    public static void SetGuildPowerLevel(string guildName, string member, int power)
    {
        if (guilds.TryGetValue(guildName, out var guild) && guild.GetMemberIndex(member) >= 0)
        {
            var changed = guild.WithMember(member, row => row with { powerLvl = power });
            UpdatePotentialStrongest(changed);
            BroadcastChanges(changed);
        }
    }

    /// <summary>A guild shares the faction of its members while they all share one.</summary>
    public static void CheckForFactionChange(string guildName, string member, FactionType fac)
    {
        if (!guilds.TryGetValue(guildName, out var guild) || guild.GetMemberIndex(member) is var index && index < 0
            || guild.members![index].fac == fac)
        {
            return;
        }

        Log.Info("Updating faction for guild " + guildName);
        BroadcastChanges(UpdateGuildFaction(guild.WithMember(member, row => row with { fac = fac })));
    }

    public static Guild UpdateGuildFaction(Guild guild)
    {
        if (guild.members is [var first, ..] members)
            guild = guild with { fac = members.All(member => member.fac == first.fac) ? first.fac : FactionType.Neutral };
        UpdatePotentialStrongest(guild);
        return guild;
    }

    /// <summary>
    /// Makes the guild its faction's leader when it is stronger than the one recorded. A leader keeps its place, and
    /// the power it was recorded with, until a stronger guild of its faction comes.
    /// </summary>
    public static void UpdatePotentialStrongest(Guild guild)
    {
        if (guild.fac is not (FactionType.Zf or FactionType.Pf))
            return;

        var faction = FactionSystem.GetFaction(guild.fac);
        var leader = faction.StrongestGuild;
        if (leader.name == null ? guild.powerLevel > 0 : guild.powerLevel > leader.powerLevel)
            faction.StrongestGuild = guild;
        else
            faction.StrongestGuild = leader;
    }

    /// <summary>Starts every member's power anew; the leading guilds keep what they were recorded with.</summary>
    public static void ClearPowerForAll()
    {
        foreach (var guild in guilds.Values.ToList())
        {
            BroadcastChanges(guild with
            {
                members = guild.members?.Select(member => member with { powerLvl = 0 }).ToArray(),
            });
        }
    }

    private static void ChangeMember(string guildName, string member, Func<GuildMember, GuildMember> change)
    {
        if (guilds.TryGetValue(guildName, out var guild) && guild.GetMemberIndex(member) >= 0)
            BroadcastChanges(guild.WithMember(member, change));
    }
}
