namespace Nimbora.Game;

/// <summary>Where the interface finds the network manager.</summary>
public static class MasterData
{
    public static NetworkManagerMMO NetManager => NetworkManagerMMO.Instance;

    public static bool IsServer => NetManager.Server.IsActive;
}
