namespace Nimbora.Game;

/// <summary>
/// A creature that a player brings out of an item: a pet or a mount. It keeps its state in that item, which stays in
/// the bag while the creature is out, so that it comes back as it left.
/// </summary>
public abstract partial class Summonable : Entity
{
    /// <summary>Written once, by the server, when the creature is summoned.</summary>
    public Player? owner { get => _owner; set => _owner = value; }

    [Replicated(Bit = 9)] private partial Player? _owner { get; set; }

    /// <summary>How long it lies dead before it goes.</summary>
    public float deathTime { get; init; } = 2;

    public double deathTimeEnd { get; protected set; }

    public override bool IsWorthUpdating() => true;

    /// <summary>Writes the creature into the owner's bag slot that it came from; nothing when there is none.</summary>
    public void SyncToOwnerItem()
    {
        if (WarnsWithoutServer() || owner is not { } player)
            return;

        var slots = player.inventory.inventory;
        var index = slots.FindIndex(this, static (slot, creature) => slot.IsFilled && slot.item.summoned == creature);
        if (index != -1)
            slots[index] = SyncStateToItemSlot(slots[index]);
    }

    /// <summary>A copy of the slot with the creature's state in its item.</summary>
    public virtual ItemSlot SyncStateToItemSlot(ItemSlot slot)
    {
        (slot.item.summonedHealth, slot.item.summonedLevel) = (health, level);
        if (slot.item.data is SummonableItem { removeItemIfDied: true } && health == 0)
            slot.DecreaseAmount(1);
        return slot;
    }

    protected override void OnDeath()
    {
        base.OnDeath();
        deathTimeEnd = Now + deathTime;
        SyncToOwnerItem();
    }

    /// <summary>However it goes, dismissed, dead or left behind, the item learns of it last.</summary>
    protected override void OnDestroyed()
    {
        if (Network.Server.IsActive)
            SyncToOwnerItem();
    }

    protected bool EventOwnerDisappeared() => owner == null;

    protected bool EventDeathTimeElapsed() => state == EntityState.Dead && Now >= deathTimeEnd;

    /// <summary>Takes the creature from the world and from every client.</summary>
    protected EntityState Vanish(EntityState next)
    {
        SceneObject.Destroy();
        return next;
    }
}
