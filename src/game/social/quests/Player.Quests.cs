namespace Nimbora.Game;

// Taking, advancing and handing in quests. The server decides; clients ask the same questions to show the offers.
public partial class Player
{
    public const string QuestLocationTag = "QuestLocation";

    /// <summary>How many quests a player may hold that are not handed in yet.</summary>
    public int activeQuestLimit { get; init; } = 10;

    private SyncListQuest quests => local.quests;

    /// <param name="npcQuestIndex">Into the quests that the target villager offers.</param>
    [Command(Channel = 2, Body = nameof(AcceptQuest))]
    public partial void CmdAcceptQuest(int npcQuestIndex);

    /// <param name="npcQuestIndex">Into the quests that the target villager offers.</param>
    [Command(Channel = 2, Body = nameof(CompleteQuest))]
    public partial void CmdCompleteQuest(int npcQuestIndex);

    public int GetQuestIndexByName(string questName) => quests.FindIndex(quest => QuestNamed(quest, questName));

    public bool HasCompletedQuest(string questName) => quests.Any(quest => quest.completed && QuestNamed(quest, questName));

    public bool HasActiveQuest(string questName) => quests.Any(quest => !quest.completed && QuestNamed(quest, questName));

    public int CountIncompleteQuests() => quests.Count(quest => !quest.completed);

    /// <summary>A quest is taken once: one that was handed in never comes back.</summary>
    public bool CanAcceptQuest(ScriptableQuest quest) =>
        CountIncompleteQuests() < activeQuestLimit && quest.CanVisible(this) && GetQuestIndexByName(quest.name) == -1;

    /// <summary>Held, done and not yet handed in, with room in the bag for the reward.</summary>
    public bool CanCompleteQuest(string questName)
    {
        if (GetQuestIndexByName(questName) is not (>= 0 and var index) || quests[index] is not { completed: false } quest)
            return false;

        return quest.IsFulfilled(this)
            && (quest.rewardItem is not { } reward || inventory.InventoryCanAdd(reward.Fresh, 1));
    }

    public bool IsFulfilledQuest(string questName) =>
        GetQuestIndexByName(questName) is >= 0 and var index && (quests[index].completed || quests[index].IsFulfilled(this));

    /// <summary>A kill that counts toward the player's quests and the quest of the day.</summary>
    public void QuestsOnKilled(Entity victim)
    {
        if (WarnsWithoutServer())
            return;

        ForEachOpenQuest((quest, index) => quest.OnKilled(this, index, victim));
        var (daily, counted) = DailyQuest.OnKilled(local.myDailyQuest, victim);
        if (counted)
            local.myDailyQuest = daily;
        if (FactionSystem.PlayerHasFactionQuest(this))
            FactionActiveSystem.FactionQuestOnKill(this, victim);
    }

    public void QuestsOnLocation(Collider location)
    {
        if (!WarnsWithoutServer())
            ForEachOpenQuest((quest, index) => quest.OnLocation(this, index, location));
    }

    protected override void OnAreaEnter(Collider other)
    {
        base.OnAreaEnter(other);
        if (Network.Server.IsActive && other.SceneObject.Tag == QuestLocationTag)
            QuestsOnLocation(other);
    }

    /// <summary>In the order of the list, which a visit may change at the index it is given.</summary>
    private void ForEachOpenQuest(Action<Quest, int> visit)
    {
        for (var i = 0; i < quests.Count; i++)
        {
            if (!quests[i].completed)
                visit(quests[i], i);
        }
    }

    /// <summary>A template that is gone matches no name.</summary>
    private static bool QuestNamed(Quest quest, string questName) =>
        ScriptableQuest.dict.TryGetValue(quest.hash, out var template) && template.name == questName;

    private ScriptableQuestOffer? OfferAt(int npcQuestIndex) =>
        ServingNpc is { } npc && (uint)npcQuestIndex < (uint)npc.quests.Length ? npc.quests[npcQuestIndex] : null;

    private void AcceptQuest(int npcQuestIndex)
    {
        if (OfferAt(npcQuestIndex) is { acceptHere: true, quest: var template } && CanAcceptQuest(template))
            quests.Add(new Quest(template));
    }

    private void CompleteQuest(int npcQuestIndex)
    {
        if (OfferAt(npcQuestIndex) is not { completeHere: true, quest.name: var questName } || !CanCompleteQuest(questName))
            return;

        var index = GetQuestIndexByName(questName);
        var quest = quests[index];
        quest.OnCompleted(this);
        gold = gold.PlusSaturating(quest.rewardGold);
        experience = experience.PlusSaturating(quest.rewardExperience);
        if (quest.rewardItem is { } reward)
            inventory.InventoryAdd(reward.Fresh, 1);
        quests[index] = quest with { completed = true };
    }
}
