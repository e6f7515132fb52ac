namespace Nimbora.Game;

// A keeper of companions brings a dead pet or mount back into its item, in full health, for a price.
public partial class Player
{
    [Command(Channel = 2, Body = nameof(ReviveAtNpc))]
    public partial void CmdNpcReviveSummonable(int index);

    public void OnDragAndDrop_InventorySlot_NpcReviveSlot(int[] slots)
    {
        if (BagItemAt(slots[0])?.data is SummonableItem)
            UINpcRevive.singleton?.itemIndex = slots[0];
    }

    public void OnDragAndClear_NpcReviveSlot(int slot) => UINpcRevive.singleton?.itemIndex = -1;

    /// <summary>Only the dead come back: a wounded companion heals by itself.</summary>
    private void ReviveAtNpc(int index)
    {
        if (ServingNpc is not { offersSummonableRevive: true } || !inventory.inventory.HasIndex(index))
            return;

        var slot = inventory.inventory[index];
        if (!slot.IsFilled || slot.item.data is not SummonableItem { summonTemplate: { } companion } summoner
            || slot.item.summonedHealth != 0 || gold < summoner.revivePrice)
            return;

        gold -= summoner.revivePrice;
        slot.item.summonedHealth = companion.healthMax;
        inventory.inventory[index] = slot;
    }
}
