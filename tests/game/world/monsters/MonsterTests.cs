/*
 * Checks how monsters behave on a host world: whom they notice and pursue, how they choose and
 * lose skills, how their level, reward and loot are worked out, and how they die and return. Tests
 * either set a target through OnAggro or damage, or leave the monster to find one, and then run
 * the world until a condition holds. Where chance matters, the dice are queued before the spawn or
 * the death that uses them up.
 */
using static Nimbora.Game.EntityState;

namespace Nimbora.Game.Tests;

public sealed class MonsterTests : IDisposable
{
    private readonly TestWorld world = TestWorld.Host();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_monster_notices_chases_bites_and_gives_up_at_its_leash()
    {
        var player = world.SpawnPlayer(new(10, 0));
        // It notices within 4 and follows up to 6 from home; without strolling, only the player
        // can make it move.
        var wolf = world.Spawn(new ScriptableMonster
        {
            name = "Guard",
            aggroRadius = 4,
            followDistance = 6,
            moveProbability = 0,
            skillTemplates = [world.Fixtures.Bite],
        });
        world.RunFor(1);
        Assert.Null(wolf.target);

        player.agent.Warp(new(4, 0));
        // Warped to the edge of the noticing radius, the player loses 10 of 100 health to one
        // bite.
        world.RunUntil(() => player.health == 90);
        Assert.InRange(wolf.ReachTo(player), 0.1, 0.8);

        // At 12 the player is beyond the leash. Idle without a target comes only once the wolf
        // stands at its home again, the origin.
        player.agent.Warp(new(12, 0));
        world.RunUntil(() => wolf is { state: Idle, target: null });
        Assert.Equal(Vector2.Zero, wolf.Position);
    }

    [Fact]
    public void A_monster_strolls_near_its_home()
    {
        // A fixed seed makes the stroll the same on each run.
        world.Stage.Random = new Random(1);
        var wolf = world.Spawn(new ScriptableMonster { name = "Stroller", moveProbability = 1, moveDistance = 3 });
        var farthest = 0f;
        for (var frame = 0; frame < 2000; frame++, world.RunFrames())
            farthest = Math.Max(farthest, wolf.Position.Length());
        // The lower bound shows that the monster really walks, the upper that it keeps within its
        // moveDistance of 3.
        Assert.InRange(farthest, 2, 3);
    }

    /// <summary>
    /// The first player stands 10 away. One at 8 does not draw the wolf off and one at 7.9 does, so
    /// a newcomer must be nearer than four fifths of that distance.
    /// </summary>
    [Theory]
    [InlineData(8, false)]
    [InlineData(7.9f, true)]
    public void Only_a_much_closer_newcomer_draws_a_monster_away(float distance, bool switches)
    {
        var (first, second, wolf) =
            (world.SpawnPlayer(new(10, 0)), world.SpawnPlayer(new(0, distance)), world.SpawnMonster());
        wolf.OnAggro(first);
        wolf.OnAggro(second);
        Assert.Same(switches ? second : first, wolf.target);
    }

    [Fact]
    public void A_monster_takes_its_skills_in_turn_and_loses_a_cast_to_a_stun()
    {
        var maul = Fixtures.Add(new BossSkill
        {
            name = "Test Maul",
            skillStages = Fixtures.Cast(0.5f),
            learnDefault = true,
            castRange = new(1, 0),
            damage = new(29, 0),
            effect = new TurningEffect { name = "Swing" },
        });
        var (player, wolf) =
            (world.SpawnPlayer(), world.Spawn(Fixtures.Monster("Bear", [world.Fixtures.Bite, maul]), new(1, 0)));
        wolf.OnAggro(player);
        // Bite takes 100 to 90 and the maul takes 30 more, so 60 is reached once both skills have
        // had their turn.
        world.RunUntil(() => player.health == 60);
        Assert.Same(wolf, Assert.Single(world.All<OneTimeTargetRotatingSkillEffect>()).caster);

        world.RunUntil(() => wolf.state == Casting);
        // Struck in the middle of a cast: at 1.9 of the 2 seconds the wolf is still stunned, has
        // no current skill, and the player's health has not changed. The 10 lost afterwards are a
        // bite's.
        player.DealDamageAt(wolf, 1, stunChance: 1, stunTime: 2);
        world.RunFor(1.9);
        Assert.Equal((Stunned, -1, 60), (wolf.state, wolf.currentSkill, player.health));
        world.RunUntil(() => player.health == 50);
    }

