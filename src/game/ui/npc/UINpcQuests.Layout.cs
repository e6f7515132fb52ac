using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcQuests
{
    public UINpcQuests()
    {
        content = Column(Theme.TightGap);
        details = new QuestDetails(
            Paragraph("Choose a quest from the list.", Theme.Small, maxWidth: 260).SceneObject,
            Button("Accept", Theme.Primary));
        buttonCaption = questButton.SceneObject.FindInChildren<Label>()!;
        (questA, questB) = (UINpcQuestSlot.Heading("Not Started"), UINpcQuestSlot.Heading("To Complete"));
        content.Holding(questA, questB);
        Host(this,
            panel = MovableWindow("Quests", Anchor.Centre,
                Row(Theme.WideGap, QuestList(content), details)).Hidden());
    }

    /// <summary>The list beside a quest window's details, which scrolls when it is long.</summary>
    internal static SceneObject QuestList(SceneObject content) =>
        ScrollView(Theme.Device == DeviceType.Phone ? 200 : 260, content).SceneObject
            .Sized(Theme.Device == DeviceType.Phone ? 230 : 250);
}
