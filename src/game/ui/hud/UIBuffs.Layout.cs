using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIBuffs
{
    public UIBuffs() => Host(this,
        panel = Row(Theme.TightGap)
            .At(Anchor.TopLeft, new Insets(Theme.Gap, Theme.Gap + UIHealthMana.Height + Theme.TightGap, 0, 0))
            .Hidden());
}
