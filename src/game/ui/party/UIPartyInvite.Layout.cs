/*
 * Builds the invitation panel and attaches its three answers once, which suffices because each
 * handler looks up the local player only when its button is clicked.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIPartyInvite
{
    /// <summary>Under the target frame, on a computer.</summary>
    private const float Below = 96;

    public UIPartyInvite()
    {
        Host(this,
            panel = Invitation("Party: invites you", Below, out var inviter, out var accept, out var decline, out var ignore));
        (nameText, acceptButton, declineButton, ignoreButton) =
            (inviter, accept.Doing(Accept), decline.Doing(Decline), ignore.Doing(Ignore));
    }
}
