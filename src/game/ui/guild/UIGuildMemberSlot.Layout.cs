/*
 * Lays out one member row and the heading above the list. Both use the same width constants, so a
 * column changed here moves in both. The constructor builds the cells that Show later fills, and
 * the guild window takes Width to size its scrolling list.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIGuildMemberSlot
{
    /// <summary>
    /// The five cell widths add up to 254; Width adds the three buttons, the two tight gaps between
    /// them and the five gaps between the row's six cells.
    /// </summary>
    private const float NameWidth = 104;
    private const float LevelWidth = 30;
    private const float PowerWidth = 48;
    private const float RankWidth = 56;
    private const float DotWidth = 16;

    /// <summary>What a row takes across: its cells, the gaps between them, and its frame.</summary>
    public static float Width => DotWidth + NameWidth + LevelWidth + PowerWidth + RankWidth
        + 3 * Theme.SmallControlHeight + 2 * Theme.TightGap + 5 * Theme.Gap + 18;

    public UIGuildMemberSlot()
    {
        onlineStatusImage = Icon("icons/dot").Sized(DotWidth);
        nameText = Label();
        (nameText.Overflow, nameText.Bold) = (TextOverflow.Ellipsis, true);
        levelText = Label("", Theme.Figure with { Color = Theme.Parchment, Bold = false });
        pwrLevelText = Label("", Theme.Figure with { Color = Theme.Parchment, Bold = false });
        rankText = Label("", Theme.Small);
        promoteButton = SmallButton("icons/arrow_up").With(Described("Promote"));
        demoteButton = SmallButton("icons/arrow_down").With(Described("Demote"));
        kickButton = SmallButton("icons/cross", Theme.Danger).With(Described("Kick"));
        // The component is attached to the row it has just built, which lets the window find it
        // with Get on each child.
        ListRow(
            onlineStatusImage,
            nameText.Sized(NameWidth),
            levelText.Sized(LevelWidth),
            pwrLevelText.Sized(PowerWidth),
            rankText.Sized(RankWidth),
            Row(Theme.TightGap, promoteButton, demoteButton, kickButton)).With(this);
    }

    /// <summary>The heading over the rows, with its columns where the rows have theirs.</summary>
    public static SceneObject Heading()
    {
        // A clear dot holds the place of the status column, so that Name stands over the names and
        // not over the dots.
        var icon = Icon("icons/dot").Sized(DotWidth);
        icon.Color = Color.Clear;
        return Row(Theme.Gap,
                icon,
                Label("Name", Theme.Small).Sized(NameWidth),
                Label("Lv.", Theme.Small).Sized(LevelWidth),
                Label("Power", Theme.Small).Sized(PowerWidth),
                Label("Rank", Theme.Small).Sized(RankWidth))
            .Padded(new Insets(10, 0, 0, 0));
    }

    /// <summary>
    /// The text is given as a key to the tooltip, since these buttons show only an icon.
    /// </summary>
    private static UIShowToolTip Described(string text) => new() { textKey = text };
}
