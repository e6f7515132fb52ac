namespace Nimbora.Game;

/// <summary>A hostile creature that wanders around its home, fights, leaves loot and comes back.</summary>
public sealed partial class Monster : Entity
{
    private const int ChampionOdds = 50;
    private const int ChampionLevelStep = 5;

    private int labelledLevel = -1;

    /// <summary>The name label.</summary>
    public WorldText? namo { get; init; }

    public int lvlmin { get; init; } = 1;

    public int lvlmax { get; init; } = 1;

    /// <summary>The chance per second of setting out on a stroll while idle.</summary>
    public float moveProbability { get; set; } = 0.1f;

    /// <summary>How far from home it strolls.</summary>
    public float moveDistance { get; set; } = 3;

    /// <summary>How far from home it follows a target.</summary>
    public float followDistance { get; set; } = 5;

    /// <summary>The share of a skill's range at which it stops approaching.</summary>
    public float attackToMoveRangeRatio { get; set; } = 0.8f;

    /// <summary>What it is worth at <see cref="lvlmin"/>.</summary>
    public long OriRewardExp { get; set; } = 10;

    /// <summary>What each further level adds to that.</summary>
    public float lvlImpact { get; set; } = 0.5f;

    public long rewardExperience { get; private set; }

    public Vector2 startPosition { get; private set; }

    private int ChampionLevel => (lvlmax + ChampionLevelStep) / ChampionLevelStep * ChampionLevelStep;

    public void ApplyScriptableMonster(ScriptableMonster template)
    {
        animator?.Controller = template.animController;
        stats = template.stats;
        moveProbability = template.moveProbability;
        moveDistance = template.moveDistance;
        followDistance = template.followDistance;
        attackToMoveRangeRatio = template.attackToMoveRangeRatio;
        OriRewardExp = template.OriRewardExp;
        lvlImpact = template.lvlImpact;
        lootGoldMin = template.lootGoldMin;
        lootGoldMax = template.lootGoldMax;
        dropChances = template.dropChances;
        deathTime = template.deathTime;
        selfRespawn = template.selfRespawn;
        respawnTime = template.respawnTime;
    }

    /// <summary>The roll that makes one monster in fifty a champion.</summary>
    public bool SpecialMonster() => Stage.Random.Next(0, ChampionOdds) == ChampionOdds / 2;

    protected override void OnServerStart()
    {
        base.OnServerStart();
        RollLevel();
        (health, mana) = (healthMax, manaMax);
        foreach (var template in skillTemplates)
            skills.Add(new Skill(template));
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        startPosition = Position;
    }

    protected override void LateFrameUpdate()
    {
        if (!IsClient)
            return;

        if (namo != null && labelledLevel != level)
        {
            labelledLevel = level;
            namo.Text = name + " Lvl." + level;
            (namo.Color, namo.Bold) = level == ChampionLevel ? (Color.Red, true) : (Color.White, false);
        }

        Animate(isWalking: state == EntityState.Moving && !agent.velocity.IsNearlyZero);
        foreach (var skill in skills)
            animator?.SetBool(skill.name, skill.IsCasting());
    }

    private void RollLevel()
    {
        level = SpecialMonster() ? ChampionLevel : Stage.Random.Next(lvlmin, lvlmax + 1);
        rewardExperience = OriRewardExp + (lvlImpact * (level - lvlmin)).RoundToInt();
    }
}
