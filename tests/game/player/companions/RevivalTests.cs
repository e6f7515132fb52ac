/*
 * Sends revive requests through the shopkeeper set up by the base class and compares the player's
 * gold with the health kept in the item. A revival costs 10 gold and touches only an item whose
 * companion is dead.
 */
namespace Nimbora.Game.Tests;

/// <summary>Bringing a companion back at a villager who offers it, from its item in the bag.</summary>
public sealed class RevivalTests : ShopkeeperHost
{
    private CompanionFixtures Companions => World.Companions();

    /// <summary>
    /// With 1000 gold a dead companion returns at 50 health for 10. A living one at health 1 is
    /// neither healed nor charged, and 9 gold falls one short, so nothing changes.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 990, 50)]
    [InlineData(1, 1000, 1000, 1)]
    [InlineData(0, 9, 9, 0)]
    public void Only_the_dead_come_back_and_only_for_the_price(int health, long gold, long left, int healthAfter)
    {
        Player.gold = gold;
        var whistle = Player.Give(Companions.Whistle, health: health);
        Send(() => Player.CmdNpcReviveSummonable(whistle));
        Assert.Equal((left, healthAfter), (Player.gold, Bag[whistle].item.summonedHealth));
    }

    [Fact]
    public void A_keeper_revives_whatever_level_the_companion_reached_to_its_first_health_and_nothing_else_does()
    {
        var whistle = Player.Give(Companions.Whistle, level: 4, health: 0);
        // An empty slot and indices outside the bag on both sides must cost nothing and leave the
        // whistle alone.
        Send(() => Player.CmdNpcReviveSummonable(whistle + 1));
        Send(() => Player.CmdNpcReviveSummonable(-1));
        Send(() => Player.CmdNpcReviveSummonable(int.MaxValue));
        Assert.Equal((1000, 0), (Player.gold, Bag[whistle].item.summonedHealth));

        Npc.offersSummonableRevive = false;
        Send(() => Player.CmdNpcReviveSummonable(whistle));
        Assert.Equal(0, Bag[whistle].item.summonedHealth);

        Npc.offersSummonableRevive = true;
        Send(() => Player.CmdNpcReviveSummonable(whistle));
        // Health returns to the 50 of a new whistle, while the level 4 it had reached is kept.
        Assert.Equal((990, 50, 4), (Player.gold, Bag[whistle].item.summonedHealth, Bag[whistle].item.summonedLevel));
    }
}
