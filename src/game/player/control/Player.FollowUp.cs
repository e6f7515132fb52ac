namespace Nimbora.Game;

// What the local player does when a cast ends. The client hears of a cast a round trip after asking for it, so an
// order given in between counts as given during the cast.
public partial class Player
{
    /// <summary>The skill that was asked for during a cast, to be tried when it ends; -1 for none.</summary>
    private int pendingSkill = -1;

    /// <summary>The ground that was tapped during a cast, to be walked to when it ends.</summary>
    private Vector2 pendingDestination;

    private bool pendingDestinationValid;

    /// <summary>The skill last sent to the server, which ignores it if an earlier one is being cast by then.</summary>
    private int lastRequest = -1;

    /// <summary>The ground that was tapped since then. The cast, once it begins, stops that walk.</summary>
    private Vector2? walkSinceRequest;

    private Skill? finishedCast;

    /// <summary>Called by name on every client when a cast of this player has had its effect.</summary>
    public void OnSkillCastFinished(Skill skill)
    {
        // The call arrives just ahead of the state that the cast left behind, such as the target taken up again.
        if (!WarnsWithoutClient() && IsLocalPlayer)
            finishedCast = skill;
    }

    private void FollowUpOnCast()
    {
        if (finishedCast is not { } skill)
            return;

        var destination = pendingDestinationValid ? pendingDestination : walkSinceRequest;
        var wasIgnored = skills.HasIndex(lastRequest) && skills[lastRequest].hash != skill.hash;
        var next = pendingSkill == -1 && wasIgnored ? lastRequest : pendingSkill;
        (finishedCast, walkSinceRequest, pendingDestinationValid) = (null, null, false);
        pendingSkill = lastRequest = -1;

        if (destination is { } point)
            agent.Navigate(point, 0);
        else if (next != -1)
            TryUseSkill(next, ignoreState: true);
        else if (skill.followupDefaultAttack && UsesTapMovement)
            TryUseSkill(0, ignoreState: true);
    }
}
