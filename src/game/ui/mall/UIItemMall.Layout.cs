/*
 * Lays out the mall's window once, hidden, with empty containers for the categories and the rows.
 * When the window opens, LoadCategory balances both containers against the catalogue, using the
 * two prototypes, and FrameUpdate then keeps the balance and the buy buttons current.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIItemMall
{
    /// <summary>
    /// The caption starts empty because LoadCategory finds the tab's label and sets the translated
    /// category name on it.
    /// </summary>
    private static readonly Prototype CategoryButton = new("Category", () => TabButton("").SceneObject);

    /// <summary>The prototype of a category's button, a tab that cannot be pressed while its page shows.</summary>
    public Prototype categorySlotTemplate { get; init; } = CategoryButton;

    /// <summary>The prototype of one entry's row.</summary>
    public Prototype itemSlotTemplate { get; init; } = UIItemMallSlot.Template;

    public UIItemMall()
    {
        var phone = Theme.Device == DeviceType.Phone;
        // The panel starts hidden, and FrameUpdate calls LoadPanel1 only once it is active, so the
        // rows wait for the first opening.
        Host(this,
            panel = MovableWindow("Item Mall", Anchor.Centre,
                categoryContent = Row(0),
                scrollRect = ScrollView(phone ? 128 : 316, itemContent = Column(Theme.TightGap)),
                Row(Theme.Gap,
                    nameText = Label("", Theme.Heading),
                    levelText = Label("", Theme.Small),
                    Spacer(),
                    Icon("icons/diamond"),
                    currencyAmountText = Label("0", Theme.Figure),
                    ChangeCharacter = Button("Change appearance"))).Sized(phone ? 620 : 600).Hidden());
    }

    public SceneObject panel { get; }

    public SceneObject categoryContent { get; }

    public ScrollView scrollRect { get; }

    public SceneObject itemContent { get; }

    public Label nameText { get; }

    public Label levelText { get; }

    public Label currencyAmountText { get; }

    public Button ChangeCharacter { get; }
}
