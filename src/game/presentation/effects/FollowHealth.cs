/*
 * After the frame's updates it moves the bar to the local player's place on screen, copies the
 * health into it and eases the group's opacity toward shown or hidden.
 */
namespace Nimbora.Game;

/// <summary>The extra health bar, which stays with the local player and fades in once it is hurt.</summary>
public sealed partial class FollowHealth : Component
{
    private const float HiddenAbove = 0.9f;
    private const float FadeRate = 5;

    private float _goalAlpha;
    private Camera? _camera;

    public Slider slider { get; }

    public CanvasGroup group { get; }

    private Player? _player { get => field.OrNone(); set; }

    protected override void OnFirstFrame() => _camera = Camera.Main;

    protected override void LateFrameUpdate()
    {
        _player ??= Player.LocalPlayer;
        // Losing the setting, the player or the camera hides the bar at once, and the zeroed
        // opacity makes its next showing fade in from nothing.
        if (ControlMod.singleton is not { useExtraHealthBar: true } || _player is not { } player || _camera == null)
        {
            (slider.SceneObject.Active, group.Alpha) = (false, 0);
            return;
        }

        slider.SceneObject.Active = true;
        slider.Transform.Position = _camera.WorldToScreen(player.Position);
        slider.Value = player.HealthPercent();
        _goalAlpha = slider.Value > HiddenAbove ? 0 : 1;
        // Each frame closes part of the remaining gap: 0.02 seconds closes a tenth of it. The
        // clamp stops frames longer than 0.2 seconds from overshooting.
        group.Alpha = float.Lerp(group.Alpha, _goalAlpha, Math.Clamp(Clock.DeltaTime * FadeRate, 0, 1));
    }
}
