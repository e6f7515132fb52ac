namespace Nimbora.Game;

/// <summary>Takes a picture of the screen whenever Space is pressed.</summary>
public sealed class ScreenshotManager : Component
{
    protected override void FrameUpdate()
    {
        if (Input.GetKeyDown(Key.Space))
            Stage.Screen.Capture("TestImage.png");
    }
}
