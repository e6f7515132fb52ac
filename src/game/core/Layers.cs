namespace Nimbora.Game;

/// <summary>The game's object layers.</summary>
public static class Layers
{
    /// <summary>Colliders that a click passes through, such as aggro areas and zones.</summary>
    public const int IgnoreRaycast = 2;

    /// <summary>The bodies of monsters, which the aggro areas of monsters overlook.</summary>
    public const int Monsters = 3;

    /// <summary>Safe and arena zones on this layer have no effect on creatures.</summary>
    public const int InertZone = 13;

    /// <summary>The local player's figure, which the avatar camera films alone.</summary>
    public const int Avatar = 14;

    /// <summary>The world map's drawing, which only the map's own camera films.</summary>
    public const int WorldMap = 15;

    public static LayerMask Clickable => LayerMask.All.Without(IgnoreRaycast);
}
