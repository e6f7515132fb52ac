/*
 * Buys from the item mall by category and place, and checks that diamonds, goods and saves agree
 * whatever happens on the way. Every purchase goes through Buy, which sends the command and runs
 * the frames in which the host answers. Where a test sets HoldsMoves, the charge stays open after
 * Buy returns, so that the bag can fill or the player can leave before AnswerMoves completes it.
 * The last two tests look at the catalogue itself and buy nothing.
 */
namespace Nimbora.Game.Tests;

/// <summary>
/// The mall's shelves: finery, then supplies, then bubbles, then companions. The Royal Robe is the second of the
/// finery, the Healing Draught the third of the supplies, and the Aegean style the second of the bubbles.
/// </summary>
public sealed class ItemMallTests : IDisposable
{
    /// <summary>
    /// These are positions in the catalogue, not identifiers, so they must follow any reordering of
    /// the shelves. Companions is the last category, which makes Companions + 1 the first place
    /// outside.
    /// </summary>
    private const int Finery = 0, Supplies = 1, Bubbles = 2, Companions = 3;
    private const int Robe = 1, Draught = 2, Aegean = 1;

    private readonly TestWorld world = TestWorld.Host();
    private readonly RecordingHost host = new();
    private readonly Player player;

    public ItemMallTests()
    {
        NetworkManagerMMO.Instance.host = host;
        world.Add(BubbleStyles.Build());
        world.Add(ItemMallData.Build());
        player = world.SpawnPlayer();
        player.account = "ann";
        host.Diamonds["ann"] = 200;
    }

    private static ScriptableItem RoyalRobe => ScriptableItem.Registry.Find("Royal Robe")!;

    /// <summary>
    /// Follows the index on the mall entry into the list of bubble styles and reads the price
    /// there, so a new price needs no change in the tests.
    /// </summary>
    private static int StylePrice => BubbleStyles.Bubbles[ItemMallData.ItemMallCategories[Bubbles].items[Aegean].index].price;

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_item_comes_into_the_bag_once_its_price_has_left_the_account_and_both_are_saved_together()
    {
        Buy(Finery, Robe);

        Assert.Equal(200 - RoyalRobe.itemMallPrice, host.Diamonds["ann"]);
        Assert.Equal(1, player.inventory.InventoryCount(RoyalRobe));
        Assert.Equal([[player.name]], host.Saves);
    }

