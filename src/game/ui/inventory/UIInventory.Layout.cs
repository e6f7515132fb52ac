using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIInventory
{
    /// <summary>A phone shows five rows of the bag at a time, and scrolls to the rest.</summary>
    private const float PhoneBagHeight = 250;

    /// <summary>A computer sees the whole bag, with the gold and the trash below it; a phone scrolls it.</summary>
    public UIInventory(DeviceType device)
    {
        var touch = DeviceTypeChecker.UsesMobileUI(device);
        content = Grid(touch ? 5 : 6);
        trashSlot = new UIInventorySlot("TrashSlot");
        trashSlot.tooltip.Template = UIShowToolTip.Above;
        (goldText, betText) = (Label("0", Theme.Figure), Label("0", Theme.Figure));
        var gold = Row(Theme.TightGap, Icon("icons/coin"), goldText).Named("Gold");
        betPanel = Row(Theme.TightGap, Icon("icons/crown"), betText).Named("Bet").Hidden();
        var trash = Column(0, trashSlot, Label("Trash", Theme.Small)).Centred();
        if (touch)
            Row(Theme.Gap, ScrollView(PhoneBagHeight, content), Column(Theme.Gap, trash, gold, betPanel)).With(this);
        else
            Column(Theme.Gap, content, Row(Theme.Gap, gold, betPanel, Spacer(), trash)).With(this);
    }
}
