/*
 * Builds the invitation panel with the shared Invitation layout, whose out parameters supply the
 * label and buttons that Refresh fills and binds for each inviter.
 */
using static Nimbora.Game.Layouts;

namespace Nimbora.Game;

public sealed partial class UIGuildInvite
{
    /// <summary>Below where a party's invitation stands, on a computer.</summary>
    private const float Below = 230;

    public UIGuildInvite()
    {
        Host(this,
            panel = Invitation("Guild: invites you", Below, out var inviter, out var accept, out var decline, out var ignore));
        (nameText, acceptButton, declineButton, ignoreButton) = (inviter, accept, decline, ignore);
    }
}
