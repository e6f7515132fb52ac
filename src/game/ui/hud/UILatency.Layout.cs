/*
 * Puts the latency label in the bottom left corner, hidden until FrameUpdate shows it.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UILatency
{
    public UILatency() => Host(this, latencyText = Label("", Theme.Overlay).At(Anchor.BottomLeft, Theme.Gap).Hidden());
}
