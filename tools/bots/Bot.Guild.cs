namespace Nimbora.Bots;

// Belongs to a guild as a player does: answers invitations, invites, sets the notice, talks to the guild and leaves.
public sealed partial class Bot
{
    /// <summary>Its guild as the server last told it; empty while it is in none.</summary>
    public Guild Guild => Self?.Field<Guild>(nameof(Player.Guild)) ?? Guild.Empty;

    /// <summary>Who invited it into a guild; empty when nobody is waiting for an answer.</summary>
    public string GuildInviteFrom => Self?.Field<string>(nameof(Player.guildInviteFrom)) ?? "";

    public void InviteToGuild(SeenObject other)
    {
        Target(other);
        Command(nameof(Player.CmdGuildInviteTarget));
    }

    public void AcceptGuildInvite() => Command(nameof(Player.CmdGuildInviteAccept));

    public void DeclineGuildInvite() => Command(nameof(Player.CmdGuildInviteDecline));

    public void LeaveGuild() => Command(nameof(Player.CmdLeaveGuild));

    public void SetGuildNotice(string notice) =>
        Command(nameof(Player.CmdSetGuildNotice), wire => wire.WriteString(notice));

    public void SayToGuild(string message) =>
        Command(nameof(PlayerChat.CmdMsgGuild), wire => wire.WriteString(message));
}
