/*
 * Checks the usable kinds of item on a hosted world with one player of level 5. Each test puts a
 * template into a bag slot with `Put`, then either asks `CanEquip` or `CanUse` directly or sends
 * the player's command through `Use`, and reads the outcome from the player, his bag or the world.
 * The player is shared within a test only, and the tests set his class, state or health before the
 * step that depends on them.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

/// <summary>What each kind of item asks of its user, and what using it does.</summary>
public sealed class ItemUseTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;
    /// <summary>
    /// The buff that serves as the draught's cooldown: it lasts ten seconds, and while it is on the
    /// player the draught cannot be drunk again.
    /// </summary>
    private readonly TargetBuffSkill sated;

    public ItemUseTests()
    {
        player = world.SpawnPlayer(level: 5);
        player.className = "Warrior";
        sated = Fixtures.Add(new TargetBuffSkill
        {
            name = "Test Sated",
            skillStages = Fixtures.Cast(0),
            buffTime = new(10, 0),
            isPositive = true,
        });
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData("Warrior", Class.Everything, true)]
    [InlineData("Warrior", Class.Warrior, true)]
    [InlineData("Wizard", Class.Warrior | Class.Archer, false)]
    [InlineData("Archer", Class.Warrior | Class.Archer, true)]
    [InlineData("Nobody", Class.Everything, false)]
    public void Gear_fits_the_classes_that_it_names(string className, Class classes, bool fits)
    {
        player.className = className;
        var helmet = Put(0, Helmet(classes));
        // Slot 1 is the player's head slot, and -1 means that no slot fits. A class that is not
        // among the known ones is refused even by gear made for everything.
        Assert.Equal(fits ? 1 : -1, helmet.FindEquipableSlotFor(player, 0));
    }

    [Fact]
    public void Real_gear_and_cosmetics_go_into_their_own_slots_only()
    {
        var helmet = Put(0, Helmet(Class.Warrior));
        var wreath = Put(1, new A_EquipmentItem { name = "Test Wreath", maxStack = 1, category = "App_Head" });

        // Slot 1 takes the category "Head" and slot 6 "App_Head", so the two kinds never trade
        // places although both go on the head.
        Assert.Equal((true, false), (helmet.CanEquip(player, 0, 1), helmet.CanEquip(player, 0, 6)));
        Assert.Equal((false, true), (wreath.CanEquip(player, 1, 1), wreath.CanEquip(player, 1, 6)));
        // A slot number past the end is refused rather than throwing.
        Assert.False(helmet.CanEquip(player, 0, 99));

        Use(1);
        Assert.Equal(("Test Wreath", 0), (player.equipment[6].Template?.name, player.inventory.inventory[1].amount));

        // Clearing removes the slots themselves, not just what they hold, so a helmet that fits
        // the player's class still has nowhere to go.
        player.equipment.Clear();
        Assert.False(helmet.CanUse(player, 0, isFromPlayer: false));
    }

    [Fact]
    public void A_draught_heals_once_then_waits_for_its_cooldown_and_is_drunk_even_at_full_health()
    {
        var draught = new PotionItem
        {
            name = "Test Draught",
            maxStack = 5,
            usageHealth = 30,
            usageMana = int.MaxValue,
            usageExperience = 7,
            cooldownBuff = sated,
        };
        Put(0, draught, amount: 3);
        player.health = 10;

        Use(0);
        // The second use falls within the cooldown and must change nothing: health stays at 10 +
        // 30 = 40, experience at 7, and two of the three draughts remain.
        Use(0);
        Assert.Equal((40, player.manaMax, 7L, 2), (player.health, player.mana, player.experience, Amount(0)));
        Assert.NotEqual(-1, player.GetBuffIndexByName("Test Sated"));

        // Eleven seconds outlast the ten of the buff. At full health the draught heals nothing but
        // is still used up.
        world.RunFor(11);
        player.health = player.healthMax;
        Use(0);
        Assert.Equal((player.healthMax, 1), (player.health, Amount(0)));
    }

    [Fact]
    public void A_pack_opens_only_when_the_bag_has_room_for_all_it_holds()
    {
        var arrow = ScriptableItem.Registry.Add(new ScriptableItem { name = "Test Arrow", maxStack = 100 });
        var quiver = new PackedItem
        {
            name = "Test Quiver",
            maxStack = 5,
            item = arrow,
            quantity = 150,
            canUseAll = true,
        };
        Put(0, quiver, 3);
        // Stones fill the bag from slot 3 on, leaving only slots 1 and 2 free. One quiver's 150
        // arrows need both, as 100 and 50.
        for (var i = 3; i < player.inventory.inventory.Count; i++)
            Put(i, new ScriptableItem { name = $"Test Stone {i}", maxStack = 1 });

        // Asks to open all three quivers, but after the first there is room for only 50 more
        // arrows. The next would not fit whole, so it stays shut and two remain.
        player.CmdUseInventoryMultipleItem(0);
        world.RunFrames(2);
        Assert.Equal((2, 150), (Amount(0), player.inventory.InventoryCount(arrow)));
        Assert.False(quiver.CanUse(player, 0, isFromPlayer: false));
    }

    /// <summary>
    /// Each refused case breaks just one condition: the player moves, is in the arena, or has half
    /// a second left to wait before a risky action.
    /// </summary>
    [Theory]
    [InlineData(Idle, false, 0, true)]
    [InlineData(Moving, false, 0, false)]
    [InlineData(Idle, true, 0, false)]
    [InlineData(Idle, false, 0.5, false)]
    public void A_return_scroll_is_read_standing_still_outside_the_arena(
        EntityState state, bool inArena, double riskySeconds, bool readable)
    {
        var scroll = Put(0, new TpItem { name = "Test Return", maxStack = 5, destination = new(-10, 5, 3) }, 2);
        (player.state, player.inArena, player.nextRiskyActionTime) = (state, inArena, NetworkTime.Now + riskySeconds);
        Assert.Equal(readable, scroll.CanUse(player, 0, isFromPlayer: false));
    }

    [Fact]
    public void A_return_scroll_carries_its_reader_and_drops_the_target()
    {
        Put(0, new TpItem { name = "Test Return", maxStack = 5, destination = new(-10, 5, 3) }, 2);
        player.target = world.SpawnMonster(new(3, 0));

        Use(0);
        Assert.Equal((-10, 5), (MathF.Round(player.Position.X), MathF.Round(player.Position.Y)));
        Assert.Equal((1, true), (Amount(0), player.target == null));
        // Reading the scroll starts a wait of its own of about one second, a little of which has
        // passed in the frames that `Use` runs.
        Assert.InRange(player.nextRiskyActionTime - NetworkTime.Now, 0.8, 1);
    }

    [Fact]
    public void A_monster_scroll_calls_them_up_beside_the_reader_at_the_reader_s_height()
    {
        var wolf = ScriptableMonster.Registry.Add(Fixtures.Monster("Test Scroll Wolf", [world.Fixtures.Bite]));
        Put(0, new MonsterScrollItem
        {
            name = "Test Call",
            maxStack = 5,
            spawns = [new() { monster = wolf, amount = 3, distanceMultiplier = 2 }, new() { amount = 4 }],
        });
        player.Transform.Position = new(5, 2);
        // The rolls are taken in pairs, the first of each being a fraction of a full turn. With a
        // distance of 2 around x = 5, no turn gives 7, a half gives 3 and a quarter gives 5. The
        // quarter turn would also shift y, but every wolf is kept at the reader's own 2.
        world.Dice.WillRoll(0, 1, 0.5f, 1, 0.25f, 0.81f);

        Use(0);
        var called = world.All<Monster>().Where(monster => monster.name == "Test Scroll Wolf").ToList();
        Assert.Equal([7, 3, 5], called.Select(monster => MathF.Round(monster.Position.X, 1)));
        Assert.All(called, monster => Assert.Equal(2, monster.Position.Y, tolerance: 0.01));
        Assert.Equal(0, Amount(0));

        // Called once, they do not come back once they have fallen.
        called.ForEach(monster => monster.health = 0);
        // Waits one second beyond the time for which a fallen monster lies dead and then respawns,
        // so a wolf that could come back would have done so.
        world.RunFor(called[0].deathTime + called[0].respawnTime + 1);
        Assert.All(called, monster => Assert.Equal(EntityState.Dead, monster.state));
    }

    /// <summary>
    /// The price is half the buy price plus the other half times the share of health: 50 + 50 × 25
    /// / 50 = 75. An item without durability costs nothing, which also avoids dividing by zero.
    /// </summary>
    [Theory]
    [InlineData(100, 50, 50, 100)]
    [InlineData(100, 50, 25, 75)]
    [InlineData(100, 50, 0, 50)]
    [InlineData(0, 50, 10, 0)]
    [InlineData(100, 0, 0, 0)]
    public void Repairs_cost_from_half_to_all_of_the_buy_price(long buyPrice, int healthMax, int health, long price) =>
        Assert.Equal(
            price,
            new EquipmentItem { name = "Test Greaves", maxStack = 1, buyPrice = buyPrice, healthMax = healthMax }
                .RepairPrice(health));

    /// <summary>
    /// Sends the same command as a player's click and runs two frames, so that its effects can be
    /// read straight afterwards.
    /// </summary>
    private void Use(int index)
    {
        player.CmdUseInventoryItem(index);
        world.RunFrames(2);
    }

    private static EquipmentItem Helmet(Class classes) =>
        new() { name = "Test Helmet", maxStack = 1, category = "Head", compatibleClasses = classes };

    private int Amount(int index) => player.inventory.inventory[index].amount;

    /// <summary>
    /// Overwrites whatever the slot held and hands the template back, so that a test can create,
    /// place and keep it in one line.
    /// </summary>
    private T Put<T>(int index, T template, int amount = 1) where T : ScriptableItem
    {
        player.inventory.inventory[index] = world.NewItem(template, amount);
        return template;
    }
}
