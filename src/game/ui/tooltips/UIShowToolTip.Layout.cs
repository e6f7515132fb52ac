using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public partial class UIShowToolTip
{
    private const float Clearance = Theme.SlotSize / 2 + Theme.TightGap;

    /// <summary>For elements at the foot of the screen: a note that stands over its position.</summary>
    public static Prototype Above => new("Tooltip", () => Hanging(Anchor.Bottom, new Insets(0, 0, 0, Clearance + 12)));

    /// <summary>A note that hangs to the lower right of its position, clear of a slot that is centred there.</summary>
    private static SceneObject BuildToolTip() => Hanging(Anchor.TopLeft, new Insets(Clearance, 0, 0, 0));

    private static SceneObject Hanging(Anchor by, Insets clearance) =>
        Column(0, Note(Paragraph("", Theme.Body with { Size = 14 }, maxWidth: 280)))
            .Padded(clearance).At(by).With(new UIKeepInScreen());
}
