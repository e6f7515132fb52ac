namespace Nimbora.Game;

/// <summary>
/// The quest of the day at a villager who hands them out: it asks for one when the player may have a new one, offers
/// the one rolled, and once it is accepted tells how long until the next.
/// </summary>
public sealed partial class UINpcDailyQuests : NpcWindow
{
    public QuestDetails details { get; }

    public SceneObject cover => details.cover;

    /// <summary>Shown while a new quest is on its way.</summary>
    public SceneObject waitPanel { get; }

    /// <summary>Shown while the accepted quest runs, with the time until a new one.</summary>
    public SceneObject noQuestPanel { get; }

    public Label timeLeft { get; }

    public Button questButton => details.questButton;

    public Label nameText => details.nameText;

    public Label descriptionText => details.descriptionText;

    /// <summary>Whether a new quest was asked for and has not come; the window asks only once while it waits.</summary>
    public bool requiredUpdate { get; private set; }

    protected override void Refresh(Player player, Npc npc)
    {
        if (player.CanObtainNewDailyQuest())
        {
            details.Covered = waitPanel.Active = true;
            noQuestPanel.Active = false;
            if (!requiredUpdate)
            {
                requiredUpdate = true;
                player.CmdAskForNewDaily();
            }

            return;
        }

        requiredUpdate = false;
        var daily = player.local.myDailyQuest;
        if (daily.accepted)
        {
            details.Covered = noQuestPanel.Active = true;
            waitPanel.Active = false;
            timeLeft.Text = daily.TimeLeft(LocalizationSystem.LoadLine("You can get a new quest in:"));
            return;
        }

        details.Show(daily.name, daily.ToolTip(player), daily.rewardGold, daily.rewardExperience, item: null);
        questButton.Interactable = true;
        questButton.Clicked.SetListener(() =>
        {
            Hide();
            player.CmdAcceptDaily();
        });
    }
}
