using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPlayerTradeRequest
{
    /// <summary>Below the target frame, where it does not hide the player who asks.</summary>
    private const float Below = 110;

    private const float ButtonWidth = 120;

    public UIPlayerTradeRequest()
    {
        Host(this,
            panel = Window("Trade request", Anchor.Top,
                Row(Theme.TightGap, nameText = Label("", Theme.Figure), Label("wants to trade with you.")).Centred(),
                Row(Theme.Gap,
                    acceptButton = Button("Accept", Theme.Primary).AtLeast(ButtonWidth),
                    declineButton = Button("Decline").AtLeast(ButtonWidth),
                    ignoreButton = Button("Ignore", Theme.Danger).AtLeast(ButtonWidth)).Centred())
                .At(Anchor.Top, Theme.Device == DeviceType.Phone ? Theme.Gap : Below).Hidden());
    }
}
