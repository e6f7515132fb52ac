namespace Nimbora.Game;

public partial class Player
{
    [Replicated(Bit = 33)] public partial Party party { get; set; }

    /// <summary>Who is waiting for this player's answer; empty when nobody is.</summary>
    [Replicated(Bit = 34)] public partial string partyInviteFrom { get; set; } = "";

    public bool InParty() => party.partyId > 0;
}
