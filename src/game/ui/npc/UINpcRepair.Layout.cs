namespace Nimbora.Game;

public sealed partial class UINpcRepair
{
    public UINpcRepair()
    {
        var window = ServiceSlotWindow.Build("Repair", "Drag a worn piece from your bag into the slot.", Kind, "Repair");
        (itemSlot, costsText, reviveButton) = (window.Slot, window.Costs, window.Button);
        Layouts.Host(this, panel = window.Panel);
    }

    public UINpcItemSlot itemSlot { get; }

    public Label costsText { get; }

    /// <summary>The repair button; the name is shared with the companions' revival window.</summary>
    public Button reviveButton { get; }
}
