namespace Nimbora.Game;

// What a villager offers in quests, asked for the one player who stands before it.
public sealed partial class Npc
{
    /// <summary>The quests offered here; the quest commands name one by its place in this list.</summary>
    public ScriptableQuestOffer[] quests { get; set; } = [];

    public bool offersDailyQuest { get; set; }

    public bool CanPlayerCompleteAnyQuestHere(Player player) =>
        quests.Any(offer => offer.completeHere && player.CanCompleteQuest(offer.quest.name));

    /// <summary>A quest of the day counts while there is one to take, or one not yet accepted.</summary>
    public bool CanPlayerAcceptAnyQuestHere(Player player) =>
        quests.Any(offer => offer.acceptHere && player.CanAcceptQuest(offer.quest))
        || (offersDailyQuest && (player.CanObtainNewDailyQuest() || !player.local.myDailyQuest.accepted));

    /// <summary>In the order of the offers, what the player may take here and what he may hand in here.</summary>
    public List<ScriptableQuest> QuestsVisibleFor(Player player) =>
        [.. quests.Where(offer => CanStart(player, offer) || CanEnd(player, offer)).Select(offer => offer.quest)];

    public List<ScriptableQuest> QuestsVisibleToStartFor(Player player) =>
        [.. quests.Where(offer => CanStart(player, offer)).Select(offer => offer.quest)];

    public List<ScriptableQuest> QuestsVisibleToEndFor(Player player) =>
        [.. quests.Where(offer => CanEnd(player, offer)).Select(offer => offer.quest)];

    private static bool CanStart(Player player, ScriptableQuestOffer offer) =>
        offer.acceptHere && player.CanAcceptQuest(offer.quest);

    private static bool CanEnd(Player player, ScriptableQuestOffer offer) =>
        offer.completeHere && player.HasActiveQuest(offer.quest.name);
}
