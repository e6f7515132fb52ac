/*
 * Builds the hidden leaderboard window: a heading with the switch button, above a scrolling column
 * that OnLeaderboardUpdated fills.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UILeaderBoard
{
    public UILeaderBoard()
    {
        memberContent = Column(Theme.TightGap);
        // The three columns take 310, to which two gaps and 18 are added.
        var rowsWidth = UILeaderboardSlot.RankWidth + UILeaderboardSlot.NameWidth + UILeaderboardSlot.LevelWidth
            + 2 * Theme.Gap + 18;
        Host(this,
            panel = MovableWindow("Leaderboard", Anchor.Centre,
                Row(Theme.Gap, kindText = Label("Players", Theme.Heading), Spacer(), but = Button("see guilds")),
                ScrollView(Theme.Device == DeviceType.Phone ? 180 : 340, memberContent).SceneObject
                    .Sized(rowsWidth + 36)).Hidden());
        // The caption is looked up inside the button, so that Switch can rewrite it.
        txt = but.SceneObject.FindInChildren<Label>()!;
    }
}
