namespace Nimbora.Game;

/// <summary>A party as each of its members holds it. A changed member list is always a new array.</summary>
public readonly record struct Party(int partyId, string[]? members, bool shareExperience, bool shareGold)
{
    public static Party Empty => default;

    public string? master => members is [var first, ..] ? first : null;

    public bool Contains(string memberName) => members != null && Array.IndexOf(members, memberName) >= 0;
}
