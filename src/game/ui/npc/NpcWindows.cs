namespace Nimbora.Game;

/// <summary>The villagers' dialogue and the windows of their services, wired to each other.</summary>
public sealed record NpcWindows(SceneObject Layer, UINpcDialogue Dialogue, UINpcTrading Trading)
{
    public static NpcWindows Build()
    {
        var (trading, bank, repair, merge) = (new UINpcTrading(), new UIBank(), new UINpcRepair(), new UINpcMerge());
        var revive = new UINpcRevive();
        var dialogue = new UINpcDialogue
        {
            npcTradingPanel = trading,
            npcBankPanel = bank,
            npcRepairPanel = repair,
            npcMergePanel = merge,
            npcRevivePanel = revive,
        };
        dialogue.OfferOwnServices();

        var layer = new ToolController(Layouts.Windows(
            dialogue.SceneObject, trading.SceneObject, bank.SceneObject, repair.SceneObject, merge.SceneObject, revive.SceneObject));
        return new NpcWindows(layer.SceneObject, dialogue, trading);
    }
}
