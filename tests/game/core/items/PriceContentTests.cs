/*
 * Guards the shipped economy: it reads villagers, recipes and packs from their registries and
 * asserts that no purchase, craft or unpacking can be resold at a profit. The stage field exists
 * before a test reads the registries and is disposed after it.
 */
namespace Nimbora.Game.Tests;

/// <summary>The prices that the game ships with, which no round of buying, crafting, opening and selling may beat.</summary>
public sealed class PriceContentTests : IDisposable
{
    private readonly TestStage world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void What_a_villager_sells_he_buys_back_for_less()
    {
        var stock = ScriptableNpc.Registry.All.SelectMany(npc => npc.saleItems.Concat(npc.saleEquipment));

        Assert.All(stock, item => Assert.True(item.sellPrice < item.buyPrice, $"{item.name} sells for {item.sellPrice}"));
    }

    [Fact]
    public void What_is_crafted_or_unpacked_sells_for_less_than_it_took_to_buy()
    {
        Assert.All(ScriptableRecipe.Registry.All.Where(recipe => recipe.result != null), recipe =>
        {
            // Each row costs its amount at the buying price: 3 pieces at 10 and 1 at 5 make 35, so
            // the result must sell for 34 or less.
            var cost = recipe.FilledRows.Sum(row => row.item!.buyPrice * row.amount);
            Assert.True(recipe.result!.sellPrice < cost, $"{recipe.result.name} sells for more than {cost}");
        });
        Assert.All(ScriptableItem.Registry.All.OfType<PackedItem>(), pack =>
        {
            // Contents that can't be sold count as 0, so such a pack only needs a buying price
            // above 0 and above its own selling price.
            var contents = pack.item.sellable ? pack.item.sellPrice * pack.quantity : 0;
            Assert.True(contents < pack.buyPrice && pack.sellPrice < pack.buyPrice, $"{pack.name} opens into too much");
        });
    }
}
