/*
 * Labels the pet with its owner's name at each overlay update, or with a question mark while no
 * owner is known.
 */
namespace Nimbora.Game;

public sealed partial class Pet
{
    /// <summary>The owner's name, in the colour that his own label has for the local player.</summary>
    protected override void UpdateOverlays()
    {
        base.UpdateOverlays();
        if (ownerNameOverlay == null)
            return;

        if (owner is not { } master)
        {
            ownerNameOverlay.Text = "?";
            return;
        }

        ownerNameOverlay.Text = master.name;
        if (Player.LocalPlayer is { } viewer)
            ownerNameOverlay.Color = ColorOf(master, viewer);
    }

    /// <summary>
    /// The order ranks the cases: a murderer in the viewer's own party still gets the murderer
    /// colour.
    /// </summary>
    private static Color ColorOf(Player master, Player viewer) =>
        master.IsMurderer ? master.nameOverlayMurdererColor
        : master.IsOffender ? master.nameOverlayOffenderColor
        : viewer.InParty() && viewer.party.Contains(master.name) ? master.nameOverlayPartyColor
        : master.nameOverlayDefaultColor;
}
