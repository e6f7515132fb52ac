namespace Nimbora.Server.Tests;

/// <summary>
/// Purchases in the item mall on a server with the real world, store and ledger: what is paid for is stored with the
/// charge, and a charge whose buyer has gone is undone. The mall's first shelf sells the Royal Robe second.
/// </summary>
public sealed class MallPurchaseTests : IDisposable
{
    private const string Robe = "Royal Robe";

    private readonly FakeLedger ledger = new();
    private readonly ServerRealm realm;
    private readonly Player ann;

    public MallPurchaseTests()
    {
        realm = new ServerRealm(ledger);
        ledger["Ann"] = 200;
        realm.Create("Ann", _ => { });
        ann = realm.Enter("Ann");
    }

    private static long Price => ScriptableItem.Registry.Find(Robe)!.itemMallPrice;

    public void Dispose() => realm.Dispose();

    [Fact]
    public void A_robe_bought_in_the_mall_is_stored_in_the_bag_as_the_charge_is_crossed_off()
    {
        realm.ClientOf(ann).CmdUnlockItem(0, 1);
        realm.RunUntil(() => Pending().Count == 0 && StoredRobes() == 1);

        Assert.Equal(200 - Price, ledger["Ann"]);
        Assert.Empty(ledger.Cancelled);
    }

    [Fact]
    public void A_buyer_who_leaves_while_the_charge_is_out_gets_nothing_and_the_charge_is_undone()
    {
        using var answered = new ManualResetEventSlim();
        ledger.Answer = _ =>
        {
            answered.Wait();
            return "moved";
        };
        realm.ClientOf(ann).CmdUnlockItem(0, 1);
        realm.RunUntil(() => Pending().Count == 1);

        realm.Leave(ann);
        answered.Set();
        realm.RunUntil(() => Pending().Count == 0);

        Assert.Single(ledger.Cancelled);
        Assert.Equal(0, StoredRobes());
    }

    private int StoredRobes() => realm.Stored("Ann").Belongings.Items
        .Where(item => item.Place == ItemPlace.Bag && item.Name == Robe).Sum(item => item.Amount);

    private List<string> Pending() =>
        [.. realm.Store.Ask(table => table.Records(Roster.DiamondMoves)).Result.Select(record => record.Key)];
}
