/*
 * Refresh passes in the current target, and the button appears only for another player while the
 * local player has a guild.
 */
namespace Nimbora.Game;

// The invitation of another player into the local player's guild.
public sealed partial class UITarget
{
    public Button guildInviteButton { get; }

    private void ShowGuildInvite(Player player, Entity target)
    {
        guildInviteButton.SceneObject.Active = target is Player && player.InGuild();
        if (target is not Player other || !player.InGuild())
            return;

        guildInviteButton.Interactable = !other.InGuild() && player.Guild.CanInvite(player.name, other.name, other)
            && NetworkTime.Now >= player.nextRiskyActionTime && player.ReachTo(other) <= player.interactionRange;
        // Setting replaces the previous listener, so repeated refreshes leave one command per
        // press.
        guildInviteButton.Clicked.SetListener(player.CmdGuildInviteTarget);
    }
}
