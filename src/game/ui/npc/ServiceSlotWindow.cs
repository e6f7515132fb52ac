using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

/// <summary>
/// The look of a service for one item from the bag, such as a repair or a revival: a slot to drag it into, its cost,
/// the button that pays, and the bag to drag from.
/// </summary>
public sealed record ServiceSlotWindow(SceneObject Panel, UINpcItemSlot Slot, Label Costs, Button Button)
{
    public static ServiceSlotWindow Build(string title, string hint, string kind, string action)
    {
        var slot = UINpcItemSlot.Create(kind);
        Label costs;
        Button button;
        var panel = MovableWindow(title, Anchor.Centre,
            Label(hint, Theme.Small),
            Row(Theme.Gap,
                slot.parts,
                Column(0, Label("Cost", Theme.Small), UINpcTrading.Price(costs = Label("0", Theme.Figure))).Growing(),
                button = Layouts.Button(action, Theme.Primary)),
            UIBagSlots.Build(Theme.Device == DeviceType.Phone ? 120 : 220)).Sized(340).Hidden();
        return new ServiceSlotWindow(panel, slot, costs, button);
    }
}
