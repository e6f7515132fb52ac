namespace Nimbora.Game;

/// <summary>Binds a canvas to the main camera, which belongs to another scene.</summary>
public sealed class CanvasGetCamera : Component
{
    public required Canvas canvas { get; init; }

    protected override void OnCreated() => canvas.WorldCamera = Camera.Main;
}
