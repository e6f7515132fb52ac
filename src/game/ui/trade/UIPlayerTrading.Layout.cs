using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPlayerTrading
{
    /// <summary>What the phone's bag leaves of the window's height, beside the two offers.</summary>
    private const float PhoneBagHeight = 196;

    private const float ButtonWidth = 120;

    /// <summary>A side is as wide as a row of items, or as three slots and a little on phones.</summary>
    private static float SideWidth => Theme.IsTouch ? 220 : 260;

    /// <summary>What the state beside a player's name may take of the side: "[ACCEPTED]" at most.</summary>
    private const float StatusWidth = 104;

    /// <summary>
    /// The partner's offer stands on the left and the player's own on the right, nearer the bag: on a computer the bag's
    /// window opens on the right, and a phone has the bag's slots in the window itself, on the right too.
    /// </summary>
    public UIPlayerTrading()
    {
        var isPhone = Theme.IsTouch;
        otherContent = isPhone ? Grid(3).Centred() : Column(Theme.TightGap);
        myContent = isPhone ? Grid(3).Centred() : Column(Theme.TightGap);
        var offers = Row(Theme.WideGap,
            Side(otherName = Label("", Theme.Heading), otherStatusText = Status(),
                otherGoldInput = Amount(), otherDiamondInput = Amount(), otherContent),
            Side(Label("Your offer", Theme.Heading), myStatusText = Status(),
                myGoldInput = Amount(), myDiamondInput = Amount(), myContent));
        if (isPhone)
            offers.Holding(UIBagSlots.Build(PhoneBagHeight).Sized(4 * (Theme.SlotSize + Theme.TightGap) + 40));
        (otherGoldInput.Interactable, otherDiamondInput.Interactable) = (false, false);

        var buttons = Row(Theme.Gap,
            lockButton = Button("Lock", Theme.Primary).AtLeast(ButtonWidth),
            acceptButton = Button("Accept", Theme.Primary).AtLeast(ButtonWidth),
            Spacer(),
            cancelButton = Button("Cancel", Theme.Danger).AtLeast(ButtonWidth));
        // A phone has no height to spare for the title; a tablet has.
        Host(this, panel = (isPhone
            ? Window(title: Theme.Device == DeviceType.Phone ? null : "Trade", Anchor.Centre, offers, buttons)
            : Window("Trade", Anchor.Left, offers, buttons).At(Anchor.Left, new Insets(40, 0, 0, 0))).Hidden());
    }

    public Prototype slotTemplate { get; } = new("Trade place", () => UIPlayerTradingSlot.Create(isOwn: true).SceneObject);

    public Prototype partnerSlotTemplate { get; } =
        new("Partner's trade place", () => UIPlayerTradingSlot.Create(isOwn: false).SceneObject);

    public Label otherName { get; }

    public SceneObject otherContent { get; }

    public Label otherStatusText { get; }

    public InputField otherGoldInput { get; }

    public InputField otherDiamondInput { get; }

    public SceneObject myContent { get; }

    public Label myStatusText { get; }

    public InputField myGoldInput { get; }

    public InputField myDiamondInput { get; }

    public Button lockButton { get; }

    public Button acceptButton { get; }

    public Button cancelButton { get; }

    private static Label Status() => Label("", Theme.Figure);

    private static InputField Amount() => InputField("0", FieldContent.Digits);

    /// <summary>One player's offer: whose it is and how far it has come, its gold and diamonds, and its items.</summary>
    private static SceneObject Side(Label owner, Label status, InputField gold, InputField diamonds, SceneObject items)
    {
        // A long name gives way to the state, which matters more once the offers are made.
        (owner.Overflow, owner.MaxWidth) = (TextOverflow.Ellipsis, SideWidth - StatusWidth - 3 * Theme.Gap);
        return Well(
            Row(Theme.Gap, owner.Growing(), status),
            Row(Theme.Gap, Icon("icons/coin"), gold.Growing()),
            Row(Theme.Gap, Icon("icons/diamond"), diamonds.Growing()),
            items).Sized(SideWidth);
    }
}
