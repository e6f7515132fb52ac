/*
 * Builds the villagers' dialogue and the ten service windows it can open, and puts all their scene
 * objects on one layer. The windows come first because the dialogue takes them as it is
 * initialised. From then on the dialogue opens each one in its own place.
 */
namespace Nimbora.Game;

/// <summary>The villagers' dialogue and the windows of their services, wired to each other.</summary>
public sealed record NpcWindows(SceneObject Layer, UINpcDialogue Dialogue, UINpcTrading Trading, UINpcMall Market)
{
    public static NpcWindows Build()
    {
        var (trading, bank, repair, merge) = (new UINpcTrading(), new UIBank(), new UINpcRepair(), new UINpcMerge());
        var (revive, quests, daily) = (new UINpcRevive(), new UINpcQuests(), new UINpcDailyQuests());
        var market = new UINpcMall();
        var (guild, leaderboard) = (new UINpcGuildManagement(), new UILeaderBoard());
        var dialogue = new UINpcDialogue
        {
            npcTradingPanel = trading,
            npcQuestPanel = quests,
            npcDailyQuestPanel = daily,
            npcGuildPanel = guild,
            npcBankPanel = bank,
            npcLeaderboardPanel = leaderboard,
            npcRepairPanel = repair,
            npcMergePanel = merge,
            npcRevivePanel = revive,
            npcPlayerMallPanel = market,
        };
        // Must follow the initialiser: each offer copies its panel property as it stands, and a
        // service with a null window never shows its button.
        dialogue.OfferOwnServices();

        var layer = new ToolController(Layouts.Windows(
            dialogue.SceneObject, trading.SceneObject, bank.SceneObject, repair.SceneObject, merge.SceneObject, revive.SceneObject,
            quests.SceneObject, daily.SceneObject, guild.SceneObject, leaderboard.SceneObject, market.SceneObject));
        return new NpcWindows(layer.SceneObject, dialogue, trading, market);
    }
}
