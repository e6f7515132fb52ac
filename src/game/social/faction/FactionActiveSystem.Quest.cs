namespace Nimbora.Game;

// The faction quest that the leading guild's master starts, and the rewards of those who helped.
public sealed partial class FactionActiveSystem
{
    public const int MostQuestDifficulty = 10;

    /// <summary>A kill by a member that may count toward the faction's quest, which is done once its kills are in.</summary>
    public static void FactionQuestOnKill(Player player, Entity victim)
    {
        if (Instance is not { } state || !FactionSystem.PlayerHasFaction(player))
            return;

        var (quest, counted) = DailyQuest.OnKilled(GetFactionQuest(player.faction), victim);
        if (!counted)
            return;

        var faction = FactionSystem.GetFaction(player.faction);
        if (!faction.playerNamesForQuest.Contains(player.name))
            faction.playerNamesForQuest.Add(player.name);
        state.SetFactionQuest(player.faction, quest);
        if (quest.IsFulfilled())
            state.FinishQuest(faction);
        else
            state.SaveNow(faction);
    }

    /// <summary>A day's kill quest for the whole faction, once the last one's day is over. Its helpers start anew.</summary>
    public void StartFactionQuest(Player master, int difficulty)
    {
        if (!GetFactionQuest(master.faction).QuestTimeFinished())
            return;

        var faction = FactionSystem.GetFaction(master.faction);
        var quest = DailyQuest.RollForFaction(master, difficulty);
        faction.playerNamesForQuest.Clear();
        SetFactionQuest(master.faction, quest);
        SaveNow(faction);
        Announce(master.faction, $"{master.name} started a faction quest: {quest.name}!");
    }

    /// <summary>Each helper is paid once: those here at once, the others as they next come into the world.</summary>
    private void FinishQuest(Faction faction)
    {
        var quest = GetFactionQuest(faction.MyFactionType) with { completed = true };
        SetFactionQuest(faction.MyFactionType, quest);
        var paid = new List<Player>();
        var records = new List<SharedRecord>();
        foreach (var helper in faction.playerNamesForQuest)
        {
            if (Player.onlinePlayers.GetValueOrDefault(helper) is { } player)
            {
                Pay(player, quest.rewardGold, quest.rewardExperience);
                paid.Add(player);
            }
            else
            {
                var before = owed.GetValueOrDefault(helper) ?? new(helper, 0, 0);
                owed[helper] = before with
                {
                    Gold = before.Gold.PlusSaturating(quest.rewardGold),
                    Experience = before.Experience.PlusSaturating(quest.rewardExperience),
                };
                records.Add(RewardRecord(helper));
            }
        }

        var helpers = faction.playerNamesForQuest.Count;
        faction.playerNamesForQuest.Clear();
        records.Add(Record(faction));
        NetworkManagerMMO.SaveNow(records, paid);
        Announce(faction.MyFactionType, $"The faction quest is done: {quest.name}! {helpers} helpers are rewarded.");
    }

    private static void Pay(Player player, long gold, long experience)
    {
        player.gold = player.gold.PlusSaturating(gold);
        player.experience = player.experience.PlusSaturating(experience);
        player.chat.TargetMsgInfo($"Your faction rewards your help with {gold} gold and {experience} experience.");
    }

    private static void Announce(FactionType faction, string line)
    {
        foreach (var member in Player.onlinePlayers.Values.Where(player => player.faction == faction))
            member.chat.TargetMsgInfo(line);
    }
}
