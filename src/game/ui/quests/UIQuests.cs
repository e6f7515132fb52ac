using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The quest log: the player's open quests and the accepted quest of the day, with the details of the one picked. The
/// quest of the day is handed in here, wherever the player stands.
/// </summary>
public sealed partial class UIQuests : Component
{
    /// <summary>What the picked line shows, again each frame so that progress shows as it is made.</summary>
    private Action<Player>? showPicked;

    public Key hotKey { get; set; } = Key.Q;

    public SceneObject panel { get; }

    public SceneObject content { get; }

    public UINpcQuestSlot questNormal { get; }

    public UINpcQuestSlot questDaily { get; }

    public UINpcQuestSlot questFaction { get; }

    public QuestDetails details { get; }

    public SceneObject cover => details.cover;

    /// <summary>Hands in the quest of the day.</summary>
    public Button but => details.questButton;

    public Label nameText => details.nameText;

    public Label descriptionText => details.descriptionText;

    /// <summary>Whether a line has been picked since the window opened.</summary>
    public bool hasPanelSelected => showPicked != null;

    /// <summary>The player's quests that are not handed in yet, as the last frame found them.</summary>
    public List<Quest> activeQuests { get; } = [];

    /// <summary>A quest of the day that the player accepted, and that can still be done.</summary>
    public static bool HasDaily(Player player) => player.local.myDailyQuest is
    { type: not TypeOfQuest.None, accepted: true, completed: false } daily && !daily.QuestTimeFinished();

    protected override void FrameUpdate()
    {
        if (Player.LocalPlayer is not { } player)
        {
            panel.Active = false;
            return;
        }

        if (Input.GetKeyDown(hotKey) && !UIUtils.AnyInputFieldActive())
            panel.Active = !panel.Active;
        if (!panel.Active)
        {
            showPicked = null;
            return;
        }

        activeQuests.Clear();
        activeQuests.AddRange(player.local.quests.Where(quest => !quest.completed));
        var daily = HasDaily(player);
        List(player, daily, FactionSystem.PlayerHasFactionQuest(player));
        showPicked?.Invoke(player);
        details.Covered = !hasPanelSelected;
    }

    /// <summary>
    /// The normal heading, a line for each open quest, then the daily heading and its line, then the faction's. The
    /// headings go first, where balancing never removes them, and the others then move to their places, or to the end
    /// while hidden.
    /// </summary>
    private void List(Player player, bool daily, bool faction)
    {
        var (d, f) = (daily ? 1 : 0, faction ? 1 : 0);
        var rows = activeQuests.Count + d + f;
        questFaction.SceneObject.SiblingIndex = 0;
        questDaily.SceneObject.SiblingIndex = 0;
        questNormal.SceneObject.SiblingIndex = 0;
        UIUtils.BalanceChildren(UINpcQuestSlot.Template, rows + 3, content);

        // The faction's heading waits at the end while the daily one takes its place, then takes its own.
        questFaction.SceneObject.SiblingIndex = rows + 2;
        questDaily.SceneObject.SiblingIndex = daily ? activeQuests.Count + 1 : rows + 1;
        if (faction)
            questFaction.SceneObject.SiblingIndex = activeQuests.Count + 1 + 2 * d;
        (questDaily.SceneObject.Active, questFaction.SceneObject.Active) = (daily, faction);

        foreach (var (i, quest) in activeQuests.Index())
        {
            var hash = quest.hash;
            content.Children[i + 1].Get<UINpcQuestSlot>()
                .Show(quest.translatedName, () => showPicked = viewer => ShowQuest(viewer, hash));
        }

        if (daily)
            DisplayDaily(content.Children[activeQuests.Count + 2].Get<UINpcQuestSlot>(), player.local.myDailyQuest, true);
        if (faction)
        {
            var row = content.Children[activeQuests.Count + 2 + 2 * d].Get<UINpcQuestSlot>();
            DisplayDaily(row, FactionActiveSystem.GetFactionQuest(player.faction), false);
        }
    }

    /// <summary>Fills a line for a quest of the day or the faction's, which shows its details when clicked.</summary>
    public void DisplayDaily(UINpcQuestSlot slot, DailyQuest quest, bool showRewardButton) =>
        slot.Show(quest.name, () => showPicked = player => ShowDaily(player, showRewardButton));

    private void ShowQuest(Player player, int hash)
    {
        var index = activeQuests.FindIndex(quest => quest.hash == hash);
        if (index == -1)
        {
            // Handed in or given up elsewhere: there is nothing left to show.
            showPicked = null;
            return;
        }

        var quest = activeQuests[index];
        but.SceneObject.Active = false;
        details.Show(quest.translatedName, quest.ToolTip(player), quest.rewardGold, quest.rewardExperience, quest.rewardItem);
    }

    /// <summary>The player's own quest of the day, with its hand-in button, or the faction's, without.</summary>
    private void ShowDaily(Player player, bool showRewardButton)
    {
        if (showRewardButton ? !HasDaily(player) : !FactionSystem.PlayerHasFactionQuest(player))
        {
            showPicked = null;
            return;
        }

        var daily = showRewardButton ? player.local.myDailyQuest : FactionActiveSystem.GetFactionQuest(player.faction);
        var description = daily.ToolTip(player) + "\n"
            + daily.TimeLeft(LocalizationSystem.LoadLine("Time left to complete:"));
        details.Show(daily.name, description, daily.rewardGold, daily.rewardExperience, item: null);
        but.SceneObject.Active = showRewardButton;
        but.Interactable = player.CanCompleteDailyQuest();
        but.Clicked.SetListener(() => HandIn(player));
    }

    private void HandIn(Player player)
    {
        if (player.CanCompleteDailyQuest())
            player.CmdCompleteDailyQuest();
        if (activeQuests.Count > 0)
            showPicked = null;
        else
            panel.Active = false;
    }
}