    [Fact]
    public void A_bubble_style_replaces_the_one_worn_for_its_own_price()
    {
        Buy(Bubbles, Aegean);

        // The style worn becomes 2 although the entry stands at position 1 on its shelf: the
        // number worn is not the place in the catalogue. A player without a bought style has 0.
        Assert.Equal((2, 200 - StylePrice), (player.BubbleStyle, host.Diamonds["ann"]));
        Assert.Equal([[player.name]], host.Saves);
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing_and_leave_the_balance()
    {
        // Five diamonds must stay below both the robe's and the style's price, or one of the two
        // purchases would go through.
        host.Diamonds["ann"] = 5;
        Buy(Finery, Robe);
        Buy(Bubbles, Aegean);

        Assert.Equal((5, 0, 0), (host.Diamonds["ann"], player.inventory.InventoryCount(RoyalRobe), player.BubbleStyle));
        Assert.Empty(host.Saves);
        Assert.Contains($"OnClientError: {Player.MallTooFewDiamonds}", world.Log.Lines(LogLevel.Info));
    }

    [Fact]
    public void Without_the_account_service_nothing_is_charged_and_the_player_is_told()
    {
        host.IsServiceDown = true;
        Buy(Finery, Robe);

        Assert.Equal((200, 0), (host.Diamonds["ann"], player.inventory.InventoryCount(RoyalRobe)));
        Assert.Empty(host.Saves);
        Assert.Contains($"OnClientError: {Player.MallUnreachable}", world.Log.Lines(LogLevel.Info));
    }

    [Fact]
    public void The_bubble_already_worn_is_not_sold_again()
    {
        Buy(Bubbles, Aegean);
        // The second purchase must be refused, so one price has left the balance and not two.
        Buy(Bubbles, Aegean);

        Assert.Equal(200 - StylePrice, host.Diamonds["ann"]);
        Assert.Contains($"OnClientError: {Player.MallWornAlready}", world.Log.Lines(LogLevel.Info));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(Companions + 1, 0)]
    [InlineData(Finery, 9)]
    [InlineData(Bubbles, -1)]
    public void Places_outside_the_catalogue_buy_nothing(int category, int item)
    {
        // The rows step outside on both sides: a category below zero and one past the last, then
        // an item past the end and one below zero within a category that exists.
        Buy(category, item);

        Assert.Equal(200, host.Diamonds["ann"]);
        Assert.Empty(host.Saves);
    }

    [Fact]
    public void The_dead_buy_nothing()
    {
        player.health = 0;
        Buy(Finery, Robe);

        Assert.Equal((200, 0), (host.Diamonds["ann"], player.inventory.InventoryCount(RoyalRobe)));
    }

    [Fact]
    public void A_full_bag_is_told_so_before_anything_is_charged()
    {
        FillBag();
        // A held charge stays visible in WaitingMoves. With moves answered at once the list could
        // be empty even after a charge, and the check below would prove nothing.
        host.HoldsMoves = true;
        Buy(Finery, Robe);

        Assert.Empty(host.WaitingMoves);
        Assert.Contains("OnClientError: Your inventory is full.", world.Log.Lines(LogLevel.Info));
    }

    [Fact]
    public void A_bag_that_filled_up_while_the_charge_was_out_undoes_the_charge()
    {
        host.HoldsMoves = true;
        Buy(Finery, Robe);
        // The bag had room when the purchase was asked for and has none when the answer comes, so
        // room must be checked a second time, and the diamonds already moved must return to make
        // 200 again.
        FillBag();
        host.AnswerMoves();

        Assert.Equal((200, 0), (host.Diamonds["ann"], player.inventory.InventoryCount(RoyalRobe)));
        Assert.Empty(host.Saves);
    }

    [Fact]
    public void A_player_who_leaves_while_the_charge_is_out_keeps_the_diamonds()
    {
        host.HoldsMoves = true;
        Buy(Supplies, Draught);
        // Leaves between the charge and its answer, when there is no longer a bag to put the
        // draught in.
        player.Identity.Owner!.Disconnect();
        world.RunFrames(3);
        host.AnswerMoves();

        Assert.Equal(200, host.Diamonds["ann"]);
        Assert.Empty(host.Saves);
    }

    [Fact]
    public void Each_entry_takes_the_kind_of_its_category()
    {
        // The robe is an ordinary item placed under a bubble category, and its entry names no
        // kind, so the Bubble read below can only come from the category. An empty category, and a
        // mall with none set, give empty lists and not null.
        var mall = new ItemMallData
        {
            internalItemMallCategories =
            [
                new("Styles", ItemMallType.Bubble, [ItemMallItem.Selling(RoyalRobe)]),
                new("Empty", ItemMallType.Item, []),
            ],
        };

        Assert.Equal(ItemMallType.Bubble, mall.internalItemMallCategories[0].items[0].type);
        Assert.Empty(mall.internalItemMallCategories[1].items);
        Assert.Empty(new ItemMallData().internalItemMallCategories);
    }

    [Fact]
    public void The_catalogue_sells_what_exists_at_a_price()
    {
        var categories = ItemMallData.ItemMallCategories;

        Assert.True(categories.Count(category => category.type == ItemMallType.Item) >= 2);
        // The lower bound of 1 keeps an entry without a price from being sold for nothing.
        Assert.All(categories.SelectMany(category => category.items), entry => Assert.InRange(ItemMallData.PriceOf(entry), 1, 1000));
        Assert.True(categories.Single(category => category.type == ItemMallType.Bubble).items.Length >= 3);
    }

    private void Buy(int category, int item)
    {
        // The command is answered over later frames, so results may be read only after these three
        // have run.
        player.CmdUnlockItem(category, item);
        world.RunFrames(3);
    }

    private void FillBag()
    {
        // A blade in every slot leaves no empty place and no robe to stack another on.
        var blade = new ItemSlot(new Item(world.Fixtures.Blade), 1);
        for (var slot = 0; slot < player.inventory.inventory.Count; slot++)
            player.inventory.inventory[slot] = blade;
    }
}
