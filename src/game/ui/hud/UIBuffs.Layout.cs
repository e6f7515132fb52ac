using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIBuffs
{
    /// <summary>A touch device's chat button stands below the vitals, so there the buffs begin right of it.</summary>
    private static float Left => Theme.IsTouch ? Theme.Gap + UIChatButton.Side + Theme.Gap : Theme.Gap;

    public UIBuffs() => Host(this,
        panel = Row(Theme.TightGap)
            .At(Anchor.TopLeft, new Insets(Left, Theme.Gap + UIHealthMana.Height + Theme.TightGap, 0, 0))
            .Hidden());
}
