namespace Nimbora.Game;

/// <summary>The question that another player's request to trade puts to the local player.</summary>
public sealed partial class UIPlayerTradeRequest : PlayerPanel
{
    public Label nameText { get; }

    public Button acceptButton { get; }

    public Button declineButton { get; }

    /// <summary>Only hides the asker's requests and invitations on this client; the server is told nothing.</summary>
    public Button ignoreButton { get; }

    protected override bool IsShownFor(Player player) =>
        player.ReceivedTradeOffer() && player.state != EntityState.Trading;

    protected override void Refresh(Player player)
    {
        var asker = player.tradeRequestFrom;
        nameText.Text = asker;
        acceptButton.Clicked.SetListener(player.CmdTradeRequestAccept);
        declineButton.Clicked.SetListener(player.CmdTradeRequestDecline);
        ignoreButton.Clicked.SetListener(() => player.CmdIgnorePlayer(asker));
    }
}
