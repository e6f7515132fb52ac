namespace Nimbora.Game;

/// <summary>Offers a player who has died the way back.</summary>
public sealed partial class UIRespawn : PlayerPanel
{
    private Latest<Player> served;

    public Button button { get; }

    protected override bool IsShownFor(Player player) => player.health == 0;

    protected override void Refresh(Player player)
    {
        if (served.ChangesTo(player))
            button.Clicked.SetListener(player.CmdRespawn);
    }
}
