/*
 * Takes the slot, price label and button from the shared service window builder, so that Refresh
 * can fill them, and hosts the window's panel.
 */
namespace Nimbora.Game;

public sealed partial class UINpcRevive
{
    public UINpcRevive()
    {
        var window = ServiceSlotWindow.Build(
            "Revive", "Drag the whistle or bridle of a fallen companion into the slot.", Kind, "Revive");
        (itemSlot, costsText, reviveButton) = (window.Slot, window.Costs, window.Button);
        Layouts.Host(this, panel = window.Panel);
    }

    public UINpcItemSlot itemSlot { get; }

    public Label costsText { get; }

    public Button reviveButton { get; }
}
