/*
 * Adds and takes diamonds under a key that the game server sends, and records the outcome in
 * diamond_moves under that key. Move and Cancel each run as one transaction: they look the key up
 * through OutcomeOf, test the balances, and only then change them. The record keeps the amounts as
 * text, from which Cancel works out how to reverse them.
 */
namespace Nimbora.Accounts;

/// <summary>
/// The moves of diamonds that game servers ask for. Each key is answered once and for all: a move asked again is not
/// made again, and a move cancelled before it arrived is never made.
/// </summary>
internal sealed class DiamondLedger(AccountDatabase database, TextWriter log)
{
    public const string Moved = "moved";
    public const string Refused = "refused";
    public const string Cancelled = "cancelled";

    public string Move(string key, IReadOnlyList<DiamondChangeRequest> changes) => database.Use(sql =>
    {
        // A key on record gets its recorded outcome back, and the changes sent with it this time
        // are not looked at.
        if (OutcomeOf(sql, key) is { } answered)
            return answered.Outcome;

        // Amounts under the same name are summed first, so that the test below sees the net
        // change: with 10 diamonds, -15 and +10 pass as -5. A name without an account keeps a null
        // Id.
        var byAccount = changes.GroupBy(change => change.Account!)
            .Select(account => (Id: IdOf(sql, account.Key), Amount: account.Sum(change => (long)change.Amount)))
            .ToList();
        // One unknown account or one balance that is too low refuses the whole move.
        var canPay = byAccount.All(account => account.Id is { } id
            && sql.Exists($"SELECT 1 FROM accounts WHERE id = {id} AND diamonds + {account.Amount} >= 0"));
        var outcome = canPay ? Moved : Refused;
        if (canPay)
            byAccount.ForEach(account => Change(sql, account.Id!.Value, account.Amount));

        // A move that was made is kept as pairs of id and net amount, such as "7:-5;9:5"; a
        // refused one has no pairs.
        var recorded = string.Join(';', byAccount.Where(_ => canPay).Select(account => $"{account.Id}:{account.Amount}"));
        sql.Run($"INSERT INTO diamond_moves (key, outcome, changes) VALUES ({key}, {outcome}, {recorded})");
        log.WriteLine($"Diamond move {key} was {outcome}.");
        return outcome;
    });

    /// <summary>
    /// Undoes a move, or makes sure that it never happens. A move whose diamonds have been spent since stays made,
    /// and the answer says so.
    /// </summary>
    public string Cancel(string key) => database.Use(sql =>
    {
        switch (OutcomeOf(sql, key))
        {
            // Recording the key now means that a move arriving later finds it answered and changes
            // nothing.
            case null:
                sql.Run($"INSERT INTO diamond_moves (key, outcome, changes) VALUES ({key}, {Cancelled}, '')");
                return Cancelled;
            case (Moved, var changes):
                // From "7:-5;9:5" this makes +5 for account 7 and -5 for account 9.
                var undo = changes.Split(';', StringSplitOptions.RemoveEmptyEntries)
                    .Select(change => change.Split(':'))
                    .Select(parts => (Id: long.Parse(parts[0]), Amount: -long.Parse(parts[1])))
                    .ToList();
                if (!undo.All(account =>
                    sql.Exists($"SELECT 1 FROM accounts WHERE id = {account.Id} AND diamonds + {account.Amount} >= 0")))
                {
                    log.WriteLine($"Diamond move {key} cannot be undone: its diamonds have been spent.");
                    // Nothing has been changed or recorded, so a later Cancel tries again.
                    return Moved;
                }

                undo.ForEach(account => Change(sql, account.Id, account.Amount));
                sql.Run($"UPDATE diamond_moves SET outcome = {Cancelled} WHERE key = {key}");
                log.WriteLine($"Diamond move {key} was undone.");
                return Cancelled;
            // A refused move ends here too: it has nothing to undo, and its record goes on saying
            // "refused".
            default:
                return Cancelled;
        }
    });

    /// <summary>
    /// The cast to a nullable tuple lets SingleOrDefault return null for an unknown key. Without
    /// it, the default would be a tuple of nulls, which the callers would take for an answer.
    /// </summary>
    private static (string Outcome, string Changes)? OutcomeOf(SqlFile sql, string key) => sql.Query(
        $"SELECT outcome, changes FROM diamond_moves WHERE key = {key}",
        row => ((string)row["outcome"], (string)row["changes"])).Cast<(string, string)?>().SingleOrDefault();

    private static long? IdOf(SqlFile sql, string account) =>
        sql.Query($"SELECT id FROM accounts WHERE folded_name = {Users.Fold(account)}", row => (long)row["id"])
            .Cast<long?>().SingleOrDefault();

    private static void Change(SqlFile sql, long id, long amount) =>
        sql.Run($"UPDATE accounts SET diamonds = diamonds + {amount} WHERE id = {id}");
}
