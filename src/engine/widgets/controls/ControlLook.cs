/*
 * Maps a control's state to a tint and a sprite for one graphic; Control calls it from its late
 * update, and only when the state differs from the one last shown.
 */
namespace Nimbora.Engine;

/// <summary>How one graphic follows a control's state: by its tint and, for an image, by other sprites.</summary>
public sealed record ControlLook(Graphic Target)
{
    private const float FadeSeconds = 0.08f;

    public Color NormalTint { get; init; } = Color.White;

    public Color HoveredTint { get; init; } = Color.White;

    public Color PressedTint { get; init; } = Color.White;

    public Color DisabledTint { get; init; } = Color.White;

    public Sprite? HoveredSprite { get; init; }

    public Sprite? PressedSprite { get; init; }

    public Sprite? DisabledSprite { get; init; }

    internal void Show(ControlState state, bool fade)
    {
        // Normal, like a state whose sprite is unset, passes on a null sprite.
        var (tint, sprite) = state switch
        {
            ControlState.Hovered => (HoveredTint, HoveredSprite),
            ControlState.Pressed => (PressedTint, PressedSprite),
            ControlState.Disabled => (DisabledTint, DisabledSprite),
            _ => (NormalTint, null),
        };
        // Zero seconds applies when the control was not updated in the previous frame.
        Target.FadeTint(tint, fade ? FadeSeconds : 0);
        (Target as Image)?.StateSprite = sprite;
    }
}
