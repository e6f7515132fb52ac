/*
 * Builds a party member's row once, in the constructor, and keeps the parts that change. Show
 * later writes only their texts, values and visibility, so the structure made here stays the same
 * whichever member the row shows.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyMemberSlot
{
    private const float NameWidth = 150;
    private const float BarWidth = 120;
    private const float ButtonWidth = 116;

    /// <summary>What a row takes across at least: its parts, the gaps between them, and its frame.</summary>
    public const float Width = 32 + NameWidth + BarWidth + ButtonWidth + 5 * Theme.Gap + 18;

    public UIPartyMemberSlot()
    {
        nameText = NameLabel();
        var facts = Column(0,
            Row(Theme.TightGap,
                masterIndicatorText = MasterMark(),
                nameText.SceneObject.Growing()),
            Row(Theme.Gap, levelText = Label("", Theme.Small), guildText = Label("", Theme.Small)));
        // The column is held to NameWidth, so a long guild name is cut with an ellipsis.
        guildText.Overflow = TextOverflow.Ellipsis;
        ListRow(
            icon = Icon("icons/character"),
            facts.Sized(NameWidth),
            Column(Theme.TightGap, healthSlider = Bar(Theme.Health), manaSlider = Bar(Theme.Mana)).Sized(BarWidth),
            Spacer(),
            actionButton = Button("Kick").AtLeast(ButtonWidth)).With(this);
        // Show changes the caption with the member's role, so the label is looked up once here.
        // The button must have a Label among its children.
        actionLabel = actionButton.SceneObject.FindInChildren<Label>()!;
    }

    /// <summary>The crown before the master's name.</summary>
    public static SceneObject MasterMark() =>
        Icon("icons/crown").With(new UIShowToolTip { textKey = "Party: master" })
            .SceneObject;
}
