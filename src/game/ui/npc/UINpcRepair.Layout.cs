using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcRepair
{
    public UINpcRepair()
    {
        itemSlot = UINpcItemSlot.Create(Kind);
        Host(this,
            panel = MovableWindow("Repair", Anchor.Centre,
                Label("Drag a worn piece from your bag into the slot.", Theme.Small),
                Row(Theme.Gap,
                    itemSlot.parts,
                    Column(0, Label("Cost", Theme.Small), UINpcTrading.Price(costsText = Label("0", Theme.Figure)))
                        .Growing(),
                    reviveButton = Button("Repair", Theme.Primary)),
                UIBagSlots.Build(Theme.Device == DeviceType.Phone ? 120 : 220)).Sized(340).Hidden());
    }

    public UINpcItemSlot itemSlot { get; }

    public Label costsText { get; }

    /// <summary>The repair button; the name is shared with the companions' revival window.</summary>
    public Button reviveButton { get; }
}
