using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public partial class UIShowToolTip
{
    /// <summary>A note that hangs to the lower right of its position, clear of a slot that is centred there.</summary>
    private static SceneObject BuildToolTip() =>
        Column(0, Note(Paragraph("", Theme.Body with { Size = 14 }, maxWidth: 280)))
            .Padded(new Insets(Theme.SlotSize / 2 + Theme.TightGap, 0, 0, 0))
            .At(Anchor.TopLeft).With(new UIKeepInScreen());
}
