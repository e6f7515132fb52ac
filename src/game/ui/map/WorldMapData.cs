namespace Nimbora.Game;

/// <summary>
/// The world map's settings: where the parts of the drawing lie in its own coordinates, the quests that reveal its
/// regions, and the points that tie it to the world. The drawing is eight pixels of its art to a unit of the map.
/// </summary>
public sealed class WorldMapData : IResource<WorldMapData>
{
    public const string Path = "data/worldmap";

    public static string Extension => ".json";

    /// <summary>What is always shown, centred on <see cref="centre"/>.</summary>
    public required Sprite sheet { get; init; }

    public required Vector2 centre { get; init; }

    /// <summary>The seal over a region that is still unknown.</summary>
    public required Sprite seal { get; init; }

    /// <summary>The mark of the player's place, at a quarter of the map camera's size.</summary>
    public required Sprite pin { get; init; }

    /// <summary>The regions that stay dark until their quest is done: <c>Overworld</c>, <c>Graveyard</c>, <c>Aeaea</c>.</summary>
    public required Region[] regions { get; init; }

    /// <summary>Ground that is always known, named when the map's middle lies on it.</summary>
    public required Area[] known { get; init; }

    public required PlayerPosition[] playerPositions { get; init; }

    public Region this[string name] => regions.First(region => region.name == name);

    public static WorldMapData Load(ResourceFile file)
    {
        var read = ContentJson.Read<Document>(file);
        var data = new WorldMapData
        {
            sheet = read.sheet,
            centre = read.centre,
            seal = read.seal,
            pin = read.pin,
            regions = read.regions,
            known = read.known,
            playerPositions = read.playerPositions,
        };
        foreach (var name in UIMap.RegionNames.Where(name => data.regions.All(region => region.name != name)))
            throw new InvalidDataException($"it has no region '{name}'");

        // An empty name keeps its region dark, for a quest that nobody has written yet.
        foreach (var region in data.regions.Where(region => region.quest.Length > 0))
        {
            if (ScriptableQuest.Registry.Find(region.quest) == null)
                throw new InvalidDataException($"the region '{region.name}' is revealed by '{region.quest}', which is no quest");
        }

        return data.playerPositions.Length > 0
            ? data
            : throw new InvalidDataException("it ties the map to the world at no point");
    }

    private sealed record Document(
        Sprite sheet, Vector2 centre, Sprite seal, Sprite pin, Region[] regions, Area[] known, PlayerPosition[] playerPositions);

    /// <summary>A part of the map, whose name is told while the map's middle lies between its corners.</summary>
    public record Area(string name, Vector2 min, Vector2 max)
    {
        public Rect Bounds => new(min, max);
    }

    /// <summary>A region: its sprite centred on <see cref="middle"/>, and the seal at <see cref="marker"/>.</summary>
    public sealed record Region(string name, Vector2 min, Vector2 max, Sprite sprite, Vector2 middle, Vector2 marker, string quest)
        : Area(name, min, max);
}
