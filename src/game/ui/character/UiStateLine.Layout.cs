/*
 * Lays out one row, with the current value drawn over the bar, and attaches this component to it.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UiStateLine
{
    public UiStateLine(string caption)
    {
        Row(Theme.Gap,
            nameText = Label(caption).AtLeast(150),
            minVal = Label("0", Theme.Small),
            slider = Bar(Theme.Growth, currentVal = Label("", Theme.Overlay)).AtLeast(140).Growing(),
            maxVal = Label("", Theme.Small).AtLeast(40),
            addStat = SmallButton("icons/plus", Theme.Primary)).Named(caption).With(this);
        // SetName overwrites the label, so each new text is built from this copy.
        myName = nameText.Text;
    }
}
