namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Seconds by which this client's clock may be behind the server's.</summary>
    private const float ClockTolerance = 0.1f;

    private Vector2 _currentSkillDirection = new(0, -1);

    /// <summary>The share of a skill's range that the player walks into before casting.</summary>
    public float attackToMoveRangeRatio { get; init; } = 0.8f;

    /// <summary>The skill to cast as soon as the target is in range; -1 for none.</summary>
    public int useSkillWhenCloser { get; private set; } = -1;

    public override Vector2 currentSkillDirection => _currentSkillDirection;

    [Command(Id = 0xE5AF, Body = nameof(UseSkill))]
    public partial void CmdUseSkill(int skillIndex, Vector2 direction);

    /// <summary>Casts a skill now, after the running cast, or once the player has walked into range.</summary>
    public void TryUseSkill(int skillIndex, bool ignoreState = false)
    {
        if (WarnsWithoutClient())
            return;

        if (state == EntityState.Casting && !ignoreState)
        {
            pendingSkill = skillIndex;
            return;
        }

        // A check may put the player in the target's place. Here that must not last: if the server never does the
        // same, it has no change to send that would put this copy right.
        var confirmed = TargetReference;
        RequestOrApproach(skillIndex);
        TargetReference = confirmed;
    }

    private void RequestOrApproach(int skillIndex)
    {
        var skill = skills[skillIndex];
        CastSetTarget(skill);

        // The server has the last word, and a skill that it has just finished must not look busy here.
        var isReady = Math.Max(skill.CastTimeRemaining(), skill.CooldownRemaining()) <= ClockTolerance;
        if (!isReady || !CastCheckSelf(skill, checkSkillReady: false) || !CastCheckTarget(skill))
            return;

        if (CastCheckDistance(skill, out var destination))
        {
            Request(skillIndex);
            return;
        }

        agent.Navigate(destination, skill.castRange * attackToMoveRangeRatio);
        useSkillWhenCloser = skillIndex;
    }

    private void Request(int skillIndex)
    {
        (lastRequest, walkSinceRequest) = (skillIndex, null);
        CmdUseSkill(skillIndex, lookDirection);
    }

    private void ApproachForSkill()
    {
        if (useSkillWhenCloser == -1)
            return;

        var range = skills[useSkillWhenCloser].castRange * attackToMoveRangeRatio;
        if (target != null && CanAttack(target))
        {
            if (ReachTo(target) > range)
            {
                agent.Navigate(ClosestPointOf(target), range);
                return;
            }

            Request(useSkillWhenCloser);
        }

        useSkillWhenCloser = -1;
    }

    /// <summary>
    /// During a cast it is ignored: the new skill would take the running one's place and land at once.
    /// </summary>
    private void UseSkill(int skillIndex, Vector2 direction)
    {
        if (state is not (EntityState.Idle or EntityState.Moving) || !direction.IsFinitePoint)
            return;
        if (!HasLearnedSkill(skillIndex) || !skills[skillIndex].IsReady())
            return;

        currentSkill = skillIndex;
        lookDirection = _currentSkillDirection = Utils.OrthonormalVector2(direction, lookDirection);
    }
}
