/*
 * Casts skills of many kinds on a hosted test world and checks whom they reach, what they cost and
 * which effects they leave. Most tests build their own skill with an instant stage, hand it to
 * world.Cast and then compare health, mana, buffs or effect objects. Tests of flight or duration
 * run the world on before they compare. The last two tests check the text of tooltips, where
 * placeholders are filled in for a given level.
 */
namespace Nimbora.Game.Tests;

public sealed class SkillKindTests : IDisposable
{
    private static readonly SkillStage[] Instant = Fixtures.Cast(0);

    private readonly TestWorld world = TestWorld.Host();
    private readonly Player player;

    /// <summary>
    /// The test framework creates a new instance for each case, so every case starts with a fresh
    /// world and a fresh player.
    /// </summary>
    public SkillKindTests() => player = world.SpawnPlayer();

    private ScriptableSkill Bolt => player.skills[Fixtures.Bolt].data;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_cast_is_paid_for_only_when_it_has_its_effect()
    {
        var monster = world.SpawnMonster(new(3, 0));
        // Without a target the bolt has no effect, so the mana stays at 100 and the skill stays
        // ready. The cast at the monster then takes 10 mana and starts the cooldown of 2 seconds.
        world.Cast(player, Bolt, target: null);
        Assert.Equal((100, true), (player.mana, player.skills[Fixtures.Bolt].IsReady()));

        world.Cast(player, Bolt, monster);
        Assert.Equal((90, 2f), (player.mana, player.skills[Fixtures.Bolt].CooldownRemaining()));
    }

    [Fact]
    public void A_projectile_hits_once_even_when_a_frame_has_many_steps()
    {
        var monster = world.SpawnMonster(new(3, 0), health: 100);
        // A quarter of a second per frame packs many steps into one frame. The bolt deals 20, so a
        // second hit within the same frame would leave 60 instead of 80.
        world.FrameTime = 0.25;
        world.Cast(player, Bolt, monster);
        world.RunFrames(3);
        Assert.Equal((80, 0), (monster.health, world.All<ProjectileSkillEffect>().Length));
    }

    /// <summary>
    /// The target stood at x 5. A bystander at 4 is one unit from there and drops from 30 health to
    /// 10, while one at 9 is four units away and keeps its 30.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(9, 30)]
    public void A_projectile_that_loses_its_target_hits_what_is_within_its_range(float bystanderAt, int healthLeft)
    {
        var (aim, bystander) = (world.SpawnMonster(new(5, 0)), world.SpawnMonster(new(bystanderAt, 0)));
        player.target = aim;
        world.RunFrames();
        world.Cast(player, Bolt, aim);
        // The target is removed while the projectile is still flying, so the projectile has to
        // finish without it.
        aim.SceneObject.Destroy();
        world.RunUntil(() => world.All<ProjectileSkillEffect>() is []);
        Assert.Equal(healthLeft, bystander.health);
    }

    [Fact]
    public void A_projectile_leaves_a_burst_where_it_ends_for_a_while()
    {
        var monster = world.SpawnMonster(new(3, 0));
        // The effect is spawned directly, without a skill, so only the projectile's own ending is
        // under test.
        new ProjectileEffect { name = "Test Ember", destroyFx = world.Fixtures.Sparkle }.Spawn(player, monster);
        world.RunUntil(() => world.All<ProjectileSkillEffect>() is []);

        // Other objects may carry DestroyAfter as well, so the burst is recognised by its sprite.
        // It appears half a unit above the monster's position and has to vanish within 1.1
        // seconds.
        var burst = Assert.Single(world.All<DestroyAfter>(), each => each.SceneObject.Find<SpriteRenderer>() != null);
        Assert.Equal(new Vector2(3, 0.5f), burst.Transform.Position);
        world.RunUntil(() => burst.SceneObject.IsDestroyed, withinSeconds: 1.1);
    }

