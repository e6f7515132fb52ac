/*
 * Builds the guild window and its two popups, and fills the properties that the rest of the class
 * refreshes each frame. The window holds both the cover and the content, and FrameUpdate shows one
 * of them by whether the player has a guild.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIGuild
{
    private const float SideWidth = 190;

    public UIGuild()
    {
        // Empty at first: Refresh keeps one row in it for each member.
        memberContent = Column(Theme.TightGap);
        leaveButton2 = Button("Leave", Theme.Danger);
        cover = Paragraph(
            "You belong to no guild. The guild master in the village founds one for you, or a guild may invite you.",
            maxWidth: 320).SceneObject;
        // The parts are assigned to their properties while they are placed, so the nesting here is
        // also the order on screen: facts, notice and leave button at the side, members beside
        // them.
        content = Row(Theme.WideGap,
            Column(Theme.TightGap,
                nameText = Label("", Theme.Heading),
                Info("Master", masterText = Label()),
                factionText = Label("", Theme.Small),
                Info("Members",
                    Row(0, currentCapacityText = Label("", Theme.Figure), Label(" / ", Theme.Small),
                        maximumCapacityText = Label("", Theme.Small))),
                Label("Notice", Theme.Small),
                (noticeInput = InputField("No notice", FieldContent.Lines).Named("Guild notice")).SceneObject.AtLeast(0, 64),
                Row(Theme.Gap, noticeEditButton = Button("Edit"), noticeSetButton = Button("Set", Theme.Primary)),
                Spacer(),
                leaveButton = Button("Leave guild", Theme.Danger)).Sized(SideWidth),
            Column(Theme.TightGap,
                UIGuildMemberSlot.Heading(),
                ScrollView(Theme.Device == DeviceType.Phone ? 190 : 300, memberContent).SceneObject
                    .Sized(UIGuildMemberSlot.Width + 36)));
        // The first popup carries leaveButton2, which sends the command; the second has no confirm
        // button, as it only informs the master.
        Host(this,
            panel = MovableWindow("Guild", Anchor.Centre, cover, content).Hidden(),
            popup = Confirmation("Leave the guild? Only a new invitation brings you back.", leaveButton2),
            popup2 = Confirmation(
                "The master cannot leave the guild. Once you are its only member, dissolve it at a guild master.",
                confirm: null));
    }

    private static SceneObject Info(string caption, IScenePart value) =>
        Row(Theme.Gap, Label(caption, Theme.Small), value);
}
