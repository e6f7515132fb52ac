using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class FollowHealth
{
    public FollowHealth()
    {
        Host(this, slider = Bar(Theme.Health).AtLeast(64, 14).At(Anchor.Centre).Hidden())
            .With(group = new CanvasGroup { Alpha = 0, BlocksPointer = false });

        // It hangs below the feet, clear of the name above the head.
        slider.Widget.Pivot = new(0.5f, 1.8f);
    }
}
