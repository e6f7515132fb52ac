/*
 * Tests trading between two players on separate clients, from the request to the exchange, with a
 * recording host in place of the account service that keeps the diamonds. Commands go out through
 * Ask, which runs them on the player's own client copy and then lets the realm run, so that the
 * server's players can be checked at once. Most tests begin with Open and end the dealing with
 * LockAndAccept. The host can hold back its answers or be down, which lets a test step in while
 * diamonds are on their way. A last test plays random sequences and checks that nothing is made or
 * lost.
 */
using CsCheck;
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

/// <summary>
/// Ann and Bob stand side by side, each on a client of their own, and send their commands from there. Ann's bag holds
/// three amphorae and a cap, Bob's two figs and an amphora; Ann has 100 gold and 50 diamonds, Bob 80 gold and 30
/// diamonds.
/// </summary>
public sealed class TradeTests : IDisposable
{
    private readonly TestRealm realm = new();
    /// <summary>
    /// Holds the diamonds by account name and records the saves, so a test can read the balances
    /// and who was saved with whom.
    /// </summary>
    private readonly RecordingHost host = new();
    private readonly TestWorld annClient, bobClient;
    private readonly Player ann, bob;
    private readonly ScriptableItem amphora, fig, relic;
    private readonly EquipmentItem cap;

    public TradeTests()
    {
        (annClient, ann) = realm.Enter(new(0, 0));
        (bobClient, bob) = realm.Enter(new(1, 0));
        // The host is set while the server's stage is current, as it is the server that moves
        // diamonds and saves.
        realm.Server.Stage.MakeCurrent();
        NetworkManagerMMO.Instance.host = host;
        amphora = new ScriptableItem { name = "Test Amphora", maxStack = 5, tradable = true };
        fig = new ScriptableItem { name = "Test Fig", maxStack = 20, tradable = true };
        // Lacks the tradable flag, and so serves as the item that must be refused.
        relic = new ScriptableItem { name = "Test Relic", maxStack = 1 };
        cap = new EquipmentItem
        {
            name = "Test Cap",
            maxStack = 1,
            category = "Head",
            compatibleClasses = Class.Warrior,
            tradable = true,
        };
        // The items are registered on each stage in turn, so that clients and server all know
        // them. The server comes last and therefore stays current for the setup that follows.
        foreach (var stage in new[] { annClient.Stage, bobClient.Stage, realm.Server.Stage })
        {
            stage.MakeCurrent();
            Array.ForEach([amphora, fig, relic, cap], template => ScriptableItem.Registry.Add(template));
        }

        foreach (var (player, account, gold, diamonds) in new[] { (ann, "ann", 100L, 50), (bob, "bob", 80L, 30) })
        {
            (player.level, player.account, player.gold, player.className) = (11, account, gold, "Warrior");
            host.Diamonds[account] = diamonds;
        }

        (Bag(ann)[0], Bag(ann)[1]) = (new(new Item(amphora), 3), new(new Item(cap), 1));
        (Bag(bob)[0], Bag(bob)[1]) = (new(new Item(fig), 2), new(new Item(amphora), 1));
        // Lets bags, levels and gold reach the clients before a command is sent from there.
        realm.RunFrames(3);
    }

    public void Dispose() => realm.Dispose();

    /// <summary>
    /// Level 11 is the lowest that passes, and each side is tried at 10 while the other would do.
    /// </summary>
    [Theory]
    [InlineData(11, 11, true)]
    [InlineData(10, 11, false)]
    [InlineData(11, 10, false)]
    public void Only_players_above_level_ten_ask_and_are_asked(int askerLevel, int askedLevel, bool asked)
    {
        (ann.level, bob.level) = (askerLevel, askedLevel);
        Target(ann, bob);
        Ask(ann, me => me.CmdTradeRequestSend());
        Assert.Equal(asked ? ann.name : "", bob.tradeRequestFrom);
    }

