namespace Nimbora.Game;

/// <summary>What the world asks of the program that hosts it, beyond the network.</summary>
public interface IWorldHost
{
    /// <summary>
    /// Saves these players now, in one transaction, as after value has passed between them: a crash then leaves
    /// either all of them changed or none.
    /// </summary>
    void SaveNow(params IEnumerable<Player> players);

    /// <summary>Saves records of the shared world and these players in one transaction.</summary>
    void SaveNow(IReadOnlyList<SharedRecord> records, params IEnumerable<Player> players);

    /// <summary>The records of one kind, as they were last saved. Asked while the world opens.</summary>
    IReadOnlyList<T> LoadRecords<T>(string kind);

    /// <summary>
    /// Moves diamonds between accounts, which the account service keeps. Nothing here waits for the answer: once it
    /// comes, <paramref name="finish"/> runs on the world's thread. Told <see cref="DiamondOutcome.Moved"/>, it hands
    /// over what was paid for and returns the players to save with the move; returning none undoes the move. Until a
    /// move is finished it is remembered, and one left unfinished by a crash is undone when the server starts again.
    /// </summary>
    void MoveDiamonds(DiamondMove move, Func<DiamondOutcome, IEnumerable<Player>?> finish);
}
