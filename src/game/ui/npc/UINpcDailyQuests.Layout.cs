/*
 * Lays out the daily quest window, whose two messages share the cover of the quest's details.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcDailyQuests
{
    public UINpcDailyQuests()
    {
        waitPanel = Paragraph("The villager thinks of a task for you…", maxWidth: 300).SceneObject;
        // Refresh turns this off when it shows waitPanel and the reverse, so the two never show
        // together.
        noQuestPanel = Column(Theme.Gap,
            Paragraph("You have taken today's task. Your quest log tells how it goes.", maxWidth: 300),
            timeLeft = Paragraph("", Theme.Small, maxWidth: 300));
        details = new QuestDetails(Column(0, waitPanel, noQuestPanel).Centred(), Button("Accept", Theme.Primary));
        Host(this, panel = MovableWindow("Daily Quest", Anchor.Centre, details).Hidden());
    }
}
