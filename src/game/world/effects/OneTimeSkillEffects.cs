namespace Nimbora.Game;

/// <summary>An effect that plays once, and ends early when its target goes away.</summary>
public abstract class TimedSkillEffect : SkillEffect
{
    private double endTime;

    /// <summary>How long it lives, in seconds of game time.</summary>
    public float time { get; init; } = 1;

    protected abstract bool Follows { get; }

    protected abstract void Place();

    protected override void OnFirstFrame()
    {
        endTime = Clock.Time + time;
        Place();
    }

    protected override void LateFrameUpdate()
    {
        if (Follows)
            Place();
        if (target == null || Clock.Time > endTime)
            End();
    }
}

public sealed class OneTimeTargetSkillEffect : TimedSkillEffect
{
    public bool followTarget { get; init; } = true;

    /// <summary>Whether it keeps the place it was spawned at, and never moves onto its target.</summary>
    public bool stays { get; init; }

    protected override bool Follows => followTarget;

    protected override void Place()
    {
        if (!stays)
            MoveOnto(target);
    }
}

/// <summary>Plays on the caster, facing where the caster faces.</summary>
public sealed class OneTimeTargetRotatingSkillEffect : TimedSkillEffect
{
    public bool followCaster { get; init; }

    public Animator? animator { get; init; }

    protected override bool Follows => followCaster;

    protected override void Place()
    {
        if (caster == null)
            return;

        MoveOnto(caster);
        animator?.SetFloat(Animator.LookX, caster.lookDirection.X);
        animator?.SetFloat(Animator.LookY, caster.lookDirection.Y);
    }
}
