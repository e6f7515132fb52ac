/*
 * Tests how game servers move diamonds between accounts through the move and cancel requests, each
 * known by a key that the server chooses. Move and Cancel return the outcome as text, and Balance
 * reads the result as the player would see it. The sums start from the 200 diamonds that a new
 * account has.
 */
namespace Nimbora.Accounts.Tests;

public sealed class DiamondTests : IDisposable
{
    private readonly TestService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public async Task A_move_is_made_once_however_often_it_is_asked_and_only_when_every_account_can_pay()
    {
        await Register("Zoë", "Ajax");

        Assert.Equal("moved", await Move("trade-1", ("Zoë", -150), ("ajax", 150)));
        // The same key again, so this is answered as made without paying a second time.
        Assert.Equal("moved", await Move("trade-1", ("Zoë", -150), ("Ajax", 150)));
        // Zoë has 50 left, so 51 is the smallest amount that she cannot pay.
        Assert.Equal("refused", await Move("trade-2", ("Zoë", -51), ("Ajax", 51)));
        Assert.Equal("refused", await Move("mall-1", ("Nobody", -1)));

        // 200 - 150 = 50 and 200 + 150 = 350: the repeat and both refusals changed nothing.
        Assert.Equal((50, 350), (await Balance("Zoë"), await Balance("Ajax")));
    }

    [Fact]
    public async Task A_cancelled_move_is_undone_and_one_cancelled_before_it_arrives_never_happens()
    {
        await Register("Zoë", "Ajax");
        await Move("trade-1", ("Zoë", -100), ("Ajax", 100));

        Assert.Equal("cancelled", await Cancel("trade-1"));
        Assert.Equal("cancelled", await Cancel("trade-1"));
        // No move with this key has come yet. The cancellation is remembered, so the move that
        // arrives late is turned away.
        Assert.Equal("cancelled", await Cancel("mall-7"));
        Assert.Equal("cancelled", await Move("mall-7", ("Zoë", -10)));

        Assert.Equal((200, 200), (await Balance("Zoë"), await Balance("Ajax")));
    }

    [Fact]
    public async Task A_move_whose_diamonds_were_spent_since_stays_made()
    {
        await Register("Zoë", "Ajax");
        await Move("trade-1", ("Zoë", -100), ("Ajax", 100));
        await Move("mall-1", ("Ajax", -250));

        // Ajax has 200 + 100 - 250 = 50 and cannot give 100 back, so the cancellation changes
        // nothing and the answer is still "moved".
        Assert.Equal("moved", await Cancel("trade-1"));
        Assert.Equal((100, 50), (await Balance("Zoë"), await Balance("Ajax")));
    }

    [Fact]
    public async Task Only_game_servers_move_diamonds() =>
        (await service.Ask("server/diamonds/move", new { key = "k", changes = new[] { new { account = "Zoë", amount = 9 } } }))
            .IsRefused(Forbidden, "game servers");

    private async Task Register(params string[] names)
    {
        foreach (var name in names)
            await service.Register(name, $"{name.ToLowerInvariant()}@example.com");
    }

    private async Task<string> Move(string key, params (string Account, int Amount)[] changes) =>
        (await service.AskAsServer(
            "server/diamonds/move",
            new { key, changes = changes.Select(change => new { account = change.Account, amount = change.Amount }) }))
        ["outcome"];

    private async Task<string> Cancel(string key) =>
        (await service.AskAsServer("server/diamonds/cancel", new { key }))["outcome"];

    private async Task<int> Balance(string name)
    {
        var key = (await service.SignIn(name)).Body["user"]!["api_key"]!.ToString();
        return (int)(await service.Ask("user/diamonds", header: $"Cookie: apikey={key}")).Body["diamonds"]!;
    }
}
