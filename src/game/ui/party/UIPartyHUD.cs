using Torvek.Utils;

namespace Nimbora.Game;

/// <summary>The frames of the other party members, near the local player's own, the farther ones fainter.</summary>
public sealed partial class UIPartyHUD : PlayerPanel
{
    public Prototype slotTemplate { get; init; } = UIPartyHUDMemberSlot.Template;

    public SceneObject memberContent { get; }

    /// <summary>
    /// Opacity by distance as a share of the range in which players see each other: clear up to half of it, and
    /// faint, yet readable, from there to beyond it.
    /// </summary>
    public Curve alphaCurve { get; init; } = Curve.Straight((0.5f, 1), (1, 0.45f));

    protected override bool IsShownFor(Player player) => player.InParty();

    protected override void Refresh(Player player)
    {
        var members = player.party.members ?? [];
        UIUtils.BalanceChildren(slotTemplate, members.Length - (player.party.Contains(player.name) ? 1 : 0), memberContent);
        var i = 0;
        foreach (var member in members)
        {
            if (member != player.name)
                memberContent.Children[i++].Get<UIPartyHUDMemberSlot>().Show(player, member, alphaCurve);
        }
    }
}
