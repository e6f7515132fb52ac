namespace Nimbora.Game;

/// <summary>Flies to its target and hits it. One that loses its target flies on and hits what is in its way.</summary>
public sealed class ProjectileSkillEffect : SkillEffect
{
    private const float LostAimDistance = 10;
    private const float LeastTurningDistance = 0.2f;

    public event Action? onSetInitialPosition;

    public float speed { get; init; } = 25;

    /// <summary>What is left behind on clients where it ends.</summary>
    public Prototype? destroyFx { get; init; }

    /// <summary>The skill's share; the caster's own damage is added at the hit.</summary>
    public int damage { get; set; } = 1;

    public float stunChance { get; set; }

    public float stunTime { get; set; }

    public float range { get; set; }

    public Vector2 direction { get; private set; }

    /// <summary>Where it left the caster.</summary>
    public Vector2 BasePos { get; private set; }

    public void LeaveFrom(Entity shooter)
    {
        Transform.Position = BasePos = shooter.effectMount.Position;
        direction = shooter.lookDirection;
    }

    public void SetInitialPosition()
    {
        if (caster != null)
        {
            LeaveFrom(caster);
            onSetInitialPosition?.Invoke();
        }

        Transform.Right = target != null && caster?.target is { } aim && caster.CanAttack(aim)
            ? target.collider.Bounds.Centre - Transform.Position
            : direction;
    }

    protected override void OnClientStart() => SetInitialPosition();

    protected override void PhysicsUpdate()
    {
        // A frame can have several steps, and a projectile that has hit must not hit again in the next.
        if (SceneObject.IsDoomed)
            return;

        if (caster == null)
            End();
        else if (target != null)
            Chase(caster, target);
        else
            FlyOn(caster);
    }

    protected override void OnDestroyed()
    {
        if (IsClient && Network.Client.IsActive)
            destroyFx?.Create(Transform.Position);
    }

    private Vector2 StepToward(Vector2 goal) =>
        Transform.Position = Transform.Position.MovedToward(goal, speed * Clock.PhysicsStep);

    private void Chase(Entity shooter, Entity victim)
    {
        var goal = victim.collider.Bounds.Centre;
        var wayLeft = goal - StepToward(goal);
        if (IsClient && wayLeft.Length() > LeastTurningDistance)
            Transform.Right = direction = wayLeft.Normalized;

        if (wayLeft.IsNearlyZero)
            Hit(shooter, victim);
    }

    private void FlyOn(Entity shooter)
    {
        var aim = BasePos + direction * LostAimDistance;
        var position = StepToward(aim);
        foreach (var creature in Stage.Physics.LivingInBox(position, Vector2.One).Where(each => each != shooter))
        {
            if (shooter is Player { IsLocalPlayer: true } player)
                player.CmdSetTarget(creature.Identity);
            Hit(shooter, creature);
        }

        if (position == aim || Vector2.Distance(position, BasePos) > range)
            End();
    }

    private void Hit(Entity shooter, Entity victim)
    {
        if (IsServer && shooter.CanAttack(victim))
            shooter.DealDamageAt(victim, shooter.damage + damage, stunChance, stunTime);
        End();
    }
}
