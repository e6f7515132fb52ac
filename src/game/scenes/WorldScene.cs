/*
 * Builds the scene objects of the world from the maps, once for the server and once for the
 * client. Each map becomes a zone at its origin, and its objects become children placed relative
 * to it. An object is offered to the gateways first, then to the side's own switch, and last to
 * the shared one, which throws on a class it doesn't know. ForServer and ForClient are iterators,
 * so the gateways are linked only when the caller reads on past the last zone.
 */
namespace Nimbora.Game;

/// <summary>The one world: every map of the content, each where its <c>worldX</c> and <c>worldY</c> put it.</summary>
public static partial class WorldScene
{
    public const string Name = "World";
    public const string MapFolder = "maps";

    private static IEnumerable<TiledMap> Maps => Stage.Current.Resources.LoadAll<TiledMap>(MapFolder);

    /// <summary>The ground, its areas and its monsters, and nothing to see.</summary>
    public static IEnumerable<SceneObject> ForServer()
    {
        // Listed once, so that the gateways search the very maps that the loop builds.
        var maps = Maps.ToList();
        var gateways = new Gateways(maps);
        foreach (var map in maps)
            yield return Zone(map, place => gateways.Build(map, place, drawn: false) ?? ServerPlace(map, place));
        // Has to follow the loop, as a link may point into the last map.
        gateways.Link();
        foreach (var shared in SharedObjects())
            yield return shared;

        // The server prices the bubble styles that the mall sells; a client has their table from its start.
        yield return new SceneObject("Item mall", ItemMallData.Build(), BubbleStyles.Build());
    }

    /// <summary>The ground, its areas and all that is seen. The monsters come from the server.</summary>
    public static IEnumerable<SceneObject> ForClient()
    {
        var palette = new WorldPalette();
        // Gathered over the zones, because the camera takes the lock points of the whole world in
        // one array.
        List<LockPoint> lockPoints = [];
        var maps = Maps.ToList();
        var gateways = new Gateways(maps);
        foreach (var map in maps)
        {
            // The gateways give null for classes that aren't theirs, which passes the object on to
            // ClientPlace.
            var zone = Zone(map, place => gateways.Build(map, place, drawn: true) ?? ClientPlace(place));
            zone.AddChild(palette.Build(map));
            foreach (var prop in Props.Of(map, OriginOf(map)))
                zone.AddChild(prop);

            lockPoints.AddRange(zone.FindAllInChildren<LockPoint>());
            yield return zone;
        }

        gateways.Link();
        // Without a main camera the points are simply not handed over.
        CameraMMO2D.main?.lockPoints = [.. lockPoints];
        foreach (var shared in SharedObjects(drawn: true))
            yield return shared;
        yield return new SceneObject("Item mall", ItemMallData.Build());
    }

    /// <summary>What every client holds wherever its player stands: the state that the whole world shares.</summary>
    public static IEnumerable<SceneObject> SharedObjects(bool drawn = false)
    {
        // The fixed key is the same for server and client, as both build this object here; only a
        // drawn one loads the sprites.
        yield return new SceneObject(
            "Faction state",
            new NetworkIdentity { SceneKey = "faction state", Visibility = Visibility.Everyone },
            new FactionActiveSystem { buffSprites = drawn ? FactionActiveSystem.LoadBuffSprites() : [] });
        yield return MallSystem.Build();
    }

    /// <summary>Where in the world a map's lower left corner lies.</summary>
    public static Vector2 OriginOf(TiledMap map) =>
        new(map.Properties.Get<float>("worldX"), map.Properties.Get<float>("worldY"));

    /// <summary>
    /// The build function decides what an object becomes; null leaves it out of the zone.
    /// </summary>
    private static SceneObject Zone(TiledMap map, Func<MapObject, SceneObject?> build)
    {
        var origin = OriginOf(map);
        // The mesh is built with the origin passed in, while the children below only carry
        // positions within the map.
        var zone = new SceneObject(map.Name, new ZoneGround { Mesh = WalkableArea.MeshOf(map, origin) });
        zone.Transform.LocalPosition = origin;
        // Objects with a tile are skipped here, and OfType drops the nulls of those that build
        // nothing.
        foreach (var place in map.Objects.Where(each => each.Tile == null).Select(build).OfType<SceneObject>())
            zone.AddChild(place);
        return zone;
    }

