using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIQuests
{
    public UIQuests()
    {
        content = Column(Theme.TightGap);
        details = new QuestDetails(
            Paragraph("Choose a quest to see how it goes.", Theme.Small, maxWidth: 260).SceneObject,
            Button("Complete", Theme.Primary));
        (questNormal, questDaily) = (UINpcQuestSlot.Heading("Normal Quests"), UINpcQuestSlot.Heading("Daily Quests"));
        content.Holding(questNormal, questDaily);
        Host(this,
            panel = MovableWindow("Quest Log", Anchor.Centre,
                Row(Theme.WideGap, UINpcQuests.QuestList(content), details)).Hidden());
    }
}
