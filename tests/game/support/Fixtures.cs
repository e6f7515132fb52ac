/*
 * Builds one shared cast of effects, skills, monsters, items, an NPC and a player class,
 * registering each on the current stage as it is made. The constructor does all of this from the
 * simplest templates up, because later ones hold references to earlier ones. Its properties then
 * hand out those same instances, which the other support classes reach through the stage's service
 * lookup. The static helpers build further skills and monsters in the same style for tests that
 * need their own.
 */
namespace Nimbora.Game.Tests;

/// <summary>A small cast of templates with round numbers, added to the current stage.</summary>
public sealed class Fixtures
{
    /// <summary>
    /// These four numbers are positions in the hero's skillTemplates, where Bite comes first and
    /// the list from HeroSkills() follows in its own order. Strike is therefore Bite, and Grit is
    /// the last at 3. Moving or inserting a skill there means changing the numbers here.
    /// </summary>
    public const int Strike = 0;
    public const int Bolt = 1;
    public const int Mend = 2;
    public const int Grit = 3;

    public Fixtures()
    {
        // Sparkle and Missile have to be set before HeroSkills() runs further down, since it reads
        // both properties and would otherwise put null into the skills.
        Sparkle = EffectTemplate.Registry.Add(new OneTimeEffect { name = "Test Sparkle" });
        Missile = EffectTemplate.Registry.Add(new ProjectileEffect { name = "Test Missile", speed = 10 });
        Halo = EffectTemplate.Registry.Add(new AuraEffect { name = "Test Halo" });
        Bite = Add(new MainMeleeSkill
        {
            name = "Test Bite",
            skillStages = Cast(0.5f),
            learnDefault = true,
            castRange = new(1, 0),
            damage = new(9, 0),
            followupDefaultAttack = true,
            cancelCastIfTargetDied = true,
        });
        // Monster() only builds a template, so the registering happens here. With the default 30
        // health, no defence and no natural recovery, three blows of 10 use the wolf up.
        Wolf = ScriptableMonster.Registry.Add(Monster("Test Wolf", [Bite]));
        // Built without Monster(), so none of the stats, rewards and respawn times set there
        // apply. Its pool names the same wolf twice, which makes two entries of one template.
        Boss = ScriptableMonster.Registry.Add(new ScriptableMonster
        {
            name = "Test Boss",
            isBoss = true,
            bossType = 1,
            aggroRadius = 9,
            followDistance = 12,
            moveProbability = 0,
            skillTemplates = [Summon(), Bite],
            pool = [Wolf, Wolf],
            summonMarker = Sparkle,
        });
        Herb = ScriptableItem.Registry.Add(
            new ScriptableItem { name = "Test Herb", maxStack = 10, buyPrice = 5, sellPrice = 2, sellable = true });
        Blade = ScriptableItem.Registry.Add(new EquipmentItem
        {
            name = "Test Blade",
            maxStack = 1,
            buyPrice = 100,
            sellPrice = 20,
            sellable = true,
            destroyable = true,
            mergeable = true,
            healthMax = 50,
            compatibleClasses = Class.Everything,
            mergeValidElement = [MergePotentialElements.EquipmentHealth, MergePotentialElements.DamageBonus],
        });
        Shopkeeper = ScriptableNpc.Registry.Add(new ScriptableNpc
        {
            name = "Test Shopkeeper",
            welcome = "Well met.",
            saleItems = [Herb],
            saleEquipment = [Blade],
        });
        // Health is 100 at level 1 and grows by 10 a level, so it reaches 100 + 29 * 10 = 390 at
        // level 30. The two buffs are registered as skills but kept out of skillTemplates, so they
        // do not shift the positions that the constants name.
        Hero = PlayerClass.Registry.Add(new PlayerClass
        {
            name = "Test Hero",
            maxLevel = 30,
            stats = new() { healthMax = new(100, 10), physicalDefense = default, speed = new(4, 0) },
            skillTemplates = [Bite, .. HeroSkills()],
            offenderBuff = Add(new TargetBuffSkill { name = "Test Offender", skillStages = Cast(0) }),
            murdererBuff = Add(new TargetBuffSkill { name = "Test Murderer", skillStages = Cast(0) }),
        });
    }

