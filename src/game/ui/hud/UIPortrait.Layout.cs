/*
 * Stacks the portrait from a sky, the enlarged character and a frame.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPortrait
{
    private const float Zoom = 3;

    public UIPortrait()
    {
        var opening = Layer("Opening", drawer = CharacterLook.Portrait(Zoom).At(Anchor.Top, new Insets(0, -2, 0, 0)))
            .At(Anchor.Fill, 5 * Theme.Pixel);
        // The drawing is enlarged by Zoom, so it is clipped to keep it within the opening.
        opening.Widget.ClipsChildren = true;
        Host(this, Icon("ui/portrait_sky").At(Anchor.Fill), opening, Frame("ui/portrait_frame").At(Anchor.Fill));
    }
}
