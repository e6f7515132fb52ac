namespace Nimbora.Game;

/// <param name="Amount">What the account gains; negative for what it pays.</param>
public readonly record struct DiamondChange(string Account, int Amount);

/// <summary>
/// Changes of diamond balances that are made all together or not at all. The key names the move to the account
/// service, which makes it at most once however often it is asked.
/// </summary>
public sealed record DiamondMove(string Key, IReadOnlyList<DiamondChange> Changes)
{
    /// <param name="purpose">A word that tells, in the logs, what the move was for.</param>
    public static DiamondMove New(string purpose, params IEnumerable<DiamondChange> changes) =>
        new($"{purpose}-{Guid.NewGuid():N}", [.. changes.Where(change => change.Amount != 0)]);
}

public enum DiamondOutcome
{
    Moved,

    /// <summary>An account could not pay, or is unknown; nothing moved.</summary>
    Refused,

    /// <summary>The account service did not answer; nothing moved, or it is being undone.</summary>
    Unreachable,
}
