/*
 * Tests trading between players through the villager's market window. Open must run first in each
 * test: it enters the game, gives client and server a market, spawns the villager and clicks
 * through the dialogue. Offers are then made either directly on the server by List or through the
 * sell panel, and results are read from the window, from the server's list of offers and from the
 * hero's bag.
 */
namespace Nimbora.Game.Tests;

/// <summary>The market window on a remote client, beside a villager who offers every service.</summary>
public sealed class MarketWindowTests : HudRealm
{
    private static readonly Vector2 Stall = new(1.5f, 0);

    private MallSystem market = null!;

    private SyncListItemSlot Bag => Hero.inventory.inventory;

    [Fact]
    public void Pages_turn_within_their_count_and_a_category_without_offers_shows_page_zero_of_zero()
    {
        var window = Open();
        // Eleven offers at 10 to 20 gold make one full page of ten and a second page with one.
        for (var listed = 0; listed < 11; listed++)
            List(new Item(Realm.Server.Fixtures.Herb), 1, 10 + listed);
        Click(window.bi);
        Assert.Equal(("1/2", 10), (window.pageIndexTxt.Text, window.content.Children.Count));

        Click(window.PageRight);
        // The second press on the last page must change nothing, as must the second press to the
        // left on the first page. The one offer on page two is the last listed, at 10 + 10 = 20
        // gold.
        Click(window.PageRight);
        Assert.Equal(("2/2", 1), (window.pageIndexTxt.Text, window.content.Children.Count));
        Assert.Equal("20 gold", window.content.Children[0].Get<UIPlayerMallSlot>().priceText.Text);

        Click(window.PageLeft);
        Click(window.PageLeft);
        Assert.Equal("1/2", window.pageIndexTxt.Text);

        Click(window.eq);
        Assert.Equal(("0/0", 0, true), (window.pageIndexTxt.Text, window.content.Children.Count, window.emptyText.SceneObject.Active));

        // A purchase reloads the page, which then holds one offer less.
        Click(window.ev);
        // Buying one of the eleven leaves ten, which fit on a single page, so the count drops from
        // 2 to 1.
        Click(window.content.Children[0].Get<UIPlayerMallSlot>().buyButton);
        Assert.Equal(("1/1", 10), (window.pageIndexTxt.Text, window.content.Children.Count));
        Assert.Equal(1, Hero.inventory.InventoryCount(new Item(Realm.Server.Fixtures.Herb)));
    }

    /// <summary>
    /// The stack holds 4: a typed 0 is raised to 1, 9 is lowered to 4, and 2 is taken as it is.
    /// </summary>
    [Theory]
    [InlineData("0", 1)]
    [InlineData("9", 4)]
    [InlineData("2", 2)]
    public void A_stack_dragged_into_the_sell_slot_is_listed_in_an_amount_from_one_to_the_stack(string typed, int listed)
    {
        var window = Open();
        Bag[2] = new ItemSlot(new Item(Realm.Server.Fixtures.Herb), 4);
        Realm.RunFor(0.3);
        Click(window.openSellPanelButton);
        // The message names bag slot 2 as the source and 0 as the target. The amount field then
        // starts with the whole stack.
        Play(_ => Me.SceneObject.Send("OnDragAndDrop_InventorySlot_" + UINpcMall.SellSlotKind, new[] { 2, 0 }));
        Assert.Equal("4", window.sellAmountInput.Text);

        Type(window.sellAmountInput, typed);
        Type(window.sellPriceInput, "30");
        Click(window.sellButton);

        // After the sale -1 means that no bag slot is chosen any more.
        Assert.Equal(-1, window.sellIndex);
        var offer = Assert.Single(market.toSellElements);
        // What was not listed stays in the bag: with 1 listed, 3 remain.
        Assert.Equal((listed, 30, 4 - listed), (offer.amount, offer.price, Bag[2].amount));
        Assert.Single(window.content.Children);
    }

    private void Type(InputField field, string text) => Play(client =>
    {
        client.Click(MiddleOf(field));
        // Selecting everything first makes the typed text replace the prefilled amount instead of
        // being added to it.
        field.SelectAll();
        client.Type(text);
    });

    private void List(Item item, int amount, int price)
    {
        Realm.Server.Stage.MakeCurrent();
        // The item must lie in the bag before it is sold. Each sale takes it out again, so slot 0
        // can be reused and the one herb bought later is the only one counted.
        Bag[0] = new ItemSlot(item, amount);
        market.SellElement(Hero, item, amount, price);
        Realm.RunFor(0.3);
    }

    /// <summary>Enters beside the villager, talks to it, and opens its market.</summary>
    private UINpcMall Open()
    {
        // Client and server each build their own market object. The client's is added before the
        // player spawns, and the server's is spawned through its network server below.
        Enter(beforeSpawn: () => Client.Add(MallSystem.Build()));
        var place = Realm.Server.Add(MallSystem.Build());
        Realm.Server.Server.Spawn(place);
        market = place.Get<MallSystem>();
        Realm.Server.Fixtures.Shopkeeper.Spawn(Stall);
        // The purchase in the paging test is paid from this gold.
        Hero.gold = 1000;
        Realm.RunFor(1);
        for (var click = 0; click < 2; click++)
            Play(client => client.Click(Camera.Main!.WorldToScreen(Stall + new Vector2(0, 0.8f))));
        Click(The<UINpcDialogue>().playerMallButton);
        var window = The<UINpcMall>();
        Assert.True(window.panel.Active);
        return window;
    }
}
