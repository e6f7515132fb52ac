namespace Nimbora.Game;

public sealed partial class Monster
{
    /// <summary>A newcomer draws the monster away only from within this share of its target's distance.</summary>
    private const float TargetSwitchRatio = 0.8f;

    private int lastSkill = -1;

    public bool isBoss { get; init; }

    /// <summary>
    /// 0 keeps its first skill for a target that stands still; any other casts the first that it can.
    /// </summary>
    public int bossType { get; init; }

    public override bool CanBaseAttack(Entity? other) => other is Player or Pet && base.CanBaseAttack(other);

    public override bool CanAttack(Entity other) => other is Player or Pet && base.CanAttack(other);

    public override void OnAggro(Entity entity)
    {
        if (!IsServer || entity == target)
            return;

        var isCloser = target == null || target == this || DistanceTo(target) * TargetSwitchRatio > DistanceTo(entity);
        if (isCloser && CanAttack(entity))
            target = entity;
    }

    public float CurrentCastRange() => EventSkillRequest() ? skills[currentSkill].castRange : 0;

    /// <summary>The index of the skill to use next, or -1 when none can be.</summary>
    public override int NextSkill() => !isBoss ? NextInTurn() : bossType == 0 ? NextAgainstTarget() : FirstCastable();

    private int NextInTurn()
    {
        for (var i = 1; i <= skills.Count; i++)
        {
            var index = (lastSkill + i) % skills.Count;
            if (CastCheckSelf(skills[index]))
                return index;
        }

        return -1;
    }

    private int FirstCastable() => skills.FindIndex(this, static (skill, boss) => skill.IsCasting()
        || (boss.CastCheckSelf(skill) && boss.CastCheckTarget(skill) && boss.CastCheckDistance(skill, out _)));

    private int NextAgainstTarget()
    {
        var isFirstReady = CastCheckSelf(skills[0]);
        if (isFirstReady && CastCheckDistance(skills[0], out _) && target?.agent.velocity == Vector2.Zero)
            return 0;
        if (CastCheckSelf(skills[^1]))
            return skills.Count - 1;
        if (isFirstReady)
            return 0;

        Approach(AttackDistance);
        return -1;
    }
}
