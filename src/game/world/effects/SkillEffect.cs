namespace Nimbora.Game;

/// <summary>The picture of a skill. Every side moves its own copy; only the server ends it.</summary>
public abstract partial class SkillEffect : NetworkComponent
{
    [Replicated(Bit = 0)] public partial Entity? target { get; set; }

    [Replicated(Bit = 1)] public partial Entity? caster { get; set; }

    protected void MoveOnto(Entity? creature)
    {
        if (creature != null)
            Transform.Position = creature.collider.Bounds.Centre;
    }

    protected void End()
    {
        if (IsServer)
            SceneObject.Destroy();
    }
}

/// <summary>An aura that stays on its target for as long as a buff does.</summary>
public sealed partial class BuffSkillEffect : SkillEffect
{
    /// <summary>The aura also ends when the buff has more time left than this.</summary>
    public float lastRemainingTime { get; init; } = float.PositiveInfinity;

    [Replicated(Bit = 2)] public partial string buffName { get; set; } = "";

    protected override void LateFrameUpdate()
    {
        if (target?.GetBuffIndexByName(buffName) is >= 0 and var index
            && lastRemainingTime >= target.buffs[index].BuffTimeRemaining())
            MoveOnto(target);
        else
            End();
    }
}