    [Fact]
    public void A_stage_shorter_than_a_frame_is_not_skipped()
    {
        // The cast stage lasts no time at all, so a single frame passes its beginning and its end.
        // The blow must still land after the wait of one second.
        var stages = Fixtures.WaitThenCast(1, 0);
        var stomp = new AreaAttackSkill { name = "Test Stomp", skillStages = stages, castRange = new(2, 0) };
        var player = world.SpawnPlayer(new(1, 0));
        world.Spawn(Fixtures.Monster("Bull", [Fixtures.Add(stomp)])).OnAggro(player);
        world.RunUntil(() => player.health < 100, withinSeconds: 1.5);
    }

    [Fact]
    public void A_monster_that_has_healed_itself_does_not_go_on_to_hunt_itself()
    {
        var player = world.SpawnPlayer(new(1, 0));
        var troll = world.Spawn(Fixtures.Monster("Troll", [player.skills[Fixtures.Mend].data, world.Fixtures.Bite]));

        player.DealDamageAt(troll, 20);
        // The blow took 20 of the troll's 30 health, so being back at 30 means that the mending
        // has worked.
        world.RunUntil(() => troll.health == 30);

        // A troll that kept itself as the target of its healing would not meet this.
        world.RunUntil(() => troll is { state: Idle, target: null }, withinSeconds: 1);
    }

    [Fact]
    public void A_monster_without_skills_is_reported_and_keeps_its_target()
    {
        var (player, sheep) = (world.SpawnPlayer(), world.Spawn(Fixtures.Monster("Sheep", [])));
        sheep.OnAggro(player);
        world.RunFrames();

        world.Log.Expect(LogLevel.Error, "Sheep has no skills to attack with.");
        Assert.True(sheep.state == Idle && sheep.target == player);
    }

    [Fact]
    public void A_plain_boss_keeps_its_first_skill_for_a_target_that_stands_in_reach()
    {
        var roar = Fixtures.Add(
            new AreaAttackSkill { name = "Test Roar", skillStages = Fixtures.Cast(1), learnDefault = true });
        var player = world.SpawnPlayer(new(1, 0));
        var boss = world.Spawn(
            new ScriptableMonster { name = "Ogre", isBoss = true, skillTemplates = [world.Fixtures.Bite, roar] });
        boss.target = player;
        Assert.Equal(0, boss.NextSkill());

        // Only the velocity changes, not the place: a target on the move no longer counts as
        // standing, so the second skill is chosen though the player is as near as before.
        player.agent.velocity = Vector2.UnitY;
        Assert.Equal(1, boss.NextSkill());
    }

    /// <summary>
    /// The reward fits 10 plus half the levels above min, with halves rounded to the even number:
    /// level 15 from min 1 gives 10 + 7 = 17. A special draw of 25 puts the level above max,
    /// whatever is drawn next.
    /// </summary>
    [Theory]
    [InlineData(1, 12, 0, 4, 4, 12)] // 1.5 rounds to 2,
    [InlineData(1, 12, 0, 6, 6, 12)] // and so does 2.5.
    [InlineData(1, 12, 25, 1, 15, 17)]
    [InlineData(15, 15, 25, 15, 20, 12)]
    public void The_level_is_rolled_and_sets_the_reward(
        int min, int max, int special, int drawn, int level, long reward)
    {
        // The special draw comes before the one for the level.
        world.Dice.WillDraw(special, drawn);
        var monster = world.Spawn(new ScriptableMonster { name = "Hare", lvlmin = min, lvlmax = max });
        Assert.Equal((level, reward), (monster.level, monster.rewardExperience));
        // A special monster is marked by a bold name.
        Assert.Equal(($"Hare Lvl.{level}", special == 25), (monster.namo!.Text, monster.namo.Bold));
    }

