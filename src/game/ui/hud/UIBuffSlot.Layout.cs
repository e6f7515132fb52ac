/*
 * Builds the slot as a column: a square frame that holds the picture, then the bar of time left.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIBuffSlot
{
    private const float Side = Theme.TouchTarget;

    public UIBuffSlot() =>
        Column(-Theme.Pixel,
            Frame("ui/slot").Sized(Side, Side).Holding(image = SlotIcon()),
            slider = Bar(Theme.Growth).AtLeast(Side, 12))
            .With(this, tooltip = new UIShowToolTip());
}
