namespace Nimbora.Server;

/// <summary>
/// Diamonds move in the account service, and what they pay for moves here. A move is written down before it is asked
/// for, and crossed off in the same transaction as what it paid for, so a move that the world did not finish is known,
/// and undone, even after a crash.
/// </summary>
internal sealed partial class Roster
{
    private const string DiamondMoves = "diamond move";

    private static readonly TimeSpan UndoRetryPause = TimeSpan.FromSeconds(5);

    /// <summary>Undoes what was left unfinished when the server last stopped.</summary>
    public void UndoUnfinishedDiamondMoves()
    {
        foreach (var (key, _) in store.Ask(table => table.Records(DiamondMoves)).Result)
            Undo(key);
    }

    async void IWorldHost.MoveDiamonds(DiamondMove move, Func<DiamondOutcome, IEnumerable<Player>?> finish)
    {
        var answer = await WriteDown(move) ? await accounts.MoveDiamonds(move) : null;
        var outcome = answer switch
        {
            "moved" => DiamondOutcome.Moved,
            null => DiamondOutcome.Unreachable,
            _ => DiamondOutcome.Refused,
        };

        var paidFor = finish(outcome);
        if (outcome == DiamondOutcome.Moved && paidFor != null)
            await Save(paidFor, [SharedRecord.Deleted(DiamondMoves, move.Key)]);
        else if (outcome == DiamondOutcome.Refused)
            await Save([], [SharedRecord.Deleted(DiamondMoves, move.Key)]);
        else
            Undo(move.Key);
    }

    private async Task<bool> WriteDown(DiamondMove move)
    {
        try
        {
            await Save([], [new SharedRecord(DiamondMoves, move.Key, move)]);
            return true;
        }
        catch (TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>Asks until the service answers, however long it is away.</summary>
    private async void Undo(string key)
    {
        bool? undone;
        while ((undone = await accounts.CancelDiamonds(key)) == null)
            await Task.Delay(UndoRetryPause);

        if (undone == false)
            Log.Error($"The diamond move {key} stays made: its diamonds have been spent since.");
        await Save([], [SharedRecord.Deleted(DiamondMoves, key)]);
    }
}
