namespace Nimbora.Server.Tests;

/// <summary>
/// Plays the account service's diamond ledger: balances by account, moves made once by key, undone on cancel. It
/// answers on another thread, as the service does.
/// </summary>
internal sealed class FakeLedger : IDiamondLedger
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, int> balances = [];
    private readonly Dictionary<string, (string Outcome, DiamondMove? Move)> answered = [];
    private int cancelsUnanswered;

    /// <summary>Overrides the answer to a move; none leaves it to the balances, and "null" means no answer.</summary>
    public Func<DiamondMove, string?>? Answer { get; set; }

    /// <summary>How many cancellations go unanswered before one is answered.</summary>
    public int CancelsUnanswered { set => cancelsUnanswered = value; }

    public List<string> Cancelled { get; } = [];

    public int this[string account]
    {
        get
        {
            lock (gate)
                return balances.GetValueOrDefault(account);
        }
        set
        {
            lock (gate)
                balances[account] = value;
        }
    }

    public int Total
    {
        get
        {
            lock (gate)
                return balances.Values.Sum();
        }
    }

    public Task<string?> MoveDiamonds(DiamondMove move) => Task.Run(() =>
    {
        if (Answer != null)
            return Answer(move);

        lock (gate)
        {
            if (answered.TryGetValue(move.Key, out var known))
                return known.Outcome;

            var canPay = move.Changes.GroupBy(change => change.Account)
                .All(account => balances.GetValueOrDefault(account.Key) + account.Sum(change => change.Amount) >= 0);
            if (canPay)
                Apply(move, 1);
            answered[move.Key] = (canPay ? "moved" : "refused", move);
            return answered[move.Key].Outcome;
        }
    });

    public Task<bool?> CancelDiamonds(string key) => Task.Run<bool?>(() =>
    {
        if (Interlocked.Decrement(ref cancelsUnanswered) >= 0)
            return null;

        lock (gate)
        {
            Cancelled.Add(key);
            if (answered.GetValueOrDefault(key) is ("moved", { } move))
                Apply(move, -1);
            answered[key] = ("cancelled", null);
            return true;
        }
    });

    private void Apply(DiamondMove move, int sign)
    {
        foreach (var change in move.Changes)
            balances[change.Account] = balances.GetValueOrDefault(change.Account) + sign * change.Amount;
    }
}