    [Fact]
    public void A_bow_needs_its_arrows_and_uses_them_up()
    {
        // The bow's category is "WeaponBowLong" while the skill asks for "WeaponBow", so a longer
        // category that starts with the required one is accepted. The darts are found through the
        // bow's requiredAmmo, which equals their category.
        var shot = new TargetProjectileSkill
        {
            name = "Test Shot",
            skillStages = Instant,
            requiredWeaponCategory = "WeaponBow",
            projectile = world.Fixtures.Missile,
        };
        var monster = world.SpawnMonster(new(3, 0));
        player.equipment[0] = world.NewItem(
            new WeaponItem { name = "Test Bow", maxStack = 1, category = "WeaponBowLong", requiredAmmo = "Darts" });
        player.equipment[4] = world.NewItem(new AmmoItem { name = "Test Dart", maxStack = 9, category = "Darts" }, 2);

        // Three casts meet two darts: the first two each use one up and launch a projectile, and
        // the third finds none and launches nothing.
        for (var i = 0; i < 3; i++)
            world.Cast(player, shot, monster);

        Assert.Equal((0, 2), (player.equipment[4].amount, world.All<ProjectileSkillEffect>().Length));
    }

    [Fact]
    public void An_area_attack_reaches_farther_for_a_player_than_for_a_monster_and_only_hits_bodies()
    {
        // Both casters use this one skill and stand 4.5 units apart. The player's quake takes 2
        // health from the monster across that distance, but the monster's leaves the player at
        // 100.
        var quake = new AreaAttackSkill { name = "Test Quake", skillStages = Instant, castRange = new(2, 0) };
        var near = world.SpawnMonster(new(4.5f, 0));
        // The boss's body is 10 units from the player, so it must stay unhurt even if some other
        // collider of it reaches closer.
        var watcher = world.Spawn(world.Fixtures.Boss, new(-10, 0));

        world.Cast(player, quake);
        world.Cast(near, quake);

        Assert.Equal((28, 100, 100), (near.health, watcher.health, player.health));
        Assert.Same(player, near.target);
    }

    /// <summary>
    /// The damage radius is 1 around the spot where the player stood: a dodge of 0.5 still costs 2
    /// health, a dodge of 3 costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 98)]
    [InlineData(3, 100)]
    public void A_marked_attack_lands_where_the_target_stood(float dodge, int healthLeft)
    {
        var meteor = Fixtures.Add(new TargetAreaAttackSkill
        {
            name = "Test Meteor",
            skillStages = Fixtures.WaitThenCast(1, 2),
            learnDefault = true,
            castRange = new(9, 0),
            damageRadius = new(1, 0),
            manaCosts = new(10, 0),
        });
        var monster = world.Spawn(Fixtures.Monster("Seer", [meteor]), new(5, 0));
        // Recovery would blur the mana compared at the end, so it is switched off. OnAggro then
        // gives the monster a target, and it starts the cast by itself.
        monster.manaRecovery = false;
        monster.OnAggro(player);
        world.RunUntil(() => monster.state == EntityState.Casting);
        var firstEnd = monster.skills[0].castTimeEnd;

        // The second stage runs for 2 seconds from the end of the first. The player moves only
        // after it has begun, when the mark is already set.
        world.RunUntil(() => monster.skills[0].skillStage == 1);
        Assert.Equal(firstEnd + 2, monster.skills[0].castTimeEnd);
        player.agent.Warp(new(0, dodge));
        world.RunUntil(() => monster.state != EntityState.Casting);

        Assert.Equal((healthLeft, 80), (player.health, monster.mana));
    }

    /// <summary>
    /// With atMark the effect appears at x 4, where the monster stood at the cast; without it, at x
    /// 0, where the caster stands.
    /// </summary>
    [Theory]
    [InlineData(true, 4)]
    [InlineData(false, 0)]
    public void A_marked_attacks_effect_plays_where_it_was_told_and_stays_there(bool atMark, float shownAt)
    {
        var volley = new TargetAreaAttackSkill
        {
            name = "Test Volley",
            skillStages = Instant,
            castRange = new(9, 0),
            damageRadius = new(1, 0),
            effect = new OneTimeEffect { name = "Test Hail", atMark = atMark, time = 5 },
        };
        var monster = world.SpawnMonster(new(4, 0), health: 100);

        world.Cast(player, volley, monster);
        monster.agent.Warp(new(4, 3));
        world.RunFrames(3);

        var hail = Assert.Single(world.All<OneTimeTargetSkillEffect>());
        Assert.Equal(shownAt, hail.Transform.Position.X, 0.01f);
        Assert.True(monster.health < 100);
    }