    /// <summary>
    /// The pelt's chance is 0.5 at equal level, where 0.51 misses. It still holds 22 levels above,
    /// is below 0.26 at 25 above, and is at least 0.16 even at 80 above. A killer 30 levels below
    /// finds the pelt on a roll of 1.
    /// </summary>
    [Theory]
    [InlineData(-3, 10, 0.5f, 10, true)]
    [InlineData(0, 9, 0.51f, 9, false)]
    [InlineData(22, 0, 0.5f, 0, true)]
    [InlineData(25, 0, 0.26f, 0, false)]
    [InlineData(80, 0, 0.16f, 0, true)]
    [InlineData(-30, 0, 1, 0, true)]
    public void A_killer_far_above_finds_less(int levelsAbove, int drawn, float roll, long gold, bool drops)
    {
        var pelt = new ScriptableItem { name = "Test Pelt", maxStack = 1 };
        var player = world.SpawnPlayer(level: 40 + levelsAbove);
        var monster = world.Spawn(new ScriptableMonster
        {
            name = "Stag",
            lvlmin = 40,
            lvlmax = 40,
            dropChances = [new() { item = pelt, probability = 0.5f }],
        });

        (monster.target, monster.health) = (player, 0);
        // The draw sets the gold and the roll decides the pelt. Both are queued before the frame
        // in which the death is dealt with.
        world.Dice.WillDraw(drawn);
        world.Dice.WillRoll(roll);
        world.RunFrames();

        Assert.Equal((gold, drops ? 1 : 0), (monster.gold, monster.inventory.inventory.Count));
    }

    [Theory]
    [InlineData("Shield", false)]
    [InlineData("Arrows", true)]
    public void Arrows_alone_are_loot_only_for_an_archer(string offHand, bool hasLoot)
    {
        var (player, wolf) = (world.SpawnPlayer(), world.SpawnMonster());
        // The slot is taken by reference, so the assignment changes the array itself and not a
        // copy.
        ref var slot = ref player.EquipmentInfo[Player.OffHandSlot];
        slot = slot with { requiredCategory = offHand };
        wolf.inventory.inventory.Add(new ItemSlot(new Item(ScriptableItem.Registry.Find("Arrow")!), 1));
        Assert.Equal(hasLoot, wolf.HasLoot(player));
    }

    [Fact]
    public void A_corpse_is_looted_hidden_and_brought_back_at_home_no_champion_for_ever()
    {
        var player = world.SpawnPlayer();
        // Makes the wolf a champion of level 5; queued before the spawn, which takes the draw.
        world.Dice.WillDraw(25);
        var wolf = world.SpawnMonster(new(5, 0));
        // Moved off its home at (5, 0), so that its return there can be told from staying in
        // place.
        wolf.agent.Warp(new(2, 0));

        player.target = wolf;
        player.DealDamageAt(wolf, 1000);
        world.RunFor(1.9);
        Assert.Equal((Dead, 5, true, false), (wolf.state, wolf.level, wolf.HasLoot(player), wolf.IsHidden()));

        // 2.1 seconds after death the corpse is gone, and the player's target is cleared with it.
        world.RunFor(0.2);
        Assert.True(wolf.IsHidden() && player.target == null && wolf.namo!.IsVeiled);

        world.RunFor(3);
        // By 5.1 seconds it is back with full health at level 1: the champion's level does not
        // outlive its death.
        Assert.Equal((Idle, 1, 30, new Vector2(5, 0)), (wolf.state, wolf.level, wolf.health, wolf.Position));
        Assert.False(wolf.IsHidden() || wolf.HasLoot(player));
    }
}
