/*
 * Builds the market window once, in the constructor, and keeps in properties the widgets that the
 * class's other half reads and fills. Nested calls assign these properties while they lay out the
 * tree. The window and its sell panel start hidden; Show opens the window, Refresh binds the
 * buttons, and the server's answers fill the rows.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcMall
{
    public UINpcMall()
    {
        var phone = Theme.Device == DeviceType.Phone;
        var listHeight = phone ? 150 : 300;
        sellSlot = UINpcItemSlot.Create(SellSlotKind);
        content = Column(Theme.TightGap);
        emptyText = Label("Nothing on offer matches.", Theme.Small).Centred();
        // emptyText lies beside content and not in it, since ReceiveElements matches content's
        // children to the listings by row.
        listPanel = ScrollView(listHeight, Column(0, content, emptyText)).SceneObject;
        var pages = Row(Theme.Gap,
            PageLeft = SmallButton("icons/arrow_left"),
            pageIndexTxt = Label("1/1", Theme.Figure).Centred().Sized(64),
            PageRight = SmallButton("icons/arrow_right"),
            Spacer(),
            Label("Your gold", Theme.Small),
            UINpcTrading.Price(goldAmount = Label("0", Theme.Figure)),
            openSellPanelButton = Button("Sell"));
        sellPanel = Well(
            Label("Drag an item from your bag into the slot below.", Theme.Small),
            // A computer drags from the bag's own window, which opens beside the market.
            Theme.IsTouch ? UIBagSlots.Build(phone ? 64 : 120) : new SceneObject("No bag"),
            Row(Theme.Gap,
                sellSlot.parts,
                sellAmountInput = UINpcTrading.AmountField(),
                Icon("icons/coin"),
                sellPriceInput = InputField("Price", FieldContent.Digits).Sized(phone ? 110 : 120),
                Spacer(),
                sellButton = Button("List for sale", Theme.Primary))).Hidden();

        Host(this,
            panel = MovableWindow("Market", Anchor.Centre,
                Row(Theme.TightGap,
                    ev = Button("All"), bi = Button("Items"), eq = Button("Equipment"),
                    Spacer(),
                    Icon("icons/search"),
                    searchBar = InputField("Search by name").Sized(phone ? 200 : 210)),
                listPanel,
                sellPanel,
                pages).Sized(phone ? 600 : 580).Hidden());
        ToolTip(openSellPanelButton, "Tooltip: market sell");
    }

    public SceneObject content { get; }

    /// <summary>Said in place of the rows when no offer passes the filters.</summary>
    public Label emptyText { get; }

    /// <summary>The list, whose place the sell panel takes on a phone.</summary>
    public SceneObject listPanel { get; }

    /// <summary>
    /// Toggled by openSellPanelButton. On touch devices Refresh hides the list while this shows; on
    /// a computer the list stays.
    /// </summary>
    public SceneObject sellPanel { get; }

    public UINpcItemSlot sellSlot { get; }

    /// <summary>
    /// Refresh keeps the amount between 1 and the stack's size: of a stack of 20, 50 counts as 20
    /// and 0 as 1.
    /// </summary>
    public InputField sellAmountInput { get; }

    public InputField sellPriceInput { get; }

    public InputField searchBar { get; }

    public Button sellButton { get; }

    public Button openSellPanelButton { get; }

    public Label goldAmount { get; }

    public Button ev { get; }

    public Button bi { get; }

    public Button eq { get; }

    /// <summary>
    /// From page index 0 this turns to -1, which ReceivePageNum raises to 0 before it requests the
    /// listings.
    /// </summary>
    public Button PageLeft { get; }

    public Button PageRight { get; }

    /// <summary>
    /// Counted from 1: page index 2 with a last index of 4 reads 3/5, and a last index of -1 reads
    /// 0/0.
    /// </summary>
    public Label pageIndexTxt { get; }

    private static void ToolTip(IScenePart part, string key) =>
        part.SceneObject.Add(new UIShowToolTip { textKey = key });
}