    [Fact]
    public void Heals_go_to_the_casters_own_kind_and_never_to_monsters()
    {
        var (friend, monster) = (world.SpawnPlayer(new(1, 0)), world.SpawnMonster(new(0, 1)));
        // Everyone starts at 10, below full health, so that any heal would show.
        player.health = friend.health = monster.health = 10;
        var touch = new TargetHealSkill
        {
            name = "Test Touch",
            skillStages = Instant,
            healsHealth = new(
            5, 0),
            canHealOthers = true
        };

        world.Cast(player, touch, friend);
        world.Cast(player, touch, monster);
        world.Cast(player, player.skills[Fixtures.Mend].data, friend);
        world.Cast(player, new AreaHealSkill
        {
            name = "Test Rain",
            skillStages = Instant,
            healsHealth = new(
            1, 0),
            castRange = new(3, 0)
        });

        // The friend gets 5 from the touch and 1 from the rain, which makes 16, so Mend cast at
        // the friend gave it nothing. The monster stays at 10 although it stands within the rain's
        // range of 3.
        Assert.Equal((41, 16, 10), (player.health, friend.health, monster.health));
        world.RunFor(1.1);
        Assert.Empty(world.All<OneTimeTargetSkillEffect>());
    }

    /// <summary>
    /// A positive buff reaches a friend in the party but falls back to the caster when there is no
    /// party. A negative one goes to the monster.
    /// </summary>
    [Theory]
    [InlineData(true, true, "friend")]
    [InlineData(true, false, "player")]
    [InlineData(false, false, "monster")]
    public void A_target_buff_favours_the_party_and_harms_enemies(bool isPositive, bool inParty, string recipient)
    {
        var cast = new Dictionary<string, Entity>
        {
            ["player"] = player,
            ["friend"] = world.SpawnPlayer(new(1, 0)),
            ["monster"] = world.SpawnMonster(new(0, 3)),
        };
        player.party = inParty ? new Party(1, [player.name, cast["friend"].name], false, false) : Party.Empty;
        var charm = new TargetBuffSkill
        {
            name = "Test Charm",
            skillStages = Instant,
            isPositive = isPositive,
            canBuffOthers = true,
            buffTime = new(1, 0),
            effect = world.Fixtures.Halo,
        };

        world.Cast(player, charm, cast[isPositive ? "friend" : "monster"]);
        // The buff lasts 1 second, so its effect is still there after 0.5 and has to be gone after
        // 1.1 in all.
        world.RunFor(0.5);

        Assert.Equal(recipient, cast.Single(each => each.Value.buffs.Count > 0).Key);
        Assert.Same(cast[recipient], Assert.Single(world.All<BuffSkillEffect>()).target);
        world.RunFor(0.6);
        Assert.Empty(world.All<BuffSkillEffect>());
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void An_area_buff_spares_strangers_only_while_a_player_is_targeted(bool targetsPlayer, int strangersBuffs)
    {
        var (stranger, monster) = (world.SpawnPlayer(new(1, 0)), world.SpawnMonster(new(0, 1)));
        // A guild of its own makes the other player a stranger to the caster. Both others stand
        // one unit away, well within the range of 3, so distance decides nothing here.
        stranger.Guild = new Guild("Rivals", default, "", []);
        var hymn =
            new AreaBuffSkill { name = "Test Hymn", skillStages = Instant, isPositive = true, castRange = new(3, 0) };

        world.Cast(player, hymn, targetsPlayer ? stranger : monster);

        Assert.Equal((1, strangersBuffs, 0), (player.buffs.Count, stranger.buffs.Count, monster.buffs.Count));
    }

    /// <summary>
    /// The cases at 3.9 and 4.1 enclose the reach of the automatic choice. On a computer even an
    /// enemy at distance 2 is not picked.
    /// </summary>
    [Theory]
    [InlineData(DeviceType.Phone, 3.9f, true)]
    [InlineData(DeviceType.Phone, 4.1f, false)]
    [InlineData(DeviceType.Computer, 2, false)]
    public void On_a_touch_screen_a_skill_picks_a_near_enemy(DeviceType device, float distance, bool isPicked)
    {
        world.Controls.device = device;
        var monster = world.SpawnMonster(new(distance, 0));
        player.TryUseSkill(Fixtures.Strike);
        world.RunFrames(2);
        Assert.Equal(isPicked, player.target == monster);
    }

    [Fact]
    public void A_tooltip_shows_its_level_and_what_the_next_one_needs()
    {
        // A pair of numbers is the value at level 1 and the gain per level: damage (5, 2) shows 5,
        // then 7. The stun chance of 12.5 percent is shown as 12.
        var skill = new Skill(Fixtures.Add(new MainMeleeSkill
        {
            name = "Test Bash",
            toolTip = "{NAME} {LEVEL}:{CASTTIME}, {DAMAGE} and {STUNCHANCE}% for {STUNTIME}",
            skillStages = Fixtures.Cast(1.5f),
            maxLevel = 3,
            damage = new(5, 2),
            stunChance = new(0.125f, 0),
            stunTime = new(2, 0),
            requiredLevel = new(4, 3),
            predecessor = world.Fixtures.Bite,
        }));

        Assert.Equal(
            "Test Bash 1: 1.5s, 5 and 12% for 2.0\n<b><i>Required Level: 4</i></b>\n"
            + "<b><i>Required Skill Exp.: 0</i></b>\n"
            + "<b><i>Required Skill: Test Bite Lv. 1 </i></b>\n",
            skill.ToolTip(showRequirements: true));
        // The copy at level 2 is below the maximum of 3, so the tooltip adds what level 3 needs: 4
        // + 2 * 3 = level 10.
        Assert.Equal(
            "Test Bash 2: 1.5s, 7 and 12% for 2.0\n<i>Upgrade:</i>\n<i>  Required Level: 10</i>\n"
            + "<i>  Required Skill Exp.: 0</i>\n",
            (skill with { level = 2 }).ToolTip());
    }

    [Fact]
    public void The_tooltips_of_heals_and_buffs_show_their_amounts()
    {
        var heal = new AreaHealSkill
        {
            toolTip = "{HEALSHEALTH} {HEALSMANA}",
            skillStages = Instant,
            healsHealth = new(10, 5),
            healsMana = new(3, 0),
        };
        var buff = new AreaBuffSkill
        {
            toolTip = "{BONUSHEALTHMAX} {BONUSMANAMAX} {BONUSDAMAGE} {BONUSDEFENSE} {BONUSBLOCKCHANCE} "
                + "{BONUSCRITICALCHANCE} {BONUSHEALTHPERCENTPERSECOND} {BONUSMANAPERCENTPERSECOND} {BONUSSPEED}"
                + "{BUFFTIME}",
            skillStages = Instant,
            bonusHealthMax = new(0, 1),
            bonusManaMax = new(2, 0),
            bonusDamage = new(3, 0),
            bonusDefense = new(-4, 0),
            bonusBlockChance = new(0.125f, 0),
            bonusCriticalChance = new(0.375f, 0),
            bonusHealthPercentPerSecond = new(0.05f, 0),
            bonusManaPercentPerSecond = new(0.06f, 0),
            bonusSpeed = new(0.5f, 0),
            buffTime = new(20, 10),
        };

        Assert.Equal("15 3", heal.ToolTip(2));
        // At level 2 each value has gained once, so the health bonus is 0 + 1 and the time 20 + 10
        // seconds. Halves go to the even neighbour: 12.5 becomes 12 and 37.5 becomes 38.
        Assert.Equal("1 2 3 -4 12 38 5 6 0.50 30s", buff.ToolTip(2));
    }
}
