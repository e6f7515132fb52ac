namespace Nimbora.Game;

/// <summary>
/// One kind of monster. A map names it and a place; see <see cref="Monster"/> for what the numbers do.
/// </summary>
[TemplateFolder("monsters", example: "Wolf")]
public sealed class ScriptableMonster : Template<ScriptableMonster>
{
    public AnimatorController? animController { get; init; }

    /// <summary>The width and height of the body, which stands on the monster's position.</summary>
    public Vector2 size { get; init; } = Vector2.One;

    /// <summary>How near a player may come unnoticed; 0 for a monster that only fights back.</summary>
    public float aggroRadius { get; init; }

    public int lvlmin { get; init; } = 1;

    public int lvlmax { get; init; } = 1;

    public bool isBoss { get; init; }

    public int bossType { get; init; }

    public EntityStats stats { get; init; } = new();

    public ScriptableSkill[] skillTemplates { get; init; } = [];

    /// <summary>The monsters that its <see cref="PoolSummonSkill"/> calls, one entry for each.</summary>
    public ScriptableMonster[] pool { get; init; } = [];

    /// <summary>What is shown where the next of them will appear.</summary>
    public EffectTemplate? summonMarker { get; init; }

    public float moveProbability { get; init; } = 0.1f;

    public float moveDistance { get; init; } = 3;

    public float followDistance { get; init; } = 5;

    public float attackToMoveRangeRatio { get; init; } = 0.8f;

    public long OriRewardExp { get; init; } = 10;

    public float lvlImpact { get; init; } = 0.5f;

    public int lootGoldMin { get; init; }

    public int lootGoldMax { get; init; } = 10;

    public ItemDropChance[] dropChances { get; init; } = [];

    public float deathTime { get; init; } = 30;

    public bool selfRespawn { get; init; } = true;

    public float respawnTime { get; init; } = 10;

    public Prototype Prototype => field ??= MonsterPrototypes.Of(this);

    /// <summary>Brings one into the server's world.</summary>
    public Monster Spawn(Vector2 position)
    {
        var monster = Prototype.Create(position).Get<Monster>();
        monster.Network.Server.Spawn(monster.SceneObject);
        return monster;
    }

    protected internal override string? FindProblem() =>
        lvlmax < lvlmin ? "lvlmax: it is below lvlmin"
        : Summons(this) ? "pool: a monster cannot summon its own kind, not even through its helpers"
        : pool.Length > 0 && !skillTemplates.OfType<PoolSummonSkill>().Any() ? "pool: no skill summons from it"
        : null;

    private bool Summons(ScriptableMonster kind) => pool.Any(helper => helper == kind || helper.Summons(kind));
}
