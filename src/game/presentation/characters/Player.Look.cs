namespace Nimbora.Game;

public partial class Player
{
    /// <summary>Tells everyone who sees this player of a new head and body.</summary>
    [ObserversCall(Body = nameof(ChangeAppearance))]
    public partial void RpcRequestUpdate(int head, int body);

    /// <summary>Draws the character as it is now, and from now on whatever changes in its equipment.</summary>
    private void StartDrawing()
    {
        equipment.Changed += OnEquipmentChanged;
        equipmentLoc.RefreshBody(Body, Head);
        for (var index = 0; index < equipment.Count; index++)
        {
            if (equipment[index].IsFilled)
                equipmentLoc.RefreshLocation(index, equipment);
        }
    }

    private void OnEquipmentChanged(ListChange<ItemSlot> change) =>
        equipmentLoc.RefreshLocation(change.Index, equipment);

    private void ChangeAppearance(int head, int body)
    {
        (Head, Body) = (head, body);
        equipmentLoc.RefreshBody(body, head);
    }
}
