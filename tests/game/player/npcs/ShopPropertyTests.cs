/*
 * Plays random runs of purchases and sales against a fresh shop and checks the books after each
 * step. CsCheck generates the purse and a script of 1 to 40 steps, each with a direction, an index
 * and an amount. The gold must change by exactly the price of the units that moved, so a refused
 * step must move nothing.
 */
using CsCheck;

namespace Nimbora.Game.Tests;

public sealed class ShopPropertyTests
{
    [Fact]
    public void No_run_of_purchases_and_sales_makes_or_loses_an_item_or_a_coin_beyond_the_prices()
    {
        // Mixes numbers near the valid range with any int, so that scripts hold both real trades
        // and absurd requests.
        var wild = Gen.OneOf(Gen.Int[-2, 32], Gen.Int);
        var steps = Gen.Select(Gen.Bool, wild, wild).Array[1, 40];
        Gen.Select(Gen.Long[0, 2000], steps).Sample((purse, script) =>
        {
            using var shop = new ShopkeeperHost();
            var (world, player) = (shop.World, shop.Player);
            // Neither sold by the shop nor sellable, so its count must stay at 3 throughout.
            var keepsake = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Keepsake", maxStack = 3 });
            ScriptableItem[] kinds = [world.Fixtures.Herb, world.Fixtures.Blade, keepsake];
            var bag = player.inventory.inventory;
            (player.gold, bag[0], bag[4], bag[7]) = (purse, ShopkeeperHost.Stack(kinds[0], 7), ShopkeeperHost.Stack(kinds[1], 1), ShopkeeperHost.Stack(keepsake, 3));
            world.RunFrames();

            foreach (var (buys, index, amount) in script)
            {
                var (gold, held) = (player.gold, kinds.Select(player.inventory.InventoryCount).ToArray());
                shop.Send(() =>
                {
                    if (buys)
                        player.CmdNpcBuyItem(index, amount);
                    else
                        player.CmdNpcSellItem(index, amount);
                });

                var change = kinds.Select((kind, at) => player.inventory.InventoryCount(kind) - held[at]).ToArray();
                // Negative for a sale: two herbs sold are -2 * 2 = -4, and gold - (-4) is 4 more.
                var paid = kinds.Select((kind, at) => (buys ? kind.buyPrice : kind.sellPrice) * change[at]).Sum();
                Assert.Equal(gold - paid, player.gold);
                Assert.True(buys ? change.All(units => units >= 0) : change.All(units => units <= 0));
                Assert.True(change.Count(units => units != 0) <= 1 && change[2] == 0);
                // An empty slot must have an amount of exactly 0.
                Assert.All(bag, slot => Assert.InRange(slot.amount, 0, slot.IsFilled ? slot.item.maxStack : 0));
            }
        }, iter: 40);
    }
}
