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

    /// <summary>What a scroll view keeps beside its content, for its frame and its bar.</summary>
    private const float ScrollMargin = 36;

    /// <summary>The list beside a quest window's details, which scrolls when it is long. Its lines fill its width.</summary>
    internal static SceneObject QuestList(SceneObject content)
    {
        var width = Theme.Device == DeviceType.Phone ? 230 : 250;
        content.AtLeast(width - ScrollMargin);
        return ScrollView(Theme.Device == DeviceType.Phone ? 200 : 260, content).SceneObject.Sized(width);
    }
}