    [Fact]
    public void An_accepted_request_puts_both_in_trade_and_nobody_else_can_ask_them_then()
    {
        Open();
        Assert.Equal((Trading, Trading, bob, ann), (ann.state, bob.state, ann.target, bob.target));

        var (carlClient, carl) = realm.Enter(new(0, 1));
        carl.level = 11;
        // Carl's client is passed along, because ClientOf would take anyone but Ann for Bob.
        Target(carl, ann, carlClient);
        Ask(carl, me => me.CmdTradeRequestSend(), carlClient);
        // During a trade tradeRequestFrom holds the partner's name, so Carl's request would have
        // replaced Bob's here.
        Assert.Equal(bob.name, ann.tradeRequestFrom);
    }

    [Fact]
    public void Items_gold_and_diamonds_change_sides_and_both_are_saved_together()
    {
        Open();
        // The first number is the slot in the bag, the second the place in the offer; the whole
        // stack of three goes in.
        Ask(ann, me => me.CmdTradeOfferItem(0, 2));
        Ask(ann, me => me.CmdTradeOfferGold(60));
        Ask(ann, me => me.CmdTradeOfferDiamond(20));
        Ask(bob, me => me.CmdTradeOfferItem(0, 0));
        Ask(bob, me => me.CmdTradeOfferDiamond(5));
        LockAndAccept();

        // Ann pays 60 of her 100 gold, and Bob's 80 grow to 140.
        Assert.Equal((40L, 140L), (ann.gold, bob.gold));
        // Diamonds go both ways: 50 - 20 + 5 = 35 for Ann and 30 + 20 - 5 = 45 for Bob.
        Assert.Equal((35, 45), (host.Diamonds["ann"], host.Diamonds["bob"]));
        Assert.Equal(new ItemSlot(new Item(fig), 2), Bag(ann)[0]);
        // Bob has one amphora in slot 1, but the three arrive as a stack of their own in the slot
        // that his figs left free.
        Assert.Equal(new ItemSlot(new Item(amphora), 3), Bag(bob)[0]);
        AssertSavedTogetherOnce();
        Assert.Equal((Idle, Idle, "", TradeStatus.Free), (ann.state, bob.state, ann.tradeRequestFrom, bob.tradeStatus));
        Assert.Contains("Alert: The trade is done.", annClient.Log.Lines(LogLevel.Info));
        AssertBalancesAskedForAgain();
    }

    [Fact]
    public void An_offer_takes_a_whole_tradable_slot_once_and_a_locked_offer_stays_as_it_is()
    {
        var companion = realm.Server.SpawnPet(bob, new(3, 3));
        (Bag(ann)[2], Bag(ann)[3]) = (new(new Item(relic), 1), new(new Item(amphora) { summoned = companion }, 1));
        Open();
        Ask(ann, me => me.CmdTradeOfferItem(0, 0));
        // In turn: a slot already offered, an item that is not tradable, an item with a summoned
        // companion, an empty slot, and a place beyond the last of the six.
        foreach (var (inventoryIndex, offerIndex) in new[] { (0, 1), (2, 1), (3, 1), (4, 1), (1, 6) })
            Ask(ann, me => me.CmdTradeOfferItem(inventoryIndex, offerIndex));
        // Each of the six places holds the index of a bag slot, or -1 when it is empty.
        Assert.Equal([0, -1, -1, -1, -1, -1], ann.TradeOfferItems);

        // One more than Ann's 100 gold, so the offer stays at 0.
        Ask(ann, me => me.CmdTradeOfferGold(101));
        Ask(ann, me => me.CmdTradeOfferLock());
        // These three come after the lock and would each change the offer: gold, a further item,
        // and the removal of the first.
        Ask(ann, me => me.CmdTradeOfferGold(10));
        Ask(ann, me => me.CmdTradeOfferItem(1, 1));
        Ask(ann, me => me.CmdTradeOfferItemClear(0));
        Assert.Equal((0L, TradeStatus.Locked), (ann.tradeOfferGold, ann.tradeStatus));
        Assert.Equal([0, -1, -1, -1, -1, -1], ann.TradeOfferItems);

        // A cancel by one side ends the trade for both and clears Ann's locked offer too.
        Ask(bob, me => me.CmdTradeCancel());
        Assert.Equal((Idle, Idle, TradeStatus.Free, ""), (ann.state, bob.state, ann.tradeStatus, bob.tradeRequestFrom));
        Assert.Equal([-1, -1, -1, -1, -1, -1], ann.TradeOfferItems);
    }

