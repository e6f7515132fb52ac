namespace Nimbora.Game;

public partial class Player
{
    /// <summary>
    /// Puts on, takes off or exchanges a piece; unlike the bag's commands, in any state but death, and while no trade's
    /// diamonds are on their way.
    /// </summary>
    [Command(Channel = 2, Body = nameof(SwapInventoryEquip))]
    public partial void CmdSwapInventoryEquip(int inventoryIndex, int equipmentIndex);

    /// <summary>
    /// A filled bag slot goes on only where it fits; an empty one takes off whatever the equipment slot holds.
    /// </summary>
    public void SwapInventoryEquip(int inventoryIndex, int equipmentIndex)
    {
        if (WarnsWithoutServer() || health <= 0 || IsTradeSettling
            || !Bag.HasIndex(inventoryIndex) || !equipment.HasIndex(equipmentIndex))
            return;

        var fits = Bag[inventoryIndex] is not { IsFilled: true } stack
            || (stack.Template is WearableItem wearable && wearable.CanEquip(this, inventoryIndex, equipmentIndex));
        if (fits)
            (Bag[inventoryIndex], equipment[equipmentIndex]) = (equipment[equipmentIndex], Bag[inventoryIndex]);
    }
}
