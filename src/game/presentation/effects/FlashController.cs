/*
 * Registers itself for the stage on its first frame and hides the flash; until then the static
 * switch finds no controller and does nothing.
 */
namespace Nimbora.Game;

/// <summary>Switches the full-screen flash.</summary>
public sealed class FlashController : Component
{
    public static FlashController? controller => PerStage<FlashController, FlashController>.Value.OrNone();

    public required SceneObject flash { get; init; }

    public static void ChangeFlash(bool state) => controller?.flash.Active = state;

    protected override void OnFirstFrame()
    {
        PerStage<FlashController, FlashController>.Value = this;
        flash.Active = false;
    }
}
