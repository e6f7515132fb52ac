namespace Nimbora.Game;

// The invitation of another player into the local player's party, or into a new one.
public sealed partial class UITarget
{
    private Action? inviteTarget;

    public Button partyInviteButton { get; }

    private void ShowPartyInvite(Player player, Entity target)
    {
        partyInviteButton.SceneObject.Active = target is Player;
        if (target is not Player other)
            return;

        partyInviteButton.Interactable = player.CanInviteToParty(other);
        partyInviteButton.Clicked.SetListener(inviteTarget ??= InviteTarget);
    }

    /// <summary>Invites whoever is the target when the button is pressed, as the frame shows it then.</summary>
    private static void InviteTarget()
    {
        if (Player.LocalPlayer is { } player && TargetOf(player) is Player other)
            player.CmdPartyInvite(other.name);
    }
}
