/*
 * Compares an entering player's level with requiredLevel: too low earns a chat line, otherwise the
 * server alone warps him through OnPortal.
 */
namespace Nimbora.Game;

/// <summary>A portal for players of a level.</summary>
public sealed class Portal : PortalBase
{
    public int requiredLevel { get; init; } = 1;

    protected override void OnPlayerEnter(Player player)
    {
        if (player.level < requiredLevel)
            TriggerNotice.Line(player, "Portal requires level " + requiredLevel);
        else if (IsServer)
            OnPortal(player);
    }
}
