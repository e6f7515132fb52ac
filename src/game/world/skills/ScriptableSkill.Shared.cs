namespace Nimbora.Game;

// The steps that several kinds of skill are made of.
public abstract partial class ScriptableSkill
{
    /// <summary>The player on a touch screen, where skills choose targets by themselves; otherwise none.</summary>
    protected static Player? TouchPlayer(Entity caster) =>
        ControlMod.singleton is { } controls && DeviceTypeChecker.UsesMobileUI(controls.device)
            ? caster as Player
            : null;

    protected static bool CanAttackTarget(Entity caster) => caster.target is { } target && caster.CanAttack(target);

    /// <summary>On a touch screen, takes the nearest enemy unless the target is one and close enough.</summary>
    protected void AimAtEnemy(Entity caster, int skillLevel, int beyondRange)
    {
        var range = (int)castRange.Get(skillLevel) + beyondRange;
        if (TouchPlayer(caster) is { } player
            && !(CanAttackTarget(player) && player.DistanceTo(player.target!) <= range))
            player.TargetNearest(attacking: true, range);
    }

    /// <summary>The distance check of a skill that is cast at its target.</summary>
    protected bool ReachesTarget(Entity caster, int skillLevel, out Vector2 destination)
    {
        destination = caster.target is { } target ? caster.ClosestPointOf(target) : caster.Position;
        return caster.target != null && caster.ReachTo(caster.target) <= castRange.Get(skillLevel);
    }

    protected bool IsCastStage(in Skill activeSkill) => skillStages[activeSkill.skillStage].type == SkillStageType.Cast;

    /// <summary>Moves on unless this stage is the last. The next one counts from when this one was due.</summary>
    protected bool TryAdvanceStage(ref Skill activeSkill)
    {
        if (activeSkill.skillStage >= skillStages.Length - 1)
            return false;

        activeSkill.skillStage++;
        activeSkill.castTimeEnd += activeSkill.castTime;
        return true;
    }
}
