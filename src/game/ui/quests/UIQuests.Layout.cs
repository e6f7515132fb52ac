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
        questFaction = UINpcQuestSlot.Heading("Faction Quests");
        content.Holding(questNormal, questDaily, questFaction);
        // On a computer the log keeps to the side, clear of the villager whom the player may talk to meanwhile.
        Host(this,
            panel = MovableWindow("Quest Log", Theme.IsTouch ? Anchor.Centre : Anchor.Left,
                Row(Theme.WideGap, UINpcQuests.QuestList(content), details)).Hidden());
    }
}
