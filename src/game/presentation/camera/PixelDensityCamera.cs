namespace Nimbora.Game;

/// <summary>
/// Sizes its object's camera so that a pixel of the art covers exactly <see cref="zoom"/> of the screen's.
/// </summary>
public sealed class PixelDensityCamera : Component
{
    public float pixelsToUnits { get; set; } = 16;

    public int zoom { get; set; } = 1;

    protected override void FrameUpdate()
    {
        if (Stage.FindService<IScreen>() is { } screen)
            SceneObject.Get<Camera>().Size = screen.Resolution.Height / pixelsToUnits / zoom * 0.5f;
    }
}
