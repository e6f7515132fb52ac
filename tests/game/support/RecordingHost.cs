/*
 * Stands in for the world's host by writing saves, records and diamond balances into public
 * collections that a test can fill and inspect. A diamond move goes through MoveDiamonds to
 * Answer, either directly or by way of WaitingMoves and AnswerMoves. Answer then reports one of
 * three outcomes to the caller's callback.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// Keeps in memory what the game asks its host to keep, and plays the account service for diamonds: each move is
/// answered at once, unless <see cref="HoldsMoves"/> keeps it waiting for <see cref="AnswerMoves"/>.
/// </summary>
public sealed class RecordingHost : IWorldHost
{
    /// <summary>The names of the players saved together, one entry a transaction.</summary>
    public List<string[]> Saves { get; } = [];

    public Dictionary<(string Kind, string Key), object> Records { get; } = [];

    /// <summary>Balances by account name.</summary>
    public Dictionary<string, int> Diamonds { get; } = [];

    public bool HoldsMoves { get; set; }

    /// <summary>
    /// Read when a move is answered, not when it is asked for, so it also decides the fate of moves
    /// already waiting.
    /// </summary>
    public bool IsServiceDown { get; set; }

    public List<(DiamondMove Move, Func<DiamondOutcome, IEnumerable<Player>?> Finish)> WaitingMoves { get; } = [];

    public void SaveNow(params IEnumerable<Player> players) => SaveNow([], players);

    public void SaveNow(IReadOnlyList<SharedRecord> records, params IEnumerable<Player> players)
    {
        Saves.Add([.. players.Select(player => player.name)]);
        // A null value deletes the record.
        foreach (var record in records)
        {
            if (record.Value == null)
                Records.Remove((record.Kind, record.Key));
            else
                Records[(record.Kind, record.Key)] = record.Value;
        }
    }

    public IReadOnlyList<T> LoadRecords<T>(string kind) =>
        [.. Records.Where(record => record.Key.Kind == kind).Select(record => (T)record.Value)];

    public void MoveDiamonds(DiamondMove move, Func<DiamondOutcome, IEnumerable<Player>?> finish)
    {
        if (HoldsMoves)
            WaitingMoves.Add((move, finish));
        else
            Answer(move, finish);
    }

    public void AnswerMoves()
    {
        // Copied and cleared first, so that a callback asking for another move while moves are
        // held queues it for the next call instead of changing the list being walked.
        var waiting = WaitingMoves.ToList();
        WaitingMoves.Clear();
        waiting.ForEach(each => Answer(each.Move, each.Finish));
    }

    private void Answer(DiamondMove move, Func<DiamondOutcome, IEnumerable<Player>?> finish)
    {
        if (IsServiceDown)
        {
            finish(DiamondOutcome.Unreachable);
            return;
        }

        // Changes are summed by account before the check: with a balance of 10, two changes of -8
        // make -16 and are refused, though either alone would pass.
        var totals = move.Changes.GroupBy(change => change.Account, change => change.Amount).ToList();
        if (!totals.All(account => Diamonds.GetValueOrDefault(account.Key) + account.Sum() >= 0))
        {
            finish(DiamondOutcome.Refused);
            return;
        }

        // Applied before the callback, which thus sees the new balances. If it returns null, the
        // same totals are taken back and no save is noted.
        Apply(totals, 1);
        if (finish(DiamondOutcome.Moved) is { } players)
            Saves.Add([.. players.Select(player => player.name)]);
        else
            Apply(totals, -1);
    }

    private void Apply(List<IGrouping<string, int>> totals, int sign)
    {
        foreach (var account in totals)
            Diamonds[account.Key] = Diamonds.GetValueOrDefault(account.Key) + sign * account.Sum();
    }
}
