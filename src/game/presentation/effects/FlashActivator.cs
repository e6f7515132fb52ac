namespace Nimbora.Game;

/// <summary>Lets an animation drive the flash through a switch.</summary>
public sealed class FlashActivator : Component
{
    public bool activate { get; set; }

    protected override void FrameUpdate() => FlashController.ChangeFlash(activate);
}
