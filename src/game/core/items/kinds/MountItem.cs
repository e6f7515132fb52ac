/*
 * Toggles the player's mount: the inherited checks and pause apply both ways, then ActiveMount
 * decides between dismounting and summoning.
 */
namespace Nimbora.Game;

/// <summary>Mounts, or dismounts when the mount is out already. Nobody rides into the arena.</summary>
public sealed class MountItem : SummonableItem
{
    /// <summary>
    /// The arena only bars mounting; a player already riding there passes this test and can
    /// dismount.
    /// </summary>
    public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
        base.CanUse(player, inventoryIndex, isFromPlayer) && (player.ActiveMount != null || !player.inArena);

    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        if (player.ActiveMount is { } ridden)
            ridden.SceneObject.Destroy();
        else
            player.ActiveMount = Summon<Mount>(player, inventoryIndex, player.Position);
    }

    /// <summary>
    /// A missing template is left to the base check.
    /// </summary>
    protected internal override string? FindProblem() =>
        summonTemplate is not (null or ScriptableMount) ? "summonTemplate: it is no mount" : base.FindProblem();
}
