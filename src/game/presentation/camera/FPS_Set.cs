namespace Nimbora.Game;

/// <summary>Holds the game to 60 frames a second.</summary>
public sealed class FPS_Set : Component
{
    protected override void OnCreated() => Stage.FindService<IScreen>()?.RunAt(60);
}
