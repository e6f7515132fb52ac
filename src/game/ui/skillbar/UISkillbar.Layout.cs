/*
 * Builds the bar hidden and without slots, which StartLoad adds to content once there is a player.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UISkillbar
{
    /// <summary>The width of the computer's bar: ten slots in a frame.</summary>
    public const float DockWidth = 10 * UISkillbarSlot.Side + 9 * Theme.TightGap + 2 * DockPadding;

    /// <summary>
    /// Counted twice in DockWidth, once for either side.
    /// </summary>
    private const float DockPadding = 10;

    public UISkillbar()
    {
        // On touch, panel and content are the same object.
        panel = Theme.IsTouch
            ? content = Layer("Slots")
            : Panel(content = Row(Theme.TightGap)).Padded(new Insets(DockPadding))
                .At(Anchor.Bottom, Theme.TightGap + Theme.BarHeight - Theme.Pixel);
        Host(this, panel.Hidden());
    }
}
