namespace Nimbora.Game;

/// <summary>A party as each of its members holds it. A changed member list is always a new array.</summary>
/// <param name="partyId">0 for no party; parties are numbered from 1 up and no number comes back.</param>
/// <param name="members">The master first.</param>
public readonly record struct Party(int partyId, string[]? members, bool shareExperience, bool shareGold)
{
    /// <summary>The most characters that a party holds.</summary>
    public const int Capacity = 8;

    public static Party Empty => default;

    /// <summary>The first member, who alone may kick, dismiss and choose what is shared; empty in no party.</summary>
    public string master => members is [var first, ..] ? first : "";

    public bool Contains(string memberName) => members != null && Array.IndexOf(members, memberName) >= 0;

    public bool IsFull() => members != null && members.Length >= Capacity;
}
