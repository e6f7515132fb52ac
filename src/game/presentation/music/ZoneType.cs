namespace Nimbora.Game;

/// <summary>The kinds of ground that have a tune, and perhaps a name, of their own.</summary>
public enum ZoneType
{
    Forge = 0,
    Home = 1,
    Arena = 2,
    CorvianField = 3,
    Overworld = 4,
    Graveyard = 5,
    Dungeon1 = 6,
    Dungeon2 = 7,
    Dungeon3 = 8,
    Dungeon4 = 9,
    Aeaea = 10,
}

/// <summary>What each kind of zone plays, and the name that greets a player who walks in.</summary>
public static class ZoneTypes
{
    /// <summary>The track of the music's list that a zone plays.</summary>
    public static int Track(this ZoneType type) => type switch
    {
        ZoneType.Forge or ZoneType.Home => 2,
        ZoneType.Arena => 6,
        ZoneType.CorvianField or ZoneType.Overworld or ZoneType.Aeaea => 3,
        ZoneType.Graveyard => 7,
        ZoneType.Dungeon1 => 4,
        ZoneType.Dungeon2 => 5,
        ZoneType.Dungeon3 => 8,
        ZoneType.Dungeon4 => 9,
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "is no zone type"),
    };

    /// <summary>The key of the zone's name in the text table; none for a zone that is entered without a greeting.</summary>
    public static string? ShownName(this ZoneType type) => type switch
    {
        ZoneType.Forge => "Forge",
        ZoneType.Home => "Shopkeeper's house",
        ZoneType.Arena => null,
        ZoneType.CorvianField => "Corvian Field",
        ZoneType.Overworld => "Overworld",
        ZoneType.Graveyard => "Graveyard",
        ZoneType.Dungeon1 => "Cave",
        ZoneType.Dungeon2 => "Daedalus's Maze",
        ZoneType.Dungeon3 => "The Crypt",
        ZoneType.Dungeon4 => "Circe's mansion",
        ZoneType.Aeaea => "Aeaea Island",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "is no zone type"),
    };
}
