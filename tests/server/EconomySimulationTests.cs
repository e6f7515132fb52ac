/*
 * Plays a hundred random steps on a ServerRealm and compares Holdings before and after. Act either
 * brings an absent player back or picks one action, and returns a sentence about it that the
 * closing assertions search. Commands go out through the player's own client, and frames run
 * afterwards so that the server has handled them before results are read. The playing dictionary
 * is shared by all of this: an entry is null for a player who left during the steps.
 */
using Nimbora.Network;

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
    /// <summary>
    /// Holds a key for each trader throughout. A step that makes a player leave must set the entry
    /// to null, or later steps would act on somebody who is gone.
    /// </summary>
    private readonly Dictionary<string, Player?> playing = [];

    public EconomySimulationTests()
    {
        realm = new ServerRealm(ledger);
        for (var i = 1; i <= Players; i++)
        {
            var name = $"Trader{i}";
            ledger[name] = StartingDiamonds;
            // Equip prepares the character as it is created, before its first entry into the
            // world.
            realm.Create(name, Equip);
            playing[name] = realm.Enter(name);
        }
    }

    public void Dispose() => realm.Dispose();

    private static MallSystem Market => MallSystem.instance!;

    private Npc Trader => realm.Stage.Scenes.FindAll<Npc>().First(npc => npc.name == "Trader Melite");

    private static void Equip(Player player)
    {
        (player.level, player.gold) = (25, StartingGold);
        var bag = player.inventory.inventory;
        // Finds the empty slots, so that the goods do not overwrite what a new character already
        // carries; at least two must be free.
        var free = Enumerable.Range(0, bag.Count).Where(index => bag[index].amount == 0).ToList();
        bag[free[0]] = new ItemSlot(ScriptableItem.Registry.Find("Boar Hide")!.Fresh, 20);
        bag[free[1]] = new ItemSlot(ScriptableItem.Registry.Find("Raven Feather")!.Fresh, 10);
    }

    [Theory]
    [InlineData(7)]
    [InlineData(1234)]
    public void Gold_diamonds_and_items_are_conserved_whatever_the_players_do(int seed)
    {
        // One generator drives all choices, so a seed repeats the same draws. Adding or reordering
        // a draw changes everything after it.
        var random = new Random(seed);
        var before = Holdings();
        var steps = new List<string>();

        for (var step = 0; step < 100; step++)
        {
            // The upper bound is exclusive, hence the added one: the names run from Trader1 to
            // Trader4.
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
        // These four checks keep the test from passing because nothing happened, and they depend
        // on the wording of the sentences. The space matters: "stakes 0" ends with " 0" and does
        // not count, while "stakes 250" does.
        Assert.Contains(steps, step => step.Contains("stakes") && !step.EndsWith(" 0"));
        Assert.Contains(steps, step => step.Contains(" buys ") && !step.EndsWith("paying 0"));
        Assert.Contains(steps, step => step.Contains(" donates ") && !step.EndsWith(" 0"));
        Assert.Contains(steps, step => step.EndsWith("they exchange"));
    }

    private string Act(Random random, string name)
    {
        if (playing[name] is not { } player)
        {
            playing[name] = realm.Enter(name);
            return $"{name} comes back";
        }

        // Draws 0 to 6; only 2 reaches the default case.
        switch (random.Next(7))
        {
            case 5:
                return Trade(random, player);
            case 6:
                return Donate(random, player);
            case 3:
                return List(random, player);
            case 4:
                return Buy(random, player);
            case 0:
                realm.Leave(player);
                playing[name] = null;
                return $"{name} leaves";
            case 1:
                var amount = (short)random.Next(10, 600);
                Step(player, Door(enter: true));
                realm.ClientOf(player).CmdEnterArena(amount);
                realm.RunFrames(3);
                // Reads the bet after the frames, so the sentence tells what the server accepted
                // and not what was asked for.
                return $"{name} stakes {player.bet}";
            default:
                Step(player, Door(enter: false));
                return $"{name} walks out of the arena";
        }
    }

    private string List(Random random, Player player)
    {
        var bag = player.inventory.inventory;
        // Offers only filled slots with sellable items, and leaves out those that summon a
        // companion.
        var goods = Enumerable.Range(0, bag.Count).Where(index => bag[index].amount > 0 && bag[index].item.sellable
            && bag[index].item.data is not SummonableItem).ToList();
        if (goods.Count == 0)
            return $"{player.name} has nothing to sell";

        var slot = goods[random.Next(goods.Count)];
        // The amount runs from 1 to the whole stack, and the price from 1 to 299.
        var (amount, price) = (random.Next(1, bag[slot].amount + 1), random.Next(1, 300));
        StandAtTrader(player);
        realm.ClientOf(player).CmdNpcMallSellItem(slot, amount, price);
        realm.RunFrames(3);
        return $"{player.name} lists {amount} of slot {slot} for {price}";
    }

    private string Buy(Random random, Player player)
    {
        StandAtTrader(player);
        var window = realm.ClientOf(player).Stage.Scenes.Find<MallSystem>()!;
        // Stays null until the server's reply arrives, which tells an unanswered request from an
        // empty page.
        UIMallElement[]? shown = null;
        window.receiveElements = elements => shown = elements;
        window.GetElements(ElementType.Everything, "", random.Next(3));
        realm.RunUntil(() => shown != null);
        if (shown is not { Length: > 0 } page)
            return $"{player.name} finds nothing to buy";

        // Remembers the gold before the purchase; the difference afterwards is what was really
        // paid. From 5000 down to 4880 reads "paying 120", and a refused purchase reads "paying
        // 0".
        var (choice, gold) = (page[random.Next(page.Length)], player.gold);
        realm.ClientOf(player).CmdNpcMallBuyItem(choice.index);
        realm.RunFrames(3);
        return $"{player.name} buys listing {choice.index} for {choice.mallElement.price}, paying {gold - player.gold}";
    }

    /// <summary>Two players at the fountain offer each other gold, diamonds and a stack, and may or may not conclude.</summary>
    private string Trade(Random random, Player player)
    {
        // OfType drops the null entries, so only players who are in the world can be partners.
        var partners = playing.Values.OfType<Player>().Where(other => other != player).ToList();
        if (partners.Count == 0)
            return $"{player.name} has nobody to trade with";

        var partner = partners[random.Next(partners.Count)];
        // Taken before any offer, to tell at the end whether the trade changed this player's gold,
        // diamonds or number of items.
        var held = (player.gold, ledger[player.name], Owned(player));
        StandAtTrader(player);
        StandAtTrader(partner);
        // The command runs on the client, so it needs that client's own copy of the partner and
        // not the server's object.
        Send(player, me => me.CmdSetTarget(Copy(player, partner)));
        Send(player, me => me.CmdTradeRequestSend());
        Send(partner, me => me.CmdTradeRequestAccept());
        foreach (var side in new[] { player, partner })
        {
            // Send calls the command at once, so the amounts are drawn in a fixed order and a seed
            // gives the same offers.
            Send(side, me => me.CmdTradeOfferGold(random.Next(0, 400)));
            Send(side, me => me.CmdTradeOfferDiamond(random.Next(0, 60)));
            var bag = side.inventory.inventory;
            var filled = Enumerable.Range(0, bag.Count).Where(index => bag[index].amount > 0).ToList();
            if (filled.Count > 0)
                Send(side, me => me.CmdTradeOfferItem(filled[random.Next(filled.Count)], 0));
        }

        // Now and then one side walks away before the end, or leaves the world while the diamonds are on their way.
        var ending = random.Next(4);
        // Both sides lock before either accepts, because the outer loop goes over the steps and
        // the inner calls over the players.
        foreach (var step in new Action<Player>[] { me => me.CmdTradeOfferLock(), me => me.CmdTradeOfferAccept() })
        {
            Send(player, step);
            Send(partner, step);
        }

        // Comes after both have accepted, so it can hit a trade that is already settling. Endings
        // 2 and 3 leave it undisturbed, which makes half of the trades on average.
        if (ending == 0)
            Send(partner, me => me.CmdTradeCancel());
        else if (ending == 1)
        {
            realm.Leave(partner);
            playing[partner.name] = null;
        }

        // Leaving the trading state is not enough: the diamonds may still be on their way, and the
        // ledger compared below would be read too early.
        realm.RunUntil(() => player.state != EntityState.Trading && !player.IsTradeSettling);
        var outcome = ending switch { 0 => ", who cancels", 1 => ", who leaves", _ => "" };
        // The closing assertion looks for "they exchange" at the very end of a step, so nothing
        // may follow these words.
        var changed = held != (player.gold, ledger[player.name], Owned(player)) ? ", and they exchange" : "";
        return $"{player.name} trades with {partner.name}{outcome}{changed}";
    }

    private string Donate(Random random, Player player)
    {
        // A donation needs a faction, so a player without one picks either at random first; later
        // donations skip this draw.
        if (!FactionSystem.PlayerHasFaction(player))
            Send(player, me => me.CmdChoseFaction(random.Next(2) == 0 ? FactionType.Zf : FactionType.Pf));

        // The amount may exceed what the player owns. The sentence therefore reports the gold that
        // is gone, which is 0 if the server refused.
        var (amount, gold) = (random.Next(1, 1500), player.gold);
        Send(player, me => me.CmdDonateToFaction(amount));
        return $"{player.name} donates {gold - player.gold}";
    }

    /// <summary>
    /// Hands the command the client's copy of the player, then runs three frames to carry it to the
    /// server and its effects back.
    /// </summary>
    private void Send(Player player, Action<Player> command)
    {
        command(realm.ClientOf(player));
        realm.RunFrames(3);
    }

    /// <summary>
    /// Finds the object with the same network id on the viewer's client; the other player must
    /// already be known there.
    /// </summary>
    private NetworkIdentity Copy(Player viewer, Player seen) =>
        realm.ClientOf(viewer).Stage.Network.Find(seen.Identity.Id)!;

    private void StandAtTrader(Player player)
    {
        // Stands half a unit beside the trader. Target and state are then set directly on the
        // server's player, without a command.
        Step(player, Trader.Position + new Vector2(0.5f, 0));
        (player.target, player.state) = (Trader, EntityState.Idle);
    }

    private Vector2 Door(bool enter) =>
        realm.Stage.Scenes.FindAll<Arena>().First(door => door.enter == enter).Transform.Position;

    /// <summary>
    /// Moves the server's agent at once, without walking, and runs frames so that the world can
    /// react to the new position.
    /// </summary>
    private void Step(Player player, Vector2 to)
    {
        player.agent.Warp(to);
        realm.RunFrames(3);
    }

    /// <summary>What all the players own between them, wherever it is: in play, staked or in the store.</summary>
    private (long Gold, int Diamonds, int Items) Holdings()
    {
        // Lets work in progress finish, so that nothing is counted between two owners.
        realm.RunFrames(3);
        long gold = 0;
        var items = 0;
        foreach (var name in playing.Keys)
        {
            var stored = realm.Stored(name);
            // A stake has left the player's gold but still belongs to the player, so the bet is
            // added in both cases. Someone with 4800 gold and a bet of 200 still counts as 5000.
            var (heldGold, heldItems) = playing[name] is { } player
                ? (player.gold + player.bet, Owned(player))
                : (stored.Row.gold + stored.Belongings.Bet, stored.Belongings.Items.Sum(item => item.Amount));
            (gold, items) = (gold + heldGold, items + heldItems);
        }

        // A sold listing counts by its price, as gold that has left the buyer but is still held by
        // the market; the goods themselves are already with the buyer.
        gold += Market.soldElements.Sum(listing => (long)listing.price);
        // Donated gold rests with the two factions and would otherwise look lost.
        gold += FactionSystem.ZfFaction.Gold + FactionSystem.PfFaction.Gold;
        // Goods on sale or expired have left the seller's bag, so the market's amounts stand in
        // for them.
        items += Market.toSellElements.Concat(Market.expiredElements).Sum(listing => listing.amount);
        return (gold, ledger.Total, items);
    }

    /// <summary>
    /// Sums amounts, not slots, so splitting or merging stacks changes nothing and an empty slot
    /// adds 0. The stored side of Holdings must cover the same places.
    /// </summary>
    private static int Owned(Player player) =>
        player.inventory.inventory.Concat(player.equipment).Concat(player.local.bank).Append(player.trash)
            .Sum(slot => slot.amount);
}