    public OneTimeEffect Sparkle { get; }

    public ProjectileEffect Missile { get; }

    public AuraEffect Halo { get; }

    /// <summary>Half a second, a reach of 1, and with its caster's damage a blow of 10.</summary>
    public MainMeleeSkill Bite { get; }

    public ScriptableMonster Wolf { get; }

    public ScriptableMonster Boss { get; }

    public PlayerClass Hero { get; }

    /// <summary>Stacks of ten, bought for 5 and sold for 2.</summary>
    public ScriptableItem Herb { get; }

    /// <summary>Bought for 100, sold for 20, with a durability of 50, and merged for durability or damage.</summary>
    public EquipmentItem Blade { get; }

    /// <summary>Sells the herb at 0 and the blade at 1, and offers every service.</summary>
    public ScriptableNpc Shopkeeper { get; }

    /// <summary>
    /// The second number is the growth per level, so at 0 the cast takes equally long at every
    /// skill level.
    /// </summary>
    public static SkillStage[] Cast(float seconds) => [new(SkillStageType.Cast, new(seconds, 0))];

    public static SkillStage[] WaitThenCast(float wait, float cast) =>
        [new(SkillStageType.Wait, new(wait, 0)), .. Cast(cast)];

    public static T Add<T>(T skill) where T : ScriptableSkill => ScriptableSkill.Registry.Add(skill);

    /// <summary>Stands still until it is provoked, and is worth 100.</summary>
    public static ScriptableMonster Monster(string name, ScriptableSkill[] skills, int health = 30, int defense = 0) =>
        new()
        {
            name = name,
            skillTemplates = skills,
            stats = new()
            {
                healthMax = new(
            health, 0),
                healthNaturalRecoveryRate = default,
                physicalDefense = new(defense, 0)
            },
            moveProbability = 0,
            followDistance = 10,
            OriRewardExp = 100,
            lootGoldMin = 5,
            lootGoldMax = 5,
            deathTime = 2,
            respawnTime = 3,
        };

    /// <summary>
    /// Waits half a second and then casts for another half, one second in all. Its reach of 12
    /// equals the boss's followDistance. Each call registers another skill, so the constructor
    /// calls it just once.
    /// </summary>
    private static PoolSummonSkill Summon() => Add(new PoolSummonSkill
    {
        name = "Test Summon",
        skillStages = WaitThenCast(0.5f, 0.5f),
        learnDefault = true,
        castRange = new(12, 0),
    });

    /// <summary>
    /// The order here fixes the values of Bolt, Mend and Grit. Grit alone leaves learnDefault
    /// unset: it names Bite as its predecessor and has requirements of its own. Its bonus to health
    /// is 50 at level 1 and 100 at level 2.
    /// </summary>
    private ScriptableSkill[] HeroSkills() =>
    [
        Add(new TargetProjectileSkill
        {
            name = "Test Bolt",
            skillStages = Cast(1),
            learnDefault = true,
            maxLevel = 5,
            castRange = new(6, 0),
            damage = new(19, 0),
            manaCosts = new(10, 0),
            cooldown = new(2, 0),
            projectile = Missile,
            showCastBar = true,
        }),
        Add(new TargetHealSkill
        {
            name = "Test Mend",
            skillStages = Cast(0.5f),
            learnDefault = true,
            healsHealth = new(25, 0),
            effect = Sparkle,
        }),
        Add(new PassiveSkill
        {
            name = "Test Grit",
            skillStages = Cast(0),
            maxLevel = 2,
            predecessor = Bite,
            requiredLevel = new(2, 1),
            requiredSkillExperience = new(1, 0),
            bonusHealthMax = new(50, 50),
        }),
    ];
}
