namespace Nimbora.Game;

/// <summary>
/// One kind of companion, which a <see cref="SummonableItem"/> brings out. See <see cref="Pet"/> and <see cref="Mount"/>
/// for what the numbers do.
/// </summary>
[TemplateFolder("companions", example: "Hound")]
public abstract class ScriptableCompanion : Template<ScriptableCompanion>
{
    public AnimatorController? animController { get; init; }

    /// <summary>The width and height of the body, which stands on the companion's position.</summary>
    public Vector2 size { get; init; } = Vector2.One;

    public EntityStats stats { get; init; } = new();

    public float deathTime { get; init; } = 2;

    /// <summary>The health of a new one, and of one that is revived.</summary>
    public abstract int healthMax { get; }

    public Prototype Prototype => field ??= CompanionPrototypes.Of(this);

    /// <summary>Brings one out at a place, dormant, for the server to spawn once it is set up.</summary>
    public Summonable Create(Vector2 position) => Prototype.Create(position).Get<Summonable>();
}

/// <summary>A companion that fights.</summary>
public sealed class ScriptablePet : ScriptableCompanion
{
    public ScriptableSkill[] skillTemplates { get; init; } = [];

    public int maxLevel { get; init; } = 1;

    public ExponentialLong experienceMax { get; init; } = new(100, 1.1f);

    public float returnDistance { get; init; } = 5;

    public float followDistance { get; init; } = 10;

    public float teleportDistance { get; init; } = 15;

    public float attackToMoveRangeRatio { get; init; } = 0.8f;

    public override int healthMax => stats.healthMax.Get(1);

    protected internal override string? FindProblem() =>
        maxLevel < 1 ? "maxLevel: it must be at least 1"
        : teleportDistance < returnDistance ? "teleportDistance: it is below returnDistance"
        : null;
}

/// <summary>A companion that is ridden.</summary>
public sealed class ScriptableMount : ScriptableCompanion
{
    public float speed { get; init; } = 3;

    /// <summary>How high above the ground the rider's feet rest.</summary>
    public float seatHeight { get; init; } = 0.5f;

    public override int healthMax => Mount.Sturdiness;
}
