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

    /// <summary>As many frames as a phone has room for under its target frame, above the experience bar.</summary>
    private const int PhoneColumn = 4;

    /// <summary>On a phone, the frames that do not fit under the target frame; none elsewhere.</summary>
    public SceneObject? overflowContent { get; }

    protected override bool IsShownFor(Player player) => player.InParty();

    protected override void Refresh(Player player)
    {
        var members = player.party.members ?? [];
        var count = members.Length - (player.party.Contains(player.name) ? 1 : 0);
        var first = overflowContent == null ? count : Math.Min(count, PhoneColumn);
        UIUtils.BalanceChildren(slotTemplate, first, memberContent);
        if (overflowContent != null)
            UIUtils.BalanceChildren(slotTemplate, count - first, overflowContent);

        var i = 0;
        foreach (var member in members)
        {
            if (member == player.name)
                continue;

            var column = i < first ? memberContent : overflowContent!;
            column.Children[i < first ? i : i - first].Get<UIPartyHUDMemberSlot>().Show(player, member, alphaCurve);
            i++;
        }
    }
}
