using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyInvite
{
    private const float ButtonWidth = 112;

    public UIPartyInvite()
    {
        nameText = NameLabel();
        nameText.Alignment = TextAlignment.Centre;

        // Under the target frame on a computer; a phone has room only in the middle, above the thumbs.
        var place = Theme.Device == DeviceType.Phone ? Anchor.Centre : Anchor.Top;
        Host(this,
            panel = Window(title: null, place,
                    Column(Theme.TightGap, nameText, Label("Party: invites you").Centred()),
                    Row(Theme.Gap,
                        acceptButton = Button("Accept", Theme.Primary).AtLeast(ButtonWidth).Doing(Accept),
                        declineButton = Button("Decline").AtLeast(ButtonWidth).Doing(Decline),
                        ignoreButton = Button("Ignore", Theme.Danger).AtLeast(ButtonWidth).Doing(Ignore)))
                .AtLeast(380).Hidden());
        if (place == Anchor.Top)
            panel.Widget.Margin = new Insets(0, 96, 0, 0);
    }
}
