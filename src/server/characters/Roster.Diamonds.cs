namespace Nimbora.Server;

/// <summary>Where diamonds move: the account service, or a stand-in for it.</summary>
internal interface IDiamondLedger
{
    /// <summary>"moved", "refused" or "cancelled"; none when there was no answer.</summary>
    Task<string?> MoveDiamonds(DiamondMove move);

    /// <summary>Whether the move is undone or never happens; false when it stays made; none without an answer.</summary>
    Task<bool?> CancelDiamonds(string key);
}

/// <summary>
/// Diamonds move in the account service, and what they pay for moves here. A move is written down before it is asked
/// for, and crossed off in the same transaction as what it paid for, so a move that the world did not finish is known,
/// and undone, even after a crash.
/// </summary>
internal sealed partial class Roster
{
    public const string DiamondMoves = "diamond move";

    /// <summary>How long to wait before asking again a service that did not answer an undo.</summary>
    public TimeSpan UndoRetryPause { get; init; } = TimeSpan.FromSeconds(5);

    /// <summary>Undoes what was left unfinished when the server last stopped.</summary>
    public void UndoUnfinishedDiamondMoves()
    {
        foreach (var (key, _) in store.Ask(table => table.Records(DiamondMoves)).Result)
            _ = Undo(key);
    }

    async void IWorldHost.MoveDiamonds(DiamondMove move, Func<DiamondOutcome, IEnumerable<Player>?> finish)
    {
        var world = Stage;
        var answer = await Ask(move).ConfigureAwait(false);
        world.Post(() => Settle(move, answer, finish));
    }

    private async Task<string?> Ask(DiamondMove move)
    {
        try
        {
            await Save([], [new SharedRecord(DiamondMoves, move.Key, move)]).ConfigureAwait(false);
        }
        catch (TaskCanceledException)
        {
            return null;
        }

        return await diamonds.MoveDiamonds(move).ConfigureAwait(false);
    }

    private void Settle(DiamondMove move, string? answer, Func<DiamondOutcome, IEnumerable<Player>?> finish)
    {
        var outcome = answer switch
        {
            "moved" => DiamondOutcome.Moved,
            null => DiamondOutcome.Unreachable,
            _ => DiamondOutcome.Refused,
        };

        var paidFor = finish(outcome);
        if (outcome == DiamondOutcome.Moved && paidFor != null)
            Save(paidFor, [SharedRecord.Deleted(DiamondMoves, move.Key)]);
        else if (outcome == DiamondOutcome.Refused)
            Save([], [SharedRecord.Deleted(DiamondMoves, move.Key)]);
        else
            _ = Undo(move.Key);
    }

    /// <summary>Asks until the service answers, however long it is away, and then crosses the move off.</summary>
    private async Task Undo(string key)
    {
        var world = Stage;
        bool? undone;
        while ((undone = await diamonds.CancelDiamonds(key).ConfigureAwait(false)) == null)
            await Task.Delay(UndoRetryPause).ConfigureAwait(false);

        if (undone == false)
            world.Post(() => Log.Error($"The diamond move {key} stays made: its diamonds have been spent since."));
        await store.Save([], [new RecordSnapshot(DiamondMoves, key, null)]).ConfigureAwait(false);
    }
}
