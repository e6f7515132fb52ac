namespace Nimbora.Server.Tests;

/// <summary>
/// Players who stake, reconnect and play at random, seeded, on a server with the real world and store: whatever they
/// do, and whenever they come and go, no gold, diamond or item is made or lost.
/// </summary>
public sealed class EconomySimulationTests : IDisposable
{
    private const int Players = 4;
    private const long StartingGold = 5000;
    private const int StartingDiamonds = 300;

    private readonly FakeLedger ledger = new();
    private readonly ServerRealm realm;
    private readonly Dictionary<string, Player?> playing = [];

    public EconomySimulationTests()
    {
        realm = new ServerRealm(ledger);
        for (var i = 1; i <= Players; i++)
        {
            var name = $"Trader{i}";
            ledger[name] = StartingDiamonds;
            realm.Create(name, player => (player.level, player.gold) = (25, StartingGold));
            playing[name] = realm.Enter(name);
        }
    }

    public void Dispose() => realm.Dispose();

    [Theory]
    [InlineData(7)]
    [InlineData(1234)]
    public void Gold_diamonds_and_items_are_conserved_whatever_the_players_do(int seed)
    {
        var random = new Random(seed);
        var before = Holdings();
        var steps = new List<string>();

        for (var step = 0; step < 60; step++)
        {
            var name = $"Trader{random.Next(1, Players + 1)}";
            steps.Add(Act(random, name));
            realm.RunFrames(random.Next(1, 10));
        }

        foreach (var name in playing.Keys.ToList())
        {
            if (playing[name] is { } player)
                realm.Leave(player);
        }

        Assert.True(before == Holdings(), $"After {string.Join(", ", steps)}: {before} became {Holdings()}");
        Assert.Contains(steps, step => step.Contains("stakes") && !step.EndsWith(" 0"));
    }

    private string Act(Random random, string name)
    {
        if (playing[name] is not { } player)
        {
            playing[name] = realm.Enter(name);
            return $"{name} comes back";
        }

        switch (random.Next(3))
        {
            case 0:
                realm.Leave(player);
                playing[name] = null;
                return $"{name} leaves";
            case 1:
                var amount = (short)random.Next(10, 600);
                Step(player, Door(enter: true));
                realm.ClientOf(player).CmdEnterArena(amount);
                realm.RunFrames(3);
                return $"{name} stakes {player.bet}";
            default:
                Step(player, Door(enter: false));
                return $"{name} walks out of the arena";
        }
    }

    private Vector2 Door(bool enter) =>
        realm.Stage.Scenes.FindAll<Arena>().First(door => door.enter == enter).Transform.Position;

    private void Step(Player player, Vector2 to)
    {
        player.agent.Warp(to);
        realm.RunFrames(3);
    }

    /// <summary>What all the players own between them, wherever it is: in play, staked or in the store.</summary>
    private (long Gold, int Diamonds, int Items) Holdings()
    {
        realm.RunFrames(3);
        long gold = 0;
        var items = 0;
        foreach (var name in playing.Keys)
        {
            var stored = realm.Stored(name);
            var (heldGold, heldItems) = playing[name] is { } player
                ? (player.gold + player.bet, Owned(player))
                : (stored.Row.gold + stored.Belongings.Bet, stored.Belongings.Items.Sum(item => item.Amount));
            (gold, items) = (gold + heldGold, items + heldItems);
        }

        return (gold, ledger.Total, items);
    }

    private static int Owned(Player player) =>
        player.inventory.inventory.Concat(player.equipment).Concat(player.local.bank).Append(player.trash)
            .Sum(slot => slot.amount);
}
