/*
 * Checks that a change of head and body is paid for with diamonds from the player's account, and
 * that looks, balance and save change together or not at all. The constructor puts a recording
 * host behind the network manager and ties a spawned player to an account holding 25 diamonds.
 * Each test then asks for a change, runs three frames for the answer to come back, and compares
 * the player with the host's records.
 */
namespace Nimbora.Game.Tests;

public sealed class AppearanceChangeTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly RecordingHost host = new();
    private readonly Player player;

    public AppearanceChangeTests()
    {
        NetworkManagerMMO.Instance.host = host;
        player = world.SpawnPlayer();
        (player.account, player.Head, player.Body) = ("ann", 0, 0);
        host.Diamonds["ann"] = 25;
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_new_head_and_body_cost_ten_diamonds_and_are_saved_with_the_charge()
    {
        player.BuyAppearance(head: 3, body: 2);
        world.RunFrames(3);

        Assert.Equal((3, 2, 15), (player.Head, player.Body, host.Diamonds["ann"]));
        Assert.Equal([[player.name]], host.Saves);
    }

    [Theory]
    [InlineData(8, 0, 25, "Please choose one of the heads and bodies.")]
    [InlineData(0, -1, 25, "Please choose one of the heads and bodies.")]
    [InlineData(0, 0, 25, "That is how you look already.")]
    [InlineData(1, 1, 9, "You do not have enough diamonds for that.")]
    public void A_change_that_cannot_be_made_or_paid_for_costs_nothing(int head, int body, int diamonds, string told)
    {
        // Replaces the 25 set by the constructor, so that the last row falls one diamond short of
        // the price of ten.
        host.Diamonds["ann"] = diamonds;
        player.BuyAppearance(head, body);
        world.RunFrames(3);

        Assert.Equal((0, 0, diamonds), (player.Head, player.Body, host.Diamonds["ann"]));
        Assert.Empty(host.Saves);
        Assert.Contains($"OnClientError: {told}", world.Log.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_player_who_leaves_before_the_charge_comes_back_looks_and_pays_as_before()
    {
        host.HoldsMoves = true;
        player.BuyAppearance(head: 1, body: 1);
        // The player goes while the charge is still held, so the later answer must neither change
        // the looks nor keep the diamonds.
        player.Identity.Owner!.Disconnect();
        world.RunFrames(3);
        host.AnswerMoves();

        Assert.Equal((0, 0, 25), (player.Head, player.Body, host.Diamonds["ann"]));
        Assert.Empty(host.Saves);
    }
}
