/*
 * Runs diamond moves through a Roster with a real store and a fake ledger, and checks that a
 * record of each move stays in the store until the move is settled. The callback given to
 * MoveDiamonds decides the end: a list, even an empty one, means that the world finished its part,
 * and null means that the move must be undone. Frames have to run for any of this to progress,
 * which RunUntil takes care of.
 */
using Nimbora.Network;

namespace Nimbora.Server.Tests;

public sealed class DiamondMoveTests : StoreFixture
{
    private readonly FakeLedger ledger = new();
    private readonly Roster roster;

    public DiamondMoveTests()
    {
        var manager = new NetworkManagerMMO { Transport = new MemoryTransport() };
        // A short pause between attempts to undo, so that the retry test need not wait long.
        roster = new Roster(manager, Store, ledger) { UndoRetryPause = TimeSpan.FromMilliseconds(10) };
        Stage.Scenes.Lasting.Add(new SceneObject("Network", manager, roster));
        manager.StartServer();
    }

    private IWorldHost Host => roster;

    [Fact]
    public void A_move_is_written_down_before_it_is_asked_for_and_crossed_off_once_it_has_paid_for_something()
    {
        var outcomes = new List<DiamondOutcome>();
        // Looks into the store at the moment the ledger is asked; if the record were not there
        // yet, the answer would not be "moved" and the outcome would differ.
        ledger.Answer = move => Pending().Contains(move.Key) ? "moved" : "not written down first";

        Host.MoveDiamonds(Charge(), outcome =>
        {
            outcomes.Add(outcome);
            return [];
        });

        RunUntil(() => outcomes.Count > 0 && Pending().Count == 0);
        Assert.Equal([DiamondOutcome.Moved], outcomes);
        Assert.Empty(ledger.Cancelled);
    }

    [Theory]
    [InlineData("moved", DiamondOutcome.Moved)]
    [InlineData(null, DiamondOutcome.Unreachable)]
    public void A_move_that_the_world_did_not_finish_is_undone_however_long_the_service_is_away(
        string? answer, DiamondOutcome told)
    {
        var outcomes = new List<DiamondOutcome>();
        var move = Charge();
        ledger.Answer = _ => answer;
        ledger.CancelsUnanswered = 1;

        Host.MoveDiamonds(move, outcome =>
        {
            outcomes.Add(outcome);
            return null;
        });

        RunUntil(() => Pending().Count == 0 && outcomes.Count > 0);
        Assert.Equal([told], outcomes);
        // An undo may be sent more than once before it is answered, so only the distinct keys are
        // compared.
        Assert.Equal([move.Key], ledger.Cancelled.Distinct());
    }

    [Fact]
    public async Task A_move_left_unfinished_by_a_crash_is_undone_at_the_next_start()
    {
        var move = Charge();
        // Leaves just the record behind, as a crash would, and awaits the write so that the undo
        // finds it.
        await Store.Save([], [StoredJson.Capture(new SharedRecord(Roster.DiamondMoves, move.Key, move))]);

        roster.UndoUnfinishedDiamondMoves();

        RunUntil(() => Pending().Count == 0);
        Assert.Equal([move.Key], ledger.Cancelled);
    }

    private static DiamondMove Charge() => DiamondMove.New("mall", new DiamondChange("Zoë", -10));

    private List<string> Pending() =>
        [.. Store.Ask(table => table.Records(Roster.DiamondMoves)).Result.Select(record => record.Key)];

    private void RunUntil(Func<bool> condition) =>
        TestStage.Await(condition, () =>
        {
            Stage.RunFrame(1 / 30.0);
            Thread.Sleep(1);
        });
}
