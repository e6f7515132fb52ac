/*
 * Builds the cast bar, which is itself the panel that gets hidden, with the skill's name and the
 * seconds at opposite ends over it.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UICastBar
{
    public UICastBar()
    {
        var (width, lift) = Theme.IsTouch ? (200, 44) : (280, 124);
        slider = Bar(Theme.Progress).AtLeast(width, 26).Holding(
            Row(Theme.Gap, skillNameText = Label("", Theme.Overlay), Spacer(), progressText = Label("", Theme.Overlay))
                .At(Anchor.Fill, new Insets(10, 0, 10, 0)));
        Host(this, panel = slider.SceneObject.At(Anchor.Bottom, lift).Hidden());
    }
}
