namespace Nimbora.Game;

/// <summary>A panel that follows the local player from frame to frame, and is hidden while there is none.</summary>
public abstract class PlayerPanel : Component
{
    public SceneObject panel { get; protected init; } = null!;

    protected virtual bool IsShownFor(Player player) => true;

    protected abstract void Refresh(Player player);

    protected override void FrameUpdate()
    {
        var player = Player.LocalPlayer;
        panel.Active = player != null && IsShownFor(player);
        if (panel.Active)
            Refresh(player!);
    }
}
