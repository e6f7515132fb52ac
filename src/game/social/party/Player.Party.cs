namespace Nimbora.Game;

// Inviting, answering, leaving and leading a party. The server refuses in silence, and the members learn what came of
// a command only from their copies of the party.
public partial class Player
{
    [Replicated(Bit = 33)] public partial Party party { get; set; }

    /// <summary>Who is waiting for this player's answer; empty when nobody is.</summary>
    [Replicated(Bit = 34)] public partial string partyInviteFrom { get; set; } = "";

    /// <summary>How long an invitation keeps the inviter from sending another, or a guild notice.</summary>
    public float partyInviteWaitSeconds { get; init; } = 3;

    /// <summary>
    /// Whose invitations this client does not offer its player. It is the client's own: neither sent nor stored, so it
    /// starts empty each time the character enters the world.
    /// </summary>
    public List<string> ignoreList { get; } = [];

    [Command(Channel = 2, Body = nameof(InviteToParty))]
    public partial void CmdPartyInvite(string otherName);

    [Command(Channel = 2, Body = nameof(AcceptPartyInvite))]
    public partial void CmdPartyInviteAccept();

    [Command(Channel = 2, Body = nameof(DeclinePartyInvite))]
    public partial void CmdPartyInviteDecline();

    [Command(Channel = 2, Body = nameof(KickFromParty))]
    public partial void CmdPartyKick(string member);

    [Command(Channel = 2, Body = nameof(PartyLeave))]
    public partial void CmdPartyLeave();

    [Command(Channel = 2, Body = nameof(PartyDismiss))]
    public partial void CmdPartyDismiss();

    [Command(Channel = 2, Body = nameof(SetPartyExperienceShare))]
    public partial void CmdPartySetExperienceShare(bool value);

    [Command(Channel = 2, Body = nameof(SetPartyGoldShare))]
    public partial void CmdPartySetGoldShare(bool value);

    public bool InParty() => party.partyId > 0;

    public void PartyLeave() => PartySystem.LeaveParty(party.partyId, name);

    public void PartyDismiss() => PartySystem.DismissParty(party.partyId, name);

    /// <summary>
    /// Whether the target frame offers to invite another: there is room, the other is in no party, the last invitation
    /// is long enough ago, and the two stand close.
    /// </summary>
    public bool CanInviteToParty(Player other) => other != this && (!InParty() || !party.IsFull()) && !other.InParty()
        && NetworkTime.Now >= nextRiskyActionTime && ReachTo(other) <= interactionRange;

    /// <summary>An invitation waits for this player, from somebody it has not chosen to ignore.</summary>
    public bool ReceivedPartyInviteOffer() => partyInviteFrom != "" && !ignoreList.Contains(partyInviteFrom);

    /// <summary>
    /// Offers this client's player no more invitations or trade requests from that name. The server is not told.
    /// </summary>
    public void CmdIgnorePlayer(string value) => ignoreList.Add(value);

    /// <summary>The living members of the party who see this player, the player included.</summary>
    public List<Player> GetPartyMembersInProximity() => !InParty() || Identity.Observers == null ? [] :
    [
        .. Identity.Observers.Select(observer => observer.Player?.SceneObject.Find<Player>())
            .OfType<Player>()
            .Where(member => member.health > 0 && party.Contains(member.name)),
    ];

    /// <summary>
    /// Whether another is a party member nearby or has the same guild name; having none is the same too.
    /// </summary>
    public bool IsAlliedWith(Player other) =>
        other.Guild.name == Guild.name || GetPartyMembersInProximity().Contains(other);

    /// <summary>
    /// A master who goes dismisses the party, and anyone else leaves it, so no party names one who is gone. What the
    /// player asked of others goes with it: an invitation would otherwise wait for someone who is not there, or for
    /// whoever comes back under the name.
    /// </summary>
    private void LeavePartyOnDeparture()
    {
        foreach (var other in onlinePlayers.Values.Where(other => other.partyInviteFrom == name))
            other.partyInviteFrom = "";

        if (!InParty())
            return;

        if (party.master == name)
            PartyDismiss();
        else
            PartyLeave();
    }

    private void InviteToParty(string otherName)
    {
        if (otherName == null || otherName == name || !onlinePlayers.TryGetValue(otherName, out var other)
            || NetworkTime.Now < nextRiskyActionTime || (InParty() && party.IsFull()) || other.InParty())
            return;

        other.partyInviteFrom = name;
        nextRiskyActionTime = NetworkTime.Now + partyInviteWaitSeconds;
        Debug.Log($"{name} invited {otherName} to party");
    }

    private void AcceptPartyInvite()
    {
        if (!InParty() && partyInviteFrom != "" && onlinePlayers.TryGetValue(partyInviteFrom, out var inviter))
        {
            if (inviter.InParty())
                PartySystem.AddToParty(inviter.party.partyId, name);
            else
                PartySystem.FormParty(inviter.name, name);
        }

        partyInviteFrom = "";
    }

    private void DeclinePartyInvite() => partyInviteFrom = "";

    private void KickFromParty(string member)
    {
        if (member != null)
            PartySystem.KickFromParty(party.partyId, name, member);
    }

    private void SetPartyExperienceShare(bool value) => PartySystem.SetPartyExperienceShare(party.partyId, name, value);

    private void SetPartyGoldShare(bool value) => PartySystem.SetPartyGoldShare(party.partyId, name, value);
}
