namespace Nimbora.Game;

/// <summary>Keeps the vista behind every screen but the world, and the game's name wherever it has room.</summary>
public sealed class Backdrop : Component
{
    public required SceneObject Vista { get; init; }

    public required SceneObject Logo { get; init; }

    private LoginSystem? Login => field = field.OrNone() ?? Stage.Scenes.Find<LoginSystem>();

    protected override void LateFrameUpdate()
    {
        if (!ClientLoader.finishedLoading)
            return;

        var state = MasterData.NetManager.state;
        Vista.Active = state != NetworkState.World;
        Logo.Active =
            state != NetworkState.Lobby && !(Theme.Device == DeviceType.Phone && Login is { IsFormOpen: true });
    }
}
