namespace Nimbora.Game;

public enum DamageType : byte
{
    Normal,
    Block,
    Crit,
}

public abstract partial class Entity
{
    private const float FarCornerDistance = 10;

    /// <summary>Around a creature, the points from which it may still see past a wall's edge.</summary>
    private static readonly Vector2[] SightCorners =
        [new(0.35f, 0.35f), new(-0.35f, 0.35f), new(0.35f, -0.35f), new(-0.35f, -0.35f)];

    public bool invincible { get; set; }

    /// <summary>When it last gave or took a hit.</summary>
    [Replicated(Bit = 1)] public partial double lastCombatTime { get; set; }

    /// <summary>Known to the server only.</summary>
    public double stunTimeEnd { get; set; }

    public double allowedLogoutTime => lastCombatTime + NetworkManagerMMO.Instance.combatLogoutDelay;

    public double remainingCombatTime => Math.Max(0, allowedLogoutTime - Now);

    /// <summary>The creature is offered a possible enemy, which came near or hit it.</summary>
    public virtual void OnAggro(Entity entity) { }

    public virtual bool CanBaseAttack(Entity? other) =>
        other != null && other != this && health > 0 && other.health > 0;

    public virtual bool CanAttack(Entity other) => other != this && health > 0 && other.health > 0 && CanSee(other);

    public virtual void DealDamageAt(Entity victim, int amount, float stunChance = 0, float stunTime = 0)
    {
        if (WarnsWithoutServer())
            return;

        var (dealt, type) = victim.invincible || victim.health <= 0
            ? (0, DamageType.Normal)
            : Strike(victim, amount, stunChance, stunTime);

        victim.OnAggro(this);
        lastCombatTime = victim.lastCombatTime = Now;
        if (dealt > 1 && victim is Player { level: > WearFreeLevels })
            WearEquipmentOf(victim);
        victim.RpcOnDamageReceived(dealt, type);
    }

    private bool Roll(float chance) => Stage.Random.NextSingle() < chance;

    private (int Dealt, DamageType Type) Strike(Entity victim, int amount, float stunChance, float stunTime)
    {
        if (Roll(victim.blockChance))
            return (0, DamageType.Block);

        var isCritical = Roll(criticalChance);
        var dealt = Math.Max(amount - victim.defense, 1) * (isCritical ? 2 : 1);
        victim.health -= dealt;

        // A short stun never cuts a longer one short.
        if (Roll(stunChance))
            victim.stunTimeEnd = Math.Max(Now + stunTime, victim.stunTimeEnd);
        return (dealt, isCritical ? DamageType.Crit : DamageType.Normal);
    }

    /// <summary>A straight line will do, or one between their corners; one pair of corners is never tried.</summary>
    private bool CanSee(Entity other)
    {
        if (Stage.Navigation.IsClear(Position, other.Position))
            return true;

        var pairs = SightCorners.Length * SightCorners.Length;
        var leftOut = 0;
        for (var pair = 0; pair < pairs; pair++)
        {
            if (Vector2.Distance(From(pair), To(pair)) > FarCornerDistance)
                leftOut = pair;
        }

        for (var pair = 0; pair < pairs; pair++)
        {
            if (pair != leftOut && Stage.Navigation.IsClear(From(pair), To(pair)))
                return true;
        }

        return false;

        Vector2 From(int pair) => Position + SightCorners[pair / SightCorners.Length];

        Vector2 To(int pair) => other.Position + SightCorners[pair % SightCorners.Length];
    }
}
