namespace Nimbora.Game;

/// <summary>
/// A trigger area that carries players to another portal. The server decides every move; a client only tells its own
/// player why a portal stays shut.
/// </summary>
public abstract class PortalBase : Component
{
    /// <summary>Where the portal leads; none makes it a portal that leads nowhere.</summary>
    public PortalBase? destination { get; set; }

    protected bool IsServer => Stage.Network.Server.IsActive;

    /// <summary>Carries a player to the destination, who is then not sent on before he steps out of it.</summary>
    public void OnPortal(Player player)
    {
        if ((!IsServer && SideGuard.Warn(GetType(), nameof(OnPortal), server: true)) || destination == null)
            return;

        player.lastTeleportedTo = destination;
        player.agent.Warp(destination.Transform.Position);
    }

    /// <summary>A player stepped in, who did not just arrive here.</summary>
    protected abstract void OnPlayerEnter(Player player);

    protected virtual void OnPlayerExit(Player player) { }

    protected override void OnAreaEnter(Collider other)
    {
        if (PlayerOf(other) is { } player && player.lastTeleportedTo != this)
            OnPlayerEnter(player);
    }

    protected override void OnAreaExit(Collider other)
    {
        if (PlayerOf(other) is not { } player)
            return;

        if (player.lastTeleportedTo == this)
            player.lastTeleportedTo = null;
        OnPlayerExit(player);
    }

    /// <summary>The player whose own body it is; a pet, a mount or an area of his is none.</summary>
    internal static Player? PlayerOf(Collider other) =>
        other.SceneObject.FindInParents<Player>() is { } player && player.collider == other ? player : null;
}
