using static Nimbora.Game.EntityState;

namespace Nimbora.Game;

// Taking what a dead monster has left. Whoever stands by the corpse may take it, not only the one who killed it.
public partial class Player
{
    [Command(Channel = 2, Body = nameof(TakeLootGold))]
    public partial void CmdTakeLootGold();

    [Command(Channel = 2, Body = nameof(TakeLootItem))]
    public partial void CmdTakeLootItem(int index);

    /// <summary>Whether a creature is dead, in reach, and has something for this player.</summary>
    public bool CanLoot(Entity creature) =>
        creature is Monster { health: 0 } corpse && ReachTo(corpse) <= interactionRange && corpse.HasLoot(this);

    /// <summary>Asks for the gold, then for each stack listed, by the first slot that holds its item.</summary>
    public void TakeAllLootItem(IEnumerable<ItemSlot> items)
    {
        if (target is not Monster corpse)
            return;

        CmdTakeLootGold();
        foreach (var item in items)
        {
            var name = item.item.name;
            CmdTakeLootItem(corpse.inventory.inventory.FindIndex(slot => slot.IsFilled && slot.item.name == name));
        }
    }

    private Monster? CorpseInReach() => state is Idle or Moving or Casting
        && target is Monster { health: 0 } corpse && ReachTo(corpse) <= interactionRange ? corpse : null;

    /// <summary>In a party that shares gold, each member nearby gets an equal share, rounded up.</summary>
    private void TakeLootGold()
    {
        if (CorpseInReach() is not { } corpse)
            return;

        var sharers = InParty() && party.shareGold ? GetPartyMembersInProximity() : [];

        // Nobody to share with still leaves the one who picks it up.
        if (sharers.Count == 0)
            sharers = [this];
        var share = sharers.Count == 1 ? corpse.gold : (long)MathF.Ceiling((float)corpse.gold / sharers.Count);
        foreach (var member in sharers)
            member.gold = member.gold > long.MaxValue - share ? long.MaxValue : member.gold + share;
        corpse.gold = 0;
    }

    /// <summary>A stack comes whole or not at all.</summary>
    private void TakeLootItem(int index)
    {
        if (CorpseInReach() is not { } corpse || !corpse.inventory.inventory.HasIndex(index))
            return;

        var slot = corpse.inventory.inventory[index];
        if (slot.IsFilled && inventory.InventoryAdd(slot.item, slot.amount))
            corpse.inventory.inventory[index] = slot with { amount = 0 };
    }
}
