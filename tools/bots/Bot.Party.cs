namespace Nimbora.Bots;

// Answers invitations and leads or leaves a party, and reads the party that the server last sent it.
public sealed partial class Bot
{
    /// <summary>Its own copy of its party; empty while it is in none.</summary>
    public Party Party => Self?.Field<Party>("party") ?? Party.Empty;

    /// <summary>Who invited it and waits for an answer; empty when nobody does.</summary>
    public string PartyInviteFrom => Self?.Field<string>("partyInviteFrom") ?? "";

    public void InviteToParty(string name) =>
        Command(nameof(Player.CmdPartyInvite), wire => wire.WriteString(name));

    public void AcceptPartyInvite() => Command(nameof(Player.CmdPartyInviteAccept));

    public void DeclinePartyInvite() => Command(nameof(Player.CmdPartyInviteDecline));

    public void KickFromParty(string member) => Command(nameof(Player.CmdPartyKick), wire => wire.WriteString(member));

    public void LeaveParty() => Command(nameof(Player.CmdPartyLeave));

    public void DismissParty() => Command(nameof(Player.CmdPartyDismiss));

    public void SayToParty(string message) =>
        Command(nameof(PlayerChat.CmdMsgParty), wire => wire.WriteString(message));
}
