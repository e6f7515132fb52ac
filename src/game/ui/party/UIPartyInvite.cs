namespace Nimbora.Game;

/// <summary>Asks the local player to answer an invitation into a party, unless it comes from someone ignored.</summary>
public sealed partial class UIPartyInvite : PlayerPanel
{
    public Label nameText { get; }

    public Button acceptButton { get; }

    public Button declineButton { get; }

    /// <summary>Hides this inviter's invitations from now on, and tells the server nothing.</summary>
    public Button ignoreButton { get; }

    protected override bool IsShownFor(Player player) => player.ReceivedPartyInviteOffer();

    protected override void Refresh(Player player) => nameText.Text = player.partyInviteFrom;

    private static void Accept() => Player.LocalPlayer?.CmdPartyInviteAccept();

    private static void Decline() => Player.LocalPlayer?.CmdPartyInviteDecline();

    private static void Ignore()
    {
        if (Player.LocalPlayer is { } player)
            player.CmdIgnorePlayer(player.partyInviteFrom);
    }
}
