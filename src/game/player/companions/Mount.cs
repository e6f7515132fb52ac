namespace Nimbora.Game;

/// <summary>A creature that its owner rides. It has no will of its own: it stays under him and dies with him.</summary>
public sealed partial class Mount : Summonable
{
    /// <summary>What a mount's health, mana and recovery are, whatever its level.</summary>
    public const int Sturdiness = 1000;

    /// <summary>Where the rider sits.</summary>
    public required Transform seat { get; init; }

    /// <summary>It carries its rider at this speed, whatever his own.</summary>
    public float mountSpeed { get; init; } = 3;

    public override int healthMax => Sturdiness;

    public override int healthNaturalRecoveryRate => Sturdiness;

    public override int healthActiveRecoveryRate => Sturdiness;

    public override int manaMax => Sturdiness;

    public override int manaRecoveryRate => Sturdiness;

    public override float speed => mountSpeed;

    public override bool CanAttack(Entity other) => false;

    /// <summary>Every side puts it under its owner, so nobody has to be told where it stands.</summary>
    public void CopyOwnerPositionAndRotation()
    {
        if (owner == null)
            return;

        agent.Warp(owner.Position);
        lookDirection = owner.lookDirection;
    }

    protected override void UpdateClient()
    {
        if (!WarnsWithoutClient() && state is EntityState.Idle or EntityState.Moving)
            CopyOwnerPositionAndRotation();
    }

    protected override void LateFrameUpdate()
    {
        if (!IsClient || animator == null)
            return;

        animator.SetBool("MOVING", health > 0 && owner != null && owner.IsMoving());
        animator.SetBool("DEAD", state == EntityState.Dead);
        animator.SetFloat(Animator.LookX, lookDirection.X);
        animator.SetFloat(Animator.LookY, lookDirection.Y);
    }
}
