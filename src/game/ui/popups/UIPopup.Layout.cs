/*
 * Builds the popup hidden, with the OK button and the pair of answers side by side in one window.
 * Open then activates one or the other, for a message or a question.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPopup
{
    /// <summary>
    /// A minimum, because Offer writes captions of varying length.
    /// </summary>
    private const float ButtonWidth = 140;

    public UIPopup()
    {
        Host(this,
            panel = Modal(
                Window(title: null, Anchor.Centre,
                    Column(0, messageText = Paragraph().Centred()).Padded(new Insets(Theme.WideGap)),
                    Row(0,
                        normalButton = Button("OK", Theme.Primary).AtLeast(ButtonWidth).Doing(Hide),
                        buttons = Row(Theme.WideGap,
                            butValid = Button("", Theme.Primary).AtLeast(ButtonWidth).Doing(Hide),
                            butCancel = Button("").AtLeast(ButtonWidth).Doing(Hide))).Centred())
                    .AtLeast(380)).Hidden());
    }
}