    [Fact]
    public void Accepting_waits_for_ones_own_lock_and_for_the_partners()
    {
        Open();
        // Comes before her own lock and has no effect; the one after it fails because Bob has not
        // locked.
        Ask(ann, me => me.CmdTradeOfferAccept());
        Ask(ann, me => me.CmdTradeOfferLock());
        Ask(ann, me => me.CmdTradeOfferAccept());
        Assert.Equal(TradeStatus.Locked, ann.tradeStatus);

        Ask(bob, me => me.CmdTradeOfferLock());
        Ask(ann, me => me.CmdTradeOfferAccept());
        // One acceptance is not enough for the exchange, so both are still trading.
        Assert.Equal((TradeStatus.Accepted, Trading), (ann.tradeStatus, ann.state));
    }

    /// <summary>
    /// The first text also steers the test, which looks in it for cap, gold, bag, diamonds or
    /// service; rewording it can select another case. The second is the reason that both players
    /// are told.
    /// </summary>
    public static TheoryData<string, string> Refusals => new()
    {
        { "an offered cap worn after locking", "an offer changed after it was locked" },
        { "the offered gold spent after locking", "an offer can no longer be paid" },
        { "a bag filled up after locking", "a bag has no room for what it would get" },
        { "more diamonds than the account holds", "the diamonds could not be paid" },
        { "the account service down", "the diamonds could not be moved just now" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_trade_that_cannot_be_made_in_full_moves_nothing_and_tells_both_why(string change, string reason)
    {
        Open();
        Ask(ann, me => me.CmdTradeOfferItem(1, 0));
        Ask(ann, me => me.CmdTradeOfferGold(50));
        Ask(bob, me => me.CmdTradeOfferItem(0, 0));
        Ask(bob, me => me.CmdTradeOfferItem(1, 1));
        // Bob has 30 diamonds, so 31 is one too many. The service case offers 1, since without
        // diamonds the service would not be needed; the other cases offer none.
        Ask(bob, me => me.CmdTradeOfferDiamond(change.Contains("diamonds") ? 31 : change.Contains("service") ? 1 : 0));
        Ask(ann, me => me.CmdTradeOfferLock());
        Ask(bob, me => me.CmdTradeOfferLock());
        switch (change)
        {
            case var _ when change.Contains("cap"):
                // Wearing the cap takes it out of the bag slot that the offer points to.
                ann.SwapInventoryEquip(1, 1);
                break;
            case var _ when change.Contains("gold"):
                // One less than the 50 she has offered.
                ann.gold = 49;
                break;
            case var _ when change.Contains("bag"):
                // Giving the cap away frees one slot, but Bob offers two stacks.
                Fill(ann);
                break;
            case var _ when change.Contains("service"):
                host.IsServiceDown = true;
                break;
        }

        // Taken after the change and before the acceptances, so that the change itself does not
        // count as a difference.
        var before = (Snapshot(ann), Snapshot(bob), host.Diamonds["ann"], host.Diamonds["bob"]);
        Ask(ann, me => me.CmdTradeOfferAccept());
        Ask(bob, me => me.CmdTradeOfferAccept());

        Assert.Equal(before, (Snapshot(ann), Snapshot(bob), host.Diamonds["ann"], host.Diamonds["bob"]));
        Assert.Empty(host.Saves);
        Assert.Equal((Idle, Idle), (ann.state, bob.state));
        foreach (var client in new[] { annClient, bobClient })
            Assert.Contains($"Alert: The trade was called off: {reason}.", client.Log.Lines(LogLevel.Info));
    }

    [Fact]
    public void While_diamonds_are_on_their_way_nothing_changes_and_a_cancel_waits_for_the_answer()
    {
        // The host now keeps requests to move diamonds waiting until AnswerMoves is called, which
        // holds the trade between acceptance and exchange.
        host.HoldsMoves = true;
        Open();
        Ask(ann, me => me.CmdTradeOfferItem(1, 0));
        Ask(bob, me => me.CmdTradeOfferDiamond(10));
        LockAndAccept();
        Assert.Single(host.WaitingMoves);

        // Tries to wear the offered cap; the amount of 0 in the equipment slot below shows that it
        // was refused.
        ann.SwapInventoryEquip(1, 1);
        Ask(ann, me => me.CmdTradeCancel());
        Ask(bob, me => me.CmdCancelAction());
        // Neither way of cancelling takes effect while the answer is open.
        Assert.Equal((Trading, Trading, 0), (ann.state, bob.state, ann.equipment[1].amount));

        host.AnswerMoves();
        realm.RunFrames(3);
        // The answer lets the trade go through in spite of the cancels: 50 + 10 = 60 and 30 - 10 =
        // 20.
        Assert.Equal((60, 20), (host.Diamonds["ann"], host.Diamonds["bob"]));
        Assert.Equal((1, 0), (Bag(bob).Count(slot => slot.Template == cap), Bag(ann)[1].amount));
        AssertSavedTogetherOnce();
        Assert.Equal((Idle, Idle), (ann.state, bob.state));
        AssertBalancesAskedForAgain();
    }

    [Fact]
    public void A_partner_who_leaves_while_diamonds_are_on_their_way_takes_nothing_and_gives_nothing()
    {
        host.HoldsMoves = true;
        Open();
        Ask(ann, me => me.CmdTradeOfferItem(0, 0));
        Ask(ann, me => me.CmdTradeOfferDiamond(20));
        Ask(bob, me => me.CmdTradeOfferItem(0, 0));
        LockAndAccept();
        var before = (Snapshot(ann), Snapshot(bob));

        // Bob goes while the move is still unanswered, and the answer comes after the server has
        // noticed his leaving.
        bob.Identity.Owner!.Disconnect();
        realm.RunFrames(3);
        host.AnswerMoves();
        realm.RunFrames(3);

        // Both balances are what they were at the start, so Ann's 20 diamonds are not lost with
        // the partner.
        Assert.Equal((50, 30), (host.Diamonds["ann"], host.Diamonds["bob"]));
        Assert.Equal(before, (Snapshot(ann), Snapshot(bob)));
        Assert.Empty(host.Saves);
        Assert.Equal((Idle, ""), (ann.state, ann.tradeRequestFrom));
    }

    [Fact]
    public void A_trade_ends_when_its_partner_leaves_the_world_whoever_is_targeted_meanwhile()
    {
        var (_, bystander) = realm.Enter();
        Open();
        // Ann now looks at someone else, so the end of the trade cannot rest on her target leaving
        // the world.
        Target(ann, bystander);

        bob.Identity.Owner!.Disconnect();
        realm.RunFrames(3);

        Assert.Equal((Idle, "", TradeStatus.Free), (ann.state, ann.tradeRequestFrom, ann.tradeStatus));
    }

    [Fact]
    public void Only_a_tradable_item_dragged_onto_the_offer_is_offered_and_dragging_it_out_takes_it_back()
    {
        Bag(ann)[2] = new(new Item(relic), 1);
        Open();
        // Calls the handlers of the interface on the client's copy, not the commands, because it
        // is the dragging that is tested.
        var mine = annClient.CopyOf(ann)!;
        // The pair is the bag slot and the place in the offer. The relic is turned away at place
        // 1, while the amphorae from slot 0 land at place 3.
        mine.OnDragAndDrop_InventorySlot_TradingSlot([2, 1]);
        mine.OnDragAndDrop_InventorySlot_TradingSlot([0, 3]);
        realm.RunFrames(3);
        Assert.Equal([-1, -1, -1, 0, -1, -1], ann.TradeOfferItems);

        // The realm has run in between, so Ann's stage is made current again before her client's
        // handler is called.
        annClient.Stage.MakeCurrent();
        mine.OnDragAndClear_TradingSlot(3);
        realm.RunFrames(3);
        Assert.Equal([-1, -1, -1, -1, -1, -1], ann.TradeOfferItems);
    }

    [Fact]
    public void A_request_from_an_ignored_name_is_kept_on_the_server_but_not_shown()
    {
        Target(ann, bob);
        Ask(ann, me => me.CmdTradeRequestSend());
        var mine = bobClient.CopyOf(bob)!;
        realm.RunFrames(3);
        bobClient.Stage.MakeCurrent();
        Assert.True(mine.ReceivedTradeOffer());

        // Ignoring changes what Bob's client shows, while the request on the server remains.
        mine.CmdIgnorePlayer(ann.name);
        Assert.False(mine.ReceivedTradeOffer());
        Assert.Equal(ann.name, bob.tradeRequestFrom);
    }

    [Fact]
    public void No_sequence_of_trade_commands_makes_or_loses_an_item_a_coin_or_a_diamond()
    {
        // Numbers from -1 to 7 hit slots and places, and miss them on both sides; those up to 120
        // serve as amounts and go beyond what either player owns.
        var number = Gen.OneOf(Gen.Int[-1, 7], Gen.Int[0, 120]);
        // Locks and accepts come often enough for sequences to reach the exchange.
        var kind = Gen.OneOf(Gen.Int[0, 13], Gen.Int[4, 4], Gen.Int[9, 9]);
        var step = Gen.Select(Gen.Bool, kind, number, number);
        // Tries 60 scripts of 1 to 30 steps, each step with its player, kind and two numbers.
        step.Array[1, 30].Sample(script =>
        {
            // A fresh realm for each script, so that no script starts from what another left
            // behind.
            using var trade = new TradeTests();
            trade.Open();
            var held = trade.Holdings();
            foreach (var (isAnn, kind, a, b) in script)
            {
                trade.Play(isAnn ? trade.ann : trade.bob, kind, a, b);
                // Compared after every step and not just at the end, so a loss shows at the step
                // that caused it, even while a move is waiting.
                Assert.Equal(held, trade.Holdings());
            }

            (trade.host.HoldsMoves, trade.host.IsServiceDown) = (false, false);
            // A script may end with moves still held back; they are answered here so that a trade
            // in progress can finish before the last count.
            trade.host.AnswerMoves();
            trade.realm.RunFrames(3);
            Assert.Equal(held, trade.Holdings());
            // A save must hold both players, because one saved alone could keep an item on both
            // sides or on neither.
            Assert.All(trade.host.Saves, save => Assert.Equal(2, save.Length));
            foreach (var client in new[] { trade.annClient, trade.bobClient })
            {
                // Not every script completes a trade, so the message about the missing service is
                // expected just from a client that has logged an error.
                if (client.Log.Lines(LogLevel.Error).Length > 0)
                    client.Log.Expect(LogLevel.Info, "no account service to read it from");
            }
        }, iter: 60);
    }

    private static SyncListItemSlot Bag(Player player) => player.inventory.inventory;

    /// <summary>Every unit of every item that the two hold, worn or in the bag, their gold and their diamonds.</summary>
    private string Holdings() => string.Join(' ',
        new[] { ann, bob }.SelectMany(player => player.inventory.inventory.Concat(player.equipment))
            .Where(slot => slot.IsFilled)
            .GroupBy(slot => slot.item.data.name, slot => slot.amount)
            .OrderBy(units => units.Key)
            .Select(units => $"{units.Key}:{units.Sum()}")
        .Append($"gold:{ann.gold + bob.gold} diamonds:{host.Diamonds.Values.Sum()}"));

    /// <summary>One step of a trade, by either player, or of the account service.</summary>
    private void Play(Player player, int kind, int a, int b)
    {
        var other = player == ann ? bob : ann;
        // Kinds 0 to 10 are commands sent from the client. Kinds 11 to 13 give null here and act
        // on the server or the host further down.
        Action<Player>? command = kind switch
        {
            0 => me => me.CmdTradeRequestSend(),
            1 => me => me.CmdTradeRequestAccept(),
            2 => me => me.CmdTradeRequestDecline(),
            3 => me => me.CmdTradeCancel(),
            4 => me => me.CmdTradeOfferLock(),
            5 => me => me.CmdTradeOfferGold(a),
            6 => me => me.CmdTradeOfferDiamond(a),
            7 => me => me.CmdTradeOfferItem(a, b),
            8 => me => me.CmdTradeOfferItemClear(a),
            9 => me => me.CmdTradeOfferAccept(),
            10 => me => me.CmdCancelAction(),
            _ => null,
        };
        // A request goes to the current target, which an earlier step may not have set.
        if (kind == 0)
            Target(player, other);
        // Kind 11 swaps bag and equipment, 12 turns the service off or on, and 13 flips the
        // holding of moves and answers those that wait once holding ends.
        if (command != null)
            Ask(player, command);
        else if (kind == 11)
            player.SwapInventoryEquip(a, b);
        else if (kind == 12)
            host.IsServiceDown = !host.IsServiceDown;
        else if (!(host.HoldsMoves = !host.HoldsMoves))
            host.AnswerMoves();
        realm.RunFrames(3);
    }

    /// <summary>
    /// Exactly one save, and both names in it; the names are sorted so that their order in the save
    /// does not matter.
    /// </summary>
    private void AssertSavedTogetherOnce() =>
        Assert.Equal([ann.name, bob.name], Assert.Single(host.Saves).Order());

    /// <summary>These clients have no account service to ask, and say so when they are told to ask again.</summary>
    private void AssertBalancesAskedForAgain()
    {
        foreach (var client in new[] { annClient, bobClient })
            client.Log.Expect(LogLevel.Info, "no account service to read it from");
    }

    /// <summary>
    /// Lists the slots in order, empty ones too, so unlike Holdings it also notices an item that
    /// has merely moved.
    /// </summary>
    private static (string, long) Snapshot(Player player) =>
        (string.Join(' ', Bag(player).Select(slot => $"{slot.Template?.name}:{slot.amount}")), player.gold);

    private void Fill(Player player)
    {
        // Puts a single fig into each empty slot and leaves the filled ones as they are.
        for (var i = 0; i < Bag(player).Count; i++)
            Bag(player)[i] = Bag(player)[i].IsFilled ? Bag(player)[i] : new(new Item(fig), 1);
    }

    /// <summary>
    /// Anyone but Ann is taken for Bob, so a third player's client has to be given to Ask or
    /// Target.
    /// </summary>
    private TestWorld ClientOf(Player player) => player == ann ? annClient : bobClient;

    /// <summary>Sends a command from the player's own client, and lets the server carry it out.</summary>
    private void Ask(Player player, Action<Player> command, TestWorld? client = null)
    {
        command((client ?? ClientOf(player)).CopyOf(player)!);
        realm.RunFrames(3);
    }

    /// <summary>
    /// The command needs the object as the sender's client knows it, so the other player is looked
    /// up by network id on the stage that is current when the command runs.
    /// </summary>
    private void Target(Player player, Player other, TestWorld? client = null) =>
        Ask(player, me => me.CmdSetTarget(Stage.Current.Network.Find(other.Identity.Id)), client);

    private void Open()
    {
        Target(ann, bob);
        Ask(ann, me => me.CmdTradeRequestSend());
        Ask(bob, me => me.CmdTradeRequestAccept());
        // Checked here so that a test which needs an open trade fails at its start, not later with
        // a misleading result.
        Assert.Equal((Trading, Trading), (ann.state, bob.state));
    }

    private void LockAndAccept()
    {
        // Both lock before either accepts, because an acceptance has no effect until both offers
        // are locked. Bob's acceptance is the last and sets off the exchange.
        foreach (var command in new Action<Player>[] { me => me.CmdTradeOfferLock(), me => me.CmdTradeOfferAccept() })
        {
            Ask(ann, command);
            Ask(bob, command);
        }
    }
}
