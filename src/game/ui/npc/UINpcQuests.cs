using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>
/// The quests that a villager offers to this player: those to start, then those to hand in, each under its heading,
/// with the details and the button of the quest picked. The server checks every acceptance and hand-in again.
/// </summary>
public sealed partial class UINpcQuests : NpcWindow
{
    private readonly Label buttonCaption;

    /// <summary>The offer whose details are shown, by its index among the villager's; -1 while the cover lies.</summary>
    private int picked = -1;

    public SceneObject content { get; }

    public QuestDetails details { get; }

    public SceneObject cover => details.cover;

    public Button questButton => details.questButton;

    public Label nameText => details.nameText;

    public Label descriptionText => details.descriptionText;

    /// <summary>The heading over the quests that can be started.</summary>
    public UINpcQuestSlot questA { get; }

    /// <summary>The heading over the quests that can be handed in.</summary>
    public UINpcQuestSlot questB { get; }

    public override void Show()
    {
        Cover();
        base.Show();
    }

    protected override void Refresh(Player player, Npc npc)
    {
        var toStart = npc.QuestsVisibleToStartFor(player);
        var toEnd = npc.QuestsVisibleToEndFor(player);
        var listed = toStart.Count + toEnd.Count;

        // The headings go first, where balancing never removes them, and the second one then moves to its place.
        questB.SceneObject.SiblingIndex = 0;
        questA.SceneObject.SiblingIndex = 0;
        UIUtils.BalanceChildren(UINpcQuestSlot.Template, listed + 2, content);
        questB.SceneObject.SiblingIndex = toStart.Count + 1;
        (questA.SceneObject.Active, questB.SceneObject.Active) = (toStart.Count > 0, toEnd.Count > 0);

        foreach (var (i, template) in toStart.Concat(toEnd).Index())
        {
            var offer = Array.FindIndex(npc.quests, each => each.quest.name == template.name);
            var slot = content.Children[i < toStart.Count ? i + 1 : i + 2].Get<UINpcQuestSlot>();
            slot.Show(LocalizationSystem.LoadLine(template.name), () => picked = offer);
        }

        // A quest that has left the list, handed in or taken meanwhile, has nothing more to show.
        if (picked >= 0 && picked < npc.quests.Length && toStart.Concat(toEnd).Contains(npc.quests[picked].quest))
            ShowDetails(player, npc.quests[picked].quest, picked);
        else
            Cover();
    }

    /// <summary>The player's own record of a quest once taken, else a fresh one of the offer's template.</summary>
    private static (Quest Quest, bool Taken) Held(Player player, ScriptableQuest template) =>
        player.GetQuestIndexByName(template.name) is var index and not -1
            ? (player.local.quests[index], true)
            : (new Quest(template), false);

    private void ShowDetails(Player player, ScriptableQuest template, int offer)
    {
        var (quest, taken) = Held(player, template);
        var description = quest.ToolTip(player);
        if (taken && quest.rewardItem is { } reward && !player.inventory.InventoryCanAdd(reward.Fresh, 1))
            description += "\n<color=red>Not enough inventory space!</color>";

        details.Show(quest.translatedName, description, quest.rewardGold, quest.rewardExperience, quest.rewardItem);
        buttonCaption.SetTranslated(taken ? "Complete" : "Accept");
        questButton.Interactable = !taken || player.CanCompleteQuest(template.name);
        questButton.Clicked.SetListener(taken ? () => HandIn(player, offer) : () => Take(player, offer));
    }

    private void Take(Player player, int offer)
    {
        Cover();
        player.CmdAcceptQuest(offer);
    }

    private void HandIn(Player player, int offer)
    {
        player.CmdCompleteQuest(offer);
        Cover();
    }

    private void Cover()
    {
        picked = -1;
        details.Covered = true;
    }
}
