namespace Nimbora.Game;

/// <summary>
/// The server's own copy of every party, which it hands whole to each member who is online. Parties live only while
/// the server runs: nothing of them is stored, and a member who comes back later comes back in none.
/// </summary>
public static class PartySystem
{
    /// <summary>Every party that has not ended, by its number.</summary>
    public static IReadOnlyDictionary<int, Party> parties => Registry.All;

    /// <summary>The number that the next party takes.</summary>
    public static int nextPartyId => Registry.NextId;

    private static Book Registry => Stage.Current.Service<Book>();

    /// <summary>Gives a player who is online its copy; a name that is not online is passed over.</summary>
    public static void BroadcastTo(string member, Party party)
    {
        if (Player.onlinePlayers.TryGetValue(member, out var player))
            player.party = party;
    }

    /// <summary>Gives every member the party as it is now, and keeps it so.</summary>
    public static void BroadcastChanges(Party party)
    {
        foreach (var member in party.members ?? [])
            BroadcastTo(member, party);
        Registry.All[party.partyId] = party;
    }

    public static bool PartyExists(int partyId) => Registry.All.ContainsKey(partyId);

    /// <summary>A new party of two, which shares experience and keeps gold to whoever picks it up.</summary>
    public static void FormParty(string creator, string firstMember)
    {
        var party = new Party(Registry.NextId++, [creator, firstMember], shareExperience: true, shareGold: false);
        BroadcastChanges(party);
        Debug.Log($"{creator} formed a new party with {firstMember}");
    }

    /// <summary>Adds a member at the end, unless the party has ended or filled up.</summary>
    public static void AddToParty(int partyId, string member)
    {
        if (!Registry.All.TryGetValue(partyId, out var party) || party.IsFull())
            return;

        BroadcastChanges(party with { members = [.. party.members ?? [], member] });
        Debug.Log($"{member} was added to party {partyId}");
    }

    /// <summary>Only the master kicks, and not himself.</summary>
    public static void KickFromParty(int partyId, string requester, string member)
    {
        if (Registry.All.TryGetValue(partyId, out var party) && party.master == requester
            && member != requester && party.Contains(member))
            LeaveParty(partyId, member);
    }

    /// <summary>
    /// Anyone but the master may leave, and the master, who cannot, dismisses instead. A party that would be left with
    /// its master alone ends.
    /// </summary>
    public static void LeaveParty(int partyId, string member)
    {
        if (!Registry.All.TryGetValue(partyId, out var party) || party.master == member || !party.Contains(member))
            return;

        var rest = party.members!.Where(name => name != member).ToArray();
        if (rest.Length > 1)
        {
            BroadcastChanges(party with { members = rest });
        }
        else
        {
            BroadcastTo(party.master, Party.Empty);
            Registry.All.Remove(partyId);
        }

        BroadcastTo(member, Party.Empty);
        Debug.Log($"{member} left the party");
    }

    /// <summary>The master ends the party for everyone.</summary>
    public static void DismissParty(int partyId, string requester)
    {
        if (!Registry.All.TryGetValue(partyId, out var party) || party.master != requester)
            return;

        foreach (var member in party.members!)
            BroadcastTo(member, Party.Empty);
        Registry.All.Remove(partyId);
        Debug.Log($"{requester} dismissed the party");
    }

    public static void SetPartyExperienceShare(int partyId, string requester, bool value)
    {
        if (Registry.All.TryGetValue(partyId, out var party) && party.master == requester)
            BroadcastChanges(party with { shareExperience = value });
    }

    public static void SetPartyGoldShare(int partyId, string requester, bool value)
    {
        if (Registry.All.TryGetValue(partyId, out var party) && party.master == requester)
            BroadcastChanges(party with { shareGold = value });
    }

    /// <summary>Kept by the server's stage, so that a test's server and clients on one thread keep apart.</summary>
    private sealed class Book
    {
        public Dictionary<int, Party> All { get; } = [];

        public int NextId { get; set; } = 1;
    }
}
