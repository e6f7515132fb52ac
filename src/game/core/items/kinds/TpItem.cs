namespace Nimbora.Game;

/// <summary>A scroll that carries its reader to one place.</summary>
public sealed class TpItem : UsableItem
{
    private const double RiskySeconds = 1;

    /// <summary>Its first two coordinates are the place on the map.</summary>
    public Vector3 destination { get; init; }

    /// <summary>The key of the place's name, shown in the tooltip.</summary>
    public string NameOfTheDestination { get; init; } = "";

    public override string ToolTip(bool inItem = false) =>
        base.ToolTip(inItem).Replace("{TPNAME}", LocalizationSystem.LoadLine(NameOfTheDestination));

    /// <summary>Only a player who stands still may read it, and never in the arena.</summary>
    public override bool CanUse(Player player, int inventoryIndex, bool isFromPlayer) =>
        base.CanUse(player, inventoryIndex, isFromPlayer)
        && player.state == EntityState.Idle
        && NetworkTime.Now >= player.nextRiskyActionTime
        && !player.inArena;

    public override void Use(Player player, int inventoryIndex)
    {
        base.Use(player, inventoryIndex);
        player.agent.Warp(new Vector2(destination.X, destination.Y));
        player.target = null;
        player.TakeOneFrom(inventoryIndex);
        player.nextRiskyActionTime = NetworkTime.Now + RiskySeconds;
    }
}