    /// <summary>
    /// Classes that only the client builds are listed as null, since SharedPlace would throw on
    /// them as unknown. A new class for one side therefore needs an entry in the other side's
    /// switch too.
    /// </summary>
    private static SceneObject? ServerPlace(TiledMap map, MapObject place) => place.Class switch
    {
        nameof(MonsterSpawn) => At(place, new MonsterSpawn
        {
            Template = ScriptableMonster.Registry.Find(place.Name) ?? throw place.Properties.Fault("names no monster"),
        }),
        NpcSpawn.MapClass => At(place, new NpcSpawn
        {
            Template = ScriptableNpc.Registry.Find(place.Name) ?? throw place.Properties.Fault("names no villager"),
            teleportTo = TeleportTarget(map, place),
        }),
        nameof(LockPoint) or nameof(AudioCollider) => null,
        _ => SharedPlace(place),
    };

    /// <summary>
    /// The mirror of ServerPlace: spawns are named only to be passed over. A lock point's radius is
    /// half its drawn width, so a width of 8 locks within 4.
    /// </summary>
    private static SceneObject? ClientPlace(MapObject place) => place.Class switch
    {
        nameof(LockPoint) => At(place, new LockPoint
        {
            lockRadius = place.Area.Width / 2,
            stickiness = place.Properties.Get<float>("stickiness"),
            speed = place.Properties.Get("speed", 1f),
        }),
        nameof(AudioCollider) => Area(place, new AudioCollider { zoneType = place.Properties.Get<ZoneType>("zoneType") }),
        nameof(MonsterSpawn) or NpcSpawn.MapClass => null,
        _ => SharedPlace(place),
    };

    /// <summary>An object without a class is a note of the map's author.</summary>
    private static SceneObject? SharedPlace(MapObject place) => place.Class switch
    {
        nameof(StartPosition) => At(place, new StartPosition()),
        nameof(NetworkStartPositionForClass) => At(place, new NetworkStartPositionForClass
        {
            playerClass = PlayerClass.Registry.Find(place.Name) ?? throw place.Properties.Fault("names no class"),
        }),
        nameof(SafeZone) => Area(place, new SafeZone()),
        Player.QuestLocationTag => QuestLocation(place),
        nameof(ArenaZone) => Area(place, new ArenaZone()),
        "" or WalkableArea.Walkable or WalkableArea.Obstacle or WalkableArea.Passage => null,
        var unknown => throw place.Properties.Fault($"has the unknown class '{unknown}'"),
    };

    /// <summary>An object property names the point of the same map where a villager's ride ends.</summary>
    private static Vector2? TeleportTarget(TiledMap map, MapObject place)
    {
        // Null stands for a villager who offers no destination, whereas an id that matches nothing
        // is a fault.
        if (!place.Properties.Has("teleportTo"))
            return null;

        var id = place.Properties.Get<int>("teleportTo");
        var point = map.Objects.FirstOrDefault(each => each.Id == id)
            ?? throw place.Properties.Fault($"sends players to object {id}, which the map lacks");
        // The origin is added because the result is a world position, unlike the local ones that
        // At and Area set.
        return OriginOf(map) + point.Area.Centre;
    }

    /// <summary>
    /// An unnamed object takes its class as its name. Only the centre is used, so the drawn size
    /// has no effect here.
    /// </summary>
    private static SceneObject At(MapObject place, Component marker) =>
        new(place.Name is "" ? place.Class : place.Name, marker) { Transform = { LocalPosition = place.Area.Centre } };

    /// <summary>The place that a location quest sends players to, named as that quest.</summary>
    private static SceneObject QuestLocation(MapObject place)
    {
        // The pattern also fails on null, so an unknown quest and one of another kind give the
        // same fault.
        if (ScriptableQuest.Registry.Find(place.Name) is not LocationQuest)
            throw place.Properties.Fault("names no location quest");

        var area = Area(place);
        area.Tag = Player.QuestLocationTag;
        return area;
    }

    private static SceneObject Area(MapObject place, params Component[] markers)
    {
        // The collider is made from centre and size alone, so a rotation would be lost and another
        // shape would turn into its bounding box.
        if (place is not { Shape: MapShape.Rectangle, Rotation: 0 })
            throw place.Properties.Fault("must be an upright rectangle");

        var area = new SceneObject(place.Name is "" ? place.Class : place.Name, markers)
        {
            Transform = { LocalPosition = place.Area.Centre },
            Layer = Layers.IgnoreRaycast,
        };
        // A trigger reports what enters it without blocking the way. It is centred on the object,
        // so a 4 by 2 area reaches 2 to each side and 1 up and down.
        area.Add(new BoxCollider { Size = place.Area.Size, IsTrigger = true });
        return area;
    }
}
