namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Tells the owner that its diamond balance has changed, so that it asks the account service again.</summary>
    [TargetCall(Body = nameof(RefreshDiamonds))]
    public partial void UpdateDiamondCount();

    /// <summary>A host that plays without an account service has no balance to read again.</summary>
    private void RefreshDiamonds()
    {
        if (Stage.Current.FindService<AccountService>() != null)
            ClientAPI.UpdateDiamonds();
        else
            Log.Info("The diamond balance has changed, and there is no account service to read it from.");
    }
}
