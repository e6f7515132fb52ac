/*
 * Checks the `EventManager`, which holds timed actions until a poll during the stage's frames
 * finds them due. Each action adds a number to `played`, so that list shows both which actions ran
 * and in what order. Every test gets a fresh stage and an empty list, because xUnit makes a new
 * instance of the class for each.
 */
namespace Nimbora.Game.Tests;

public sealed class EventManagerTests : IDisposable
{
    private readonly TestStage stage = new();
    private readonly List<int> played = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Due_actions_all_run_in_one_poll_even_past_one_that_fails()
    {
        EventManager.AddActions(new IndexTimedAction(_ => throw new InvalidOperationException("broken"), 0));
        // This action adds another while the poll is going on. The newcomer is due at once and
        // goes behind those already waiting, hence 1 before 2 in the same poll.
        EventManager.AddActions(
            new IndexTimedAction(_ => EventManager.AddActions(new IndexTimedAction(played.Add, 2)), 0));
        EventManager.AddActions(new IndexTimedAction(played.Add, 1));

        stage.RunFrames();
        Assert.Equal([1, 2], played);

        // Running on for a second shows that the failed action is not tried again: its error is
        // logged exactly once.
        stage.RunFor(1);
        Assert.Equal(1, stage.Log.Expect(LogLevel.Error, "broken"));
    }

    [Fact]
    public void An_action_waits_for_its_time_unless_it_is_cleared()
    {
        // Due at once, but cleared before any frame has run, so 0 is never played.
        EventManager.AddActions(new FactionDatetimedAction(TestStage.StartDate, () => played.Add(0)));
        EventManager.ClearActions();
        EventManager.AddActions(new FactionDatetimedAction(TestStage.StartDate.AddSeconds(4), () => played.Add(4)));
        EventManager.AddActions(
            new MallItemExpiredAction(listing => played.Add(listing.price), new("Ann", 2, 1, default, 2)));

        // After three seconds only the listing has expired, which plays its price, 2. The action
        // set for the fourth second has run by the fifth.
        stage.RunFor(3);
        Assert.Equal([2], played);
        stage.RunFor(2);
        Assert.Equal([2, 4], played);
    }
}
