namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Who is waiting for this player's answer; empty when nobody is.</summary>
    [Replicated(Bit = 31)] public partial string guildInviteFrom { get; set; } = "";

    [Replicated(Bit = 32)] public partial Guild Guild { get; set; }

    /// <summary>How long an invitation keeps its sender from the next one, and from inviting to a party.</summary>
    public float guildInviteWaitSeconds { get; init; } = 3;

    public bool IsAdmin => Guild.name == "Admin";

    public bool InGuild() => !string.IsNullOrWhiteSpace(Guild.name);

    /// <summary>An invitation that the player has not chosen to ignore.</summary>
    public bool ReceivedGuildInviteOffer() => guildInviteFrom != "" && !ignoreList.Contains(guildInviteFrom);

    /// <summary>The target is a villager in reach who founds and dissolves guilds.</summary>
    public bool IsGuildManagerNear() => NpcInReach is { offersGuildManagement: true };

    /// <summary>
    /// Marks the player's row online or offline. On the way in the player takes his guild from the registry, which
    /// is all that is kept of it: so a member who was sent away while offline finds himself in none.
    /// </summary>
    public void SetGuildOnline(bool online)
    {
        if (WarnsWithoutServer())
            return;

        if (online)
            Guild = GuildSystem.GuildOf(name);
        if (InGuild())
            GuildSystem.SetGuildOnline(Guild.name!, name, online);
    }

    [Command(Channel = 2, Body = nameof(InviteTargetToGuild))]
    public partial void CmdGuildInviteTarget();

    [Command(Channel = 2, Body = nameof(AcceptGuildInvite))]
    public partial void CmdGuildInviteAccept();

    [Command(Channel = 2, Body = nameof(DeclineGuildInvite))]
    public partial void CmdGuildInviteDecline();

    [Command(Channel = 2, Body = nameof(KickFromGuild))]
    public partial void CmdGuildKick(string memberName);

    [Command(Channel = 2, Body = nameof(PromoteInGuild))]
    public partial void CmdGuildPromote(string memberName);

    [Command(Channel = 2, Body = nameof(DemoteInGuild))]
    public partial void CmdGuildDemote(string memberName);

    [Command(Channel = 2, Body = nameof(SetGuildNotice))]
    public partial void CmdSetGuildNotice(string notice);

    [Command(Channel = 2, Body = nameof(TerminateGuild))]
    public partial void CmdTerminateGuild();

    [Command(Channel = 2, Body = nameof(CreateGuild))]
    public partial void CmdCreateGuild(string guildName);

    [Command(Channel = 2, Body = nameof(LeaveGuild))]
    public partial void CmdLeaveGuild();

    private void InviteTargetToGuild()
    {
        if (target is not Player invited || !InGuild() || !string.IsNullOrWhiteSpace(invited.Guild.name)
            || !Guild.CanInvite(name, invited.name, invited) || NetworkTime.Now < nextRiskyActionTime
            || ReachTo(invited) > interactionRange)
        {
            return;
        }

        invited.guildInviteFrom = name;
        nextRiskyActionTime = NetworkTime.Now + guildInviteWaitSeconds;
        Log.Info(name + " invited " + invited.name + " to guild");
    }

    private void AcceptGuildInvite()
    {
        if (!InGuild() && guildInviteFrom != "" && onlinePlayers.TryGetValue(guildInviteFrom, out var inviter)
            && inviter.InGuild())
        {
            GuildSystem.AddToGuild(inviter.Guild.name!, inviter.name, name, level, this);
        }

        guildInviteFrom = "";
    }

    private void DeclineGuildInvite() => guildInviteFrom = "";

    private void KickFromGuild(string memberName)
    {
        if (InGuild() && memberName != null)
            GuildSystem.KickFromGuild(Guild.name!, name, memberName);
    }

    private void PromoteInGuild(string memberName)
    {
        if (InGuild() && memberName != null)
            GuildSystem.PromoteMember(Guild.name!, name, memberName);
    }

    private void DemoteInGuild(string memberName)
    {
        if (InGuild() && memberName != null)
            GuildSystem.DemoteMember(Guild.name!, name, memberName);
    }

    /// <summary>Only a notice that was set holds the player back from the next, as an invitation does.</summary>
    private void SetGuildNotice(string notice)
    {
        if (InGuild() && NetworkTime.Now >= nextRiskyActionTime && GuildSystem.SetGuildNotice(Guild.name!, name, notice))
            nextRiskyActionTime = NetworkTime.Now + GuildSystem.NoticeWaitSeconds;
    }

    private void CreateGuild(string guildName) => GuildSystem.CreateGuild(this, guildName);

    private void TerminateGuild()
    {
        if (InGuild())
            GuildSystem.TerminateGuild(Guild.name!, name);
    }

    private void LeaveGuild()
    {
        if (InGuild())
            GuildSystem.LeaveGuild(Guild.name!, name);
    }
}
