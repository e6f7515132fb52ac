namespace Nimbora.Game;

// The invitation of another player into the local player's party, or into a new one.
public sealed partial class UITarget
{
    public Button partyInviteButton { get; }

    private void ShowPartyInvite(Player player, Entity target)
    {
        partyInviteButton.SceneObject.Active = target is Player;
        if (target is not Player other)
            return;

        partyInviteButton.Interactable = player.CanInviteToParty(other);
        partyInviteButton.Clicked.SetListener(() => player.CmdPartyInvite(other.name));
    }
}
