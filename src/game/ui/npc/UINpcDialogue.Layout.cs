/*
 * Lays out the dialogue: the villager's name as title, the welcome text and a column of service
 * buttons. The buttons do nothing until they are offered as services; Refresh then shows, hides
 * and wires them for the current villager.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcDialogue
{
    private const float TextWidth = 340;

    public UINpcDialogue()
    {
        // The title's label has to be found before welcomeText and the captions, since nameText is
        // taken by a search of the panel for a Label.
        Host(this,
            panel = MovableWindow("", Anchor.Centre,
                welcomeText = Paragraph("", maxWidth: TextWidth),
                Column(Theme.TightGap,
                    tradingButton = ServiceButton("Shop", "Tooltip: shop"),
                    questsButton = ServiceButton("Quests", "Tooltip: quests"),
                    dailyQuestButton = ServiceButton("Daily Quest", "Tooltip: daily quest"),
                    guildButton = ServiceButton("Guild", "Tooltip: guild"),
                    bankButton = ServiceButton("Bank", "Tooltip: bank"),
                    leaderboardButton = ServiceButton("Leaderboard", "Tooltip: leaderboard"),
                    playerMallButton = ServiceButton("Market", "Tooltip: market"),
                    reviveButton = ServiceButton("Revive", "Tooltip: revive"),
                    repairButton = ServiceButton("Repair", "Tooltip: repair"),
                    mergeButton = ServiceButton("Merge", "Tooltip: merge"))).Hidden());

        // The window's title is the villager's name, which changes with the villager.
        nameText = panel.FindInChildren<Label>()!;
        // As a child of the button the mark hides with it, so Refresh writes it only while the
        // button is active.
        questsButton.SceneObject.AddChild((questText = Label("", Theme.Figure)).SceneObject);
    }

    private static Button ServiceButton(string caption, string toolTip) =>
        Button(caption).With(new UIShowToolTip { textKey = toolTip });
}
