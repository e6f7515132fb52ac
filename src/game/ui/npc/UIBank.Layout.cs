/*
 * Lays out the bank window, with the bag and the vault side by side and equally high.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIBank
{
    public UIBank()
    {
        var height = Theme.Device == DeviceType.Phone ? 190 : 320;
        // The vault's grid starts empty; Refresh fills it from the player's bank, while UIBagSlots
        // fills the bag's.
        Host(this,
            panel = MovableWindow("Bank", Anchor.Centre,
                Label("Drag stacks between your bag and the vault.", Theme.Small),
                Row(Theme.Gap,
                    Column(Theme.TightGap, Label("Bag", Theme.Heading), UIBagSlots.Build(height)).Sized(270),
                    Column(Theme.TightGap, Label("Vault", Theme.Heading), ScrollView(height, content = Grid(0)))
                        .Sized(270))).Hidden());
    }
}
