/*
 * Builds the shop window: a row of filters, a buy and a sell page under tabs, and the player's
 * gold. The controls are assigned inside the nested layout calls, so the tree and the properties
 * that Refresh uses are set in one pass. No click handlers are attached here; Refresh sets those
 * of the filters, stock slots and trade buttons, while the two toggles are only read when the
 * stock is listed. The window starts hidden.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcTrading
{
    /// <summary>What the sell page's line of help takes from the height of its bag.</summary>
    private const float HintHeight = 26;

    public UINpcTrading()
    {
        // The sell page's bag gives up the hint's height, so both pages stay about equally tall:
        // 70 - 26 = 44 on a phone, 212 - 26 = 186 elsewhere.
        var listHeight = Theme.Device == DeviceType.Phone ? 70 : 212;
        buySlot = UINpcItemSlot.Create("NpcBuySlot");
        sellSlot = UINpcItemSlot.Create(SellSlotKind);
        var tabs = Tabs(
            ("Buy", buyPanel = Column(Theme.Gap,
                ScrollView(listHeight, content = Grid(0)),
                Row(Theme.Gap,
                    buySlot.parts,
                    buyAmountInput = AmountField(),
                    Price(buyCostsText = Label("0", Theme.Figure)).Growing(),
                    buyButton = Button("Buy", Theme.Primary)))),
            ("Sell", sellPanel = Column(Theme.Gap,
                Label("Drag an item from your bag into the slot below.", Theme.Small),
                UIBagSlots.Build(listHeight - HintHeight),
                Row(Theme.Gap,
                    sellSlot.parts,
                    sellAmountInput = AmountField(),
                    Price(sellCostsText = Label("0", Theme.Figure)).Growing(),
                    sellButton = Button("Sell", Theme.Primary)))));
        (activateBuyPanel, activateSellPanel) = (tabs.Tabs[0].Button, tabs.Tabs[1].Button);

        Host(this,
            panel = MovableWindow("Shop", Anchor.Centre,
                Row(Theme.TightGap,
                    ev = Button("All"), bi = Button("Items"), eq = Button("Equipment"),
                    buyable = Toggle("Affordable"), usable = Toggle("Usable")),
                tabs,
                Row(Theme.TightGap, Label("Your gold", Theme.Small), Price(goldTxt = Label("0", Theme.Figure))))
                .Sized(Theme.Device == DeviceType.Phone ? 600 : 560).Hidden());

        ToolTip(buyable, "Tooltip: affordable");
        ToolTip(usable, "Tooltip: usable");
    }

    /// <summary>
    /// Holds one slot for each index in listed, in the same order, so child 2 shows the stock at
    /// listed[2]; any other child would shift that match.
    /// </summary>
    public SceneObject content { get; }

    public UINpcItemSlot buySlot { get; }

    public InputField buyAmountInput { get; }

    public Label buyCostsText { get; }

    public Button buyButton { get; }

    public UINpcItemSlot sellSlot { get; }

    public InputField sellAmountInput { get; }

    public Label sellCostsText { get; }

    public Button sellButton { get; }

    public Button ev { get; }

    public Button bi { get; }

    public Button eq { get; }

    /// <summary>Lists only what the player can pay for.</summary>
    public Toggle buyable { get; }

    /// <summary>Lists only equipment that the player's class can wear.</summary>
    public Toggle usable { get; }

    public SceneObject buyPanel { get; }

    public SceneObject sellPanel { get; }

    public Button activateBuyPanel { get; }

    public Button activateSellPanel { get; }

    public Label goldTxt { get; }

    /// <summary>
    /// The field may still hold nothing or zero, so AmountIn clamps what it reads to between 1 and
    /// the stack's limit, and writes it back only once the field loses focus.
    /// </summary>
    internal static InputField AmountField() => InputField("Amount", FieldContent.Digits).Sized(84);

    /// <summary>A sum of gold, after the coin.</summary>
    internal static SceneObject Price(Label figure) => Row(Theme.TightGap, Icon("icons/coin"), figure);

    private static void ToolTip(IScenePart part, string key) =>
        part.SceneObject.Add(new UIShowToolTip { textKey = key });
}
