namespace Nimbora.Game;

public partial class Player
{
    [Command(Channel = 2, Body = nameof(UseInventoryItem))]
    public partial void CmdUseInventoryItem(int index);

    /// <summary>Uses the whole stack, for as long as it stays usable.</summary>
    [Command(Channel = 2, Body = nameof(UseInventoryMultipleItem))]
    public partial void CmdUseInventoryMultipleItem(int index);

    /// <summary>Lets everyone who sees the player show the use, such as its sound on the user's own client.</summary>
    [ObserversCall(Body = nameof(UsedItem))]
    public partial void RpcUsedItem(Item item);

    /// <summary>The usable template in a filled bag slot that may be used now, or none.</summary>
    private UsableItem? UsableAt(int index) =>
        InventoryOperationsAllowed() && Bag.HasIndex(index) && Bag[index].Template is UsableItem usable
        && usable.CanUse(this, index, isFromPlayer: false)
            ? usable
            : null;

    private void UseInventoryItem(int index)
    {
        // Nobody saddles up in a fight, but anybody may get down.
        if (UsableAt(index) is not { } usable || (usable is MountItem && ActiveMount == null && remainingCombatTime > 0))
            return;

        var used = Bag[index].item;
        usable.Use(this, index);
        RpcUsedItem(used);
    }

    private void UseInventoryMultipleItem(int index)
    {
        if (UsableAt(index) is not { canUseAll: true } usable)
            return;

        var (units, used) = (Bag[index].amount, Bag[index].item);
        var uses = 0;
        while (uses < units && Bag[index].IsFilled && usable.CanUse(this, index, isFromPlayer: false))
        {
            usable.Use(this, index);
            uses++;
        }

        if (uses < units)
            Debug.Log("Can't use");
        if (uses > 0)
            RpcUsedItem(used);
    }

    private void UsedItem(Item item)
    {
        if (ScriptableItem.dict.GetValueOrDefault(item.hash) is UsableItem usable)
            usable.OnUsed(this);
    }
}
