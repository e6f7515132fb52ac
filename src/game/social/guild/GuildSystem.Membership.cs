namespace Nimbora.Game;

// Who joins, rises, falls and goes. Each check is made on the registry's copy, which is the one that counts.
public static partial class GuildSystem
{
    public static bool AddToGuild(string guildName, string requester, string member, int memberLevel, Player p)
    {
        if (!guilds.TryGetValue(guildName, out var guild) || !guild.CanInvite(requester, member, p))
            return false;

        var joined = guild with
        {
            members = [.. guild.members!, new GuildMember(member, memberLevel, p.local.facPowerLvl, p.faction, true, GuildRank.Member)],
        };
        if (joined.fac != FactionType.Neutral && joined.fac != p.faction)
            joined = joined with { fac = FactionType.Neutral };
        UpdatePotentialStrongest(joined);
        BroadcastChanges(joined);
        return true;
    }

    public static bool SetGuildNotice(string guildName, string requester, string? notice)
    {
        if (notice == null || !guilds.TryGetValue(guildName, out var guild) || !guild.CanNotify(requester)
            || notice.Length > NoticeMaxLength)
        {
            return false;
        }

        BroadcastChanges(guild with { notice = notice });
        Log.Info(requester + " changed guild notice to: " + notice);
        return true;
    }

    public static void PromoteMember(string guildName, string requester, string member)
    {
        if (guilds.TryGetValue(guildName, out var guild) && guild.CanPromote(requester, member))
        {
            BroadcastChanges(guild.WithMember(member, row => row with { rank = row.rank + 1 }));
            Log.Info(requester + " promoted " + member + " in guild: " + guildName);
        }
    }

    public static void DemoteMember(string guildName, string requester, string member)
    {
        if (guilds.TryGetValue(guildName, out var guild) && guild.CanDemote(requester, member))
        {
            BroadcastChanges(guild.WithMember(member, row => row with { rank = row.rank - 1 }));
            Log.Info(requester + " demoted " + member + " in guild: " + guildName);
        }
    }

    /// <summary>A member who is offline learns of it on entering the world, where the registry tells his guild.</summary>
    public static void KickFromGuild(string guildName, string requester, string member)
    {
        if (guilds.TryGetValue(guildName, out var guild) && guild.CanKick(requester, member))
        {
            Part(guild, member);
            Log.Info(requester + " kicked " + member + " from guild: " + guildName);
        }
    }

    public static void LeaveGuild(string guildName, string member)
    {
        if (guilds.TryGetValue(guildName, out var guild) && guild.CanLeave(member))
        {
            Part(guild, member);
            Log.Info(member + " left guild: " + guildName);
        }
    }

    /// <summary>
    /// Founds a guild for a player in none, at a guild master, for its price. The gold and the guild are saved in one
    /// transaction, so that neither can be had without the other.
    /// </summary>
    public static bool CreateGuild(Player founder, string? guildName)
    {
        if (founder.InGuild() || !founder.IsGuildManagerNear() || !IsValidGuildName(guildName) || IsNameTaken(guildName!)
            || founder.gold < CreationPrice)
        {
            return false;
        }

        founder.gold -= CreationPrice;
        var guild = Guild.Founded(guildName!, founder.name, founder.level, founder.local.facPowerLvl, founder.faction);
        UpdatePotentialStrongest(guild);
        BroadcastChanges(guild, founder);
        Log.Info(founder.name + " created guild: " + guildName);
        return true;
    }

    /// <summary>The master, alone in the guild, ends it. A guild that led its faction leaves the lead to the next.</summary>
    public static void TerminateGuild(string guildName, string requester)
    {
        if (!guilds.TryGetValue(guildName, out var guild) || !guild.CanTerminate(requester))
            return;

        guilds.Remove(guildName);
        BroadcastTo(requester, Guild.Empty);
        Delete(guildName);
        if (guild.fac is FactionType.Zf or FactionType.Pf && FactionSystem.GetFaction(guild.fac) is var faction
            && faction.StrongestGuild.name == guildName)
        {
            faction.StrongestGuild = Guild.Empty;
            foreach (var rival in guilds.Values.Where(rival => rival.fac == guild.fac).ToList())
                UpdatePotentialStrongest(rival);
        }

        Log.Info(requester + " dissolved guild: " + guildName);
    }

    /// <summary>Takes a member's row away: he holds no guild, and the others hold it without him.</summary>
    private static void Part(Guild guild, string member)
    {
        BroadcastTo(member, Guild.Empty);
        BroadcastChanges(UpdateGuildFaction(guild.Without(member)));
    }
}
