/*
 * Lays out the merge window and declares the controls that its logic drives. The list offers
 * pieces to keep, then copies to use up, and the choices appear in the two slots above it. The
 * merge button sends the pair to the server, and the answer shows in the success or failure row.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UINpcMerge
{
    public UINpcMerge()
    {
        (itemSlot1, itemSlot2) = (UINpcItemSlot.Create(FirstKind), UINpcItemSlot.Create(SecondKind));
        (successImg1, successImg2) = (ResultIcon(), ResultIcon());
        Host(this,
            panel = MovableWindow("Merge", Anchor.Centre,
                Row(Theme.Gap,
                    itemSlot1.parts, Icon("icons/plus"), itemSlot2.parts, Icon("icons/arrow_right"),
                    mergeText = Label("x0", Theme.Figure),
                    Spacer(),
                    Column(0,
                        Row(Theme.TightGap, Label("Fee", Theme.Small), UINpcTrading.Price(priceText = Figure("0"))),
                        Row(Theme.TightGap, Label("Chance", Theme.Small), chanceText = Figure("0%")))),
                ScrollView(Theme.Device == DeviceType.Phone ? 100 : 230, content = Column(Theme.TightGap)),
                Row(Theme.Gap,
                    resetButton = Button("Reset").Doing(Reset),
                    mergeButton = Button("Merge", Theme.Primary),
                    Spacer(),
                    Label("Your gold", Theme.Small),
                    UINpcTrading.Price(goldText = Figure("0"))),
                success = Row(Theme.Gap, successImg1, successImg2, successTxt = Label("", Theme.Figure))
                    .Centred().Hidden(),
                failure = Label("The merge failed.", Theme.Body with { Color = Theme.Bad }).Centred().Hidden().SceneObject)
                .Sized(Theme.Device == DeviceType.Phone ? 560 : 460).Hidden());
        // Needs the finished panel, over which it plays.
        burst = MergeAnim.Over(panel);
    }

    public UINpcItemSlot itemSlot1 { get; }

    public UINpcItemSlot itemSlot2 { get; }

    public Label goldText { get; }

    /// <summary>
    /// The price times one more than the kept piece's merges: at a price of 200 and 2 merges, 600.
    /// </summary>
    public Label priceText { get; }

    /// <summary>
    /// With 30 of 40 durability the first piece gives 37.5, cut to 37; with 20 of 40 the second
    /// gives 25, so it reads 62%.
    /// </summary>
    public Label chanceText { get; }

    /// <summary>The merges that the kept piece will have.</summary>
    public Label mergeText { get; }

    /// <summary>
    /// Emptied once a copy is picked; Reset has it listed anew.
    /// </summary>
    public SceneObject content { get; }

    /// <summary>
    /// Enabled only with both pieces chosen, enough gold for the fee and no answer pending.
    /// </summary>
    public Button mergeButton { get; }

    public Button resetButton { get; }

    public SceneObject success { get; }

    public SceneObject failure { get; }

    public Image successImg1 { get; }

    public Image successImg2 { get; }

    public Label successTxt { get; }

    /// <summary>What plays over the window when a merge succeeds.</summary>
    public MergeAnim burst { get; }

    private static Label Figure(string text) => Label(text, Theme.Figure);

    private static Image ResultIcon() =>
        new SceneObject("Result", new Widget(), new Image { PixelScale = Theme.Pixel, BlocksPointer = false })
            .Sized(Theme.SlotSize, Theme.SlotSize).Get<Image>();
}
