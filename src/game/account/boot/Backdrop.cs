namespace Nimbora.Game;

/// <summary>Keeps the vista behind the login screen, and the game's name wherever it has room.</summary>
public sealed class Backdrop : Component
{
    public required SceneObject Vista { get; init; }

    public required SceneObject Logo { get; init; }

    protected override void LateFrameUpdate()
    {
        if (!ClientLoader.finishedLoading)
            return;

        Vista.Active = MasterData.NetManager.state is not (NetworkState.Lobby or NetworkState.World);
        Logo.Active = Theme.Device != DeviceType.Phone || !LoginSystem.IsFormOpen;
    }
}
