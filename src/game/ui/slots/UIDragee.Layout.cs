/*
 * Builds the icon's widget tree in one expression and attaches this component to the icon itself,
 * so both share the root object that a slot's prototype copies. The popup starts hidden with its
 * animation disabled, until Open or OpenWithoutAmounts shows it.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIDragee
{
    public UIDragee()
    {
        Icon = SlotIcon().Sized(Theme.SlotSize, Theme.SlotSize).At(Anchor.Centre).With(this).Holding(
            circle = Layouts.Icon("ui/ring").At(Anchor.Centre),
            Layer("Popup",
                amounts = Panel(
                    Row(Theme.TightGap, splitButton = Button("Split").Growing(), oneButton = Button("One").Growing()),
                    useAll = Button("Use all", Theme.Primary).Hidden(),
                    Row(Theme.TightGap,
                        inp = InputField("Amount", FieldContent.Digits).AtLeast(100).Growing(),
                        choseButton = SmallButton("icons/check", Theme.Primary)))
                    .At(Anchor.Bottom, Theme.SlotSize + Theme.TightGap).With(new UIKeepInScreen()).Hidden(),
                softQuitButton = CloseButton(),
                quitButton = CloseButton())
                .With(anim = new PopIn { Enabled = false }));

        // The icon lies under the pointer during a drag, so it must let the pointer through for
        // the slot beneath to get the drop.
        Icon.BlocksPointer = false;
        (circle.Color, circle.Fill, circle.FillAmount) = (Theme.Gold, ImageFill.Radial, 0);
    }

    private static Button CloseButton() => SmallButton("icons/cross", Theme.Danger).At(Anchor.Centre).Hidden();
}
