namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Tells the owner that its diamond balance has changed, so that it asks the account service again.</summary>
    [TargetCall(Body = nameof(RefreshDiamonds))]
    public partial void UpdateDiamondCount();

    private void RefreshDiamonds() => ClientAPI.UpdateDiamonds();
}
