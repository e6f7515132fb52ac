namespace Nimbora.Game;

/// <summary>
/// Asks the local player, while in no guild, to answer an invitation into one, unless it comes from someone ignored.
/// </summary>
public sealed partial class UIGuildInvite : PlayerPanel
{
    public Label nameText { get; }

    public Button acceptButton { get; }

    public Button declineButton { get; }

    /// <summary>Hides this inviter's invitations from now on, and tells the server nothing.</summary>
    public Button ignoreButton { get; }

    protected override bool IsShownFor(Player player) => player.ReceivedGuildInviteOffer() && !player.InGuild();

    protected override void Refresh(Player player)
    {
        nameText.Text = player.guildInviteFrom;
        acceptButton.Clicked.SetListener(player.CmdGuildInviteAccept);
        declineButton.Clicked.SetListener(player.CmdGuildInviteDecline);
        ignoreButton.Clicked.SetListener(() => player.CmdIgnorePlayer(player.guildInviteFrom));
    }
}
