/*
 * Turns the local player's input into movement and requests at each client update. The end of a
 * cast is followed up first, then clicks, keys, targeting and cancelling are handled as far as the
 * state permits, and last a skill that waits for its range is pursued or movement is held still.
 * Steering and walking along a path share one agent, so steering drops the path.
 */
using Torvek.Utils;
using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

// The owner's client drives its own character, and asks the server for everything else.
public partial class Player
{
    /// <summary>
    /// Remembers the previous update, so that letting go of the keys stops the agent once and a
    /// walk along a path is left alone.
    /// </summary>
    private bool isSteering;

    public Key cancelActionKey { get; init; } = Key.Escape;

    private static bool UsesTapMovement => ControlMod.singleton is { useTapMovement: true };

    public bool IsMovementAllowed() => state is Idle or Moving && !(IsLocalPlayer && UIUtils.AnyInputFieldActive());

    protected override void UpdateClient()
    {
        if (WarnsWithoutClient() || !IsLocalPlayer)
            return;

        FollowUpOnCast();
        if (IsMovementAllowed() || state is Casting or Stunned)
            SelectionHandling();
        WASDHandling();
        if (ClientEventInActionMustRemoveTarget())
            CmdSetTarget(null);

        if (state is Idle or Moving || (state == Casting && target != null && !IsInFightWith(target)))
            TargetNearest(attacking: false, 0);
        if (state is Idle or Moving or Casting or Stunned)
            HandleCancelKey();

        if (state is Idle or Moving)
            ApproachForSkill();
        else if (state is Casting or Stunned)
            agent.agent.ResetMovement();
        else if (state is not (Trading or Crafting or Dead))
            Debug.LogError("invalid state:" + state);
    }

    private void HandleCancelKey()
    {
        if (!Input.GetKeyDown(cancelActionKey))
            return;

        agent.Reset();
        useSkillWhenCloser = -1;
        CmdCancelAction();
    }

    /// <summary>Walks by the keys or the joystick, and stops when they are let go or walking is not allowed.</summary>
    private void WASDHandling()
    {
        var wanted = IsMovementAllowed()
            ? new Vector2(Input.GetAxisRaw(NamedControls.Horizontal), Input.GetAxisRaw(NamedControls.Vertical))
            : Vector2.Zero;
        // A diagonal of (1, 1) is 1.41 long and is cut to 1, while a half-tilted stick keeps its
        // half speed.
        if (wanted != Vector2.Zero)
            Steer(wanted.Length() > 1 ? wanted.Normalized : wanted);
        else if (isSteering && !agent.agent.HasPath && !agent.pathPending)
            agent.velocity = Vector2.Zero;
        isSteering = wanted != Vector2.Zero;
    }

    private void Steer(Vector2 direction)
    {
        // A marker under a creature has a parent and stays.
        if (indicator is { Parent: null } groundMarker)
            groundMarker.Destroy();
        agent.ResetPath();
        agent.velocity = direction * speed;
        (useSkillWhenCloser, walkSinceRequest) = (-1, null);
    }
}
