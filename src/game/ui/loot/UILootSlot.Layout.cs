/*
 * Builds a loot row's controls once, in the constructor, and keeps the ones that Show refills for
 * each stack, with the amount badge held inside the icon.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UILootSlot
{
    public UILootSlot()
    {
        var badge = Badge(Anchor.BottomRight);
        (amountOverlay, amountText) = (badge.SceneObject, badge.Text);
        var frame = Frame("ui/slot").Sized(Theme.SlotSize, Theme.SlotSize).Holding((image = SlotIcon()).Holding(badge));
        nameText = Label();
        nameText.Overflow = TextOverflow.Ellipsis;
        button = RowButton(frame, nameText.Growing()).With(tooltip = new UIShowToolTip(), this);
    }
}
