/*
 * Builds the trade question, hidden at first and with an empty name, which Refresh fills in along
 * with the buttons' actions.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPlayerTradeRequest
{
    /// <summary>Below the target frame, where it does not hide the player who asks.</summary>
    private const float Below = 110;

    public UIPlayerTradeRequest()
    {
        // Properties cannot be passed as out arguments, so the buttons arrive in locals and are
        // copied afterwards. A phone's panel sits 8 units from the top instead of 110.
        Host(this,
            panel = Window("Trade request", Anchor.Top,
                Row(Theme.TightGap, nameText = Label("", Theme.Figure), Label("wants to trade with you.")).Centred(),
                Answers(out var accept, out var decline, out var ignore).Centred())
                .At(Anchor.Top, Theme.Device == DeviceType.Phone ? Theme.Gap : Below).Hidden());
        (acceptButton, declineButton, ignoreButton) = (accept, decline, ignore);
    }
}
