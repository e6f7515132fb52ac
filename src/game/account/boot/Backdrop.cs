namespace Nimbora.Game;

/// <summary>Keeps the vista behind the login screen, and the game's name wherever it has room.</summary>
public sealed class Backdrop : Component
{
    public required SceneObject Vista { get; init; }

    public required SceneObject Logo { get; init; }

    private LoginSystem? Login => field = field.OrNone() ?? Stage.Scenes.Find<LoginSystem>();

    protected override void LateFrameUpdate()
    {
        if (!ClientLoader.finishedLoading)
            return;

        Vista.Active = MasterData.NetManager.state is not (NetworkState.Lobby or NetworkState.World);
        Logo.Active = !(Theme.Device == DeviceType.Phone && Login is { IsFormOpen: true });
    }
}
