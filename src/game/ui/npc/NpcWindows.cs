namespace Nimbora.Game;

/// <summary>The villagers' dialogue and the windows of their services, wired to each other.</summary>
public sealed record NpcWindows(SceneObject Layer, UINpcDialogue Dialogue, UINpcTrading Trading)
{
    public static NpcWindows Build()
    {
        var (dialogue, trading, bank) = (new UINpcDialogue(), new UINpcTrading(), new UIBank());
        var (repair, merge, revive) = (new UINpcRepair(), new UINpcMerge(), new UINpcRevive());

        // In the order in which a villager with only one of them opens it at once.
        dialogue.Offer(dialogue.tradingButton, npc => npc.saleItems.Length > 0, trading);
        dialogue.Offer(dialogue.bankButton, npc => npc.offersBankManagement, bank);
        dialogue.Offer(dialogue.repairButton, npc => npc.offersEquipmentRepair, repair);
        dialogue.Offer(dialogue.mergeButton, npc => npc.offersEquipmentMerge, merge);
        dialogue.Offer(dialogue.reviveButton, npc => npc.offersSummonableRevive, revive);

        var layer = new ToolController(Layouts.Windows(
            dialogue.SceneObject, trading.SceneObject, bank.SceneObject, repair.SceneObject, merge.SceneObject, revive.SceneObject));
        return new NpcWindows(layer.SceneObject, dialogue, trading);
    }
}
