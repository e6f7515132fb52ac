using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIGuildInvite
{
    private const float ButtonWidth = 112;

    public UIGuildInvite()
    {
        nameText = NameLabel();
        nameText.Alignment = TextAlignment.Centre;

        // Below where a party's invitation stands on a computer; a phone has room only in the middle.
        var place = Theme.Device == DeviceType.Phone ? Anchor.Centre : Anchor.Top;
        Host(this,
            panel = Window(title: null, place,
                    Column(Theme.TightGap, nameText, Label("Guild: invites you").Centred()),
                    Row(Theme.Gap,
                        acceptButton = Button("Accept", Theme.Primary).AtLeast(ButtonWidth),
                        declineButton = Button("Decline").AtLeast(ButtonWidth),
                        ignoreButton = Button("Ignore", Theme.Danger).AtLeast(ButtonWidth)))
                .AtLeast(380).Hidden());
        if (place == Anchor.Top)
            panel.Widget.Margin = new Insets(0, 230, 0, 0);
    }
}
