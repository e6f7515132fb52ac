namespace Nimbora.Game;

public partial class Player
{
    [Replicated(Bit = 33)] public partial Party party { get; set; }

    /// <summary>Who is waiting for this player's answer; empty when nobody is.</summary>
    [Replicated(Bit = 34)] public partial string partyInviteFrom { get; set; } = "";

    /// <summary>
    /// Names whose invitations and trade requests this client does not show. Kept only by the client that owns the
    /// player: it is neither sent nor stored.
    /// </summary>
    public List<string> ignoreList { get; } = [];

    public bool InParty() => party.partyId > 0;

    /// <summary>Despite its name, the prompts' ignore button only notes the name here; the server hears nothing.</summary>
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
}
