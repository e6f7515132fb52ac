/*
 * Turns the map objects that lead somewhere into scene objects, in two phases. Build makes one
 * object at a time, records its component under map and id, and queues an action for each
 * reference to another component. Link then runs the queue, so an object may refer to one that is
 * built later or lies on another map. Both phases stop with a fault on the map object when its
 * data doesn't hold together. One instance has to serve the whole world, since the records and the
 * boss indices span its maps.
 */
using System.Text.Json;

namespace Nimbora.Game;

public static partial class WorldScene
{
    /// <summary>
    /// Builds the portals, arena doors and doors of all maps, and links them once every map is built. A reference to
    /// another object is an object property, or a text "map/name" for an object of another map.
    /// </summary>
    private sealed class Gateways(IReadOnlyList<TiledMap> maps)
    {
        /// <summary>How far in front of its doorway a door is sorted, so that the wall never covers it.</summary>
        private const float DoorwayLead = 0.05f;

        /// <summary>
        /// The map's name is part of the key because an id is only looked up within its own map.
        /// </summary>
        private readonly Dictionary<(string Map, int Id), Component> built = [];
        /// <summary>
        /// Shared by the maps, so two boss portals on different maps can't have the same index
        /// either.
        /// </summary>
        private readonly Dictionary<int, MapObject> bossIndices = [];
        private readonly List<Action> links = [];

        /// <summary>None for an object of another class.</summary>
        public SceneObject? Build(TiledMap map, MapObject place, bool drawn) => place.Class switch
        {
            nameof(Portal) => Trigger(map, place, new Portal { requiredLevel = LevelOf(place) }),
            nameof(Portal_boss) => Trigger(map, place, new Portal_boss
            {
                index = IndexOf(place),
                requiredLevel = LevelOf(place),
                requiredquest = QuestOf(place),
                EnterBoss = place.Properties.Get("EnterBoss", false),
            }),
            nameof(Portal_CheckIfTp) => QuestGate(map, place),
            nameof(Arena) => ArenaDoor(map, place),
            nameof(Door) => DoorAt(map, place, drawn),
            _ => null,
        };

        /// <summary>Fills in what refers to what. Until then no portal leads anywhere.</summary>
        public void Link()
        {
            links.ForEach(link => link());
            // Emptied so that a second call doesn't run the same links again.
            links.Clear();
        }

        private static int LevelOf(MapObject place) => place.Properties.Get("requiredLevel", 1);

        /// <summary>
        /// An empty name means that no quest is required; any other must be in the registry, so a
        /// misspelt one stops the build instead of locking the gate.
        /// </summary>
        private static string QuestOf(MapObject place) => place.Properties.Get("requiredquest", "") is var name
            && (name == "" || ScriptableQuest.Registry.Find(name) != null)
                ? name
                : throw place.Properties.Fault($"requires the quest '{name}', which does not exist");

        /// <summary>The boss-teleport command tells the portals apart by their indices alone.</summary>
        private int IndexOf(MapObject place)
        {
            // A missing index reads as -1 and so fails the same check as a negative one.
            var index = place.Properties.Get("index", -1);
            if (index < 0)
                throw place.Properties.Fault("needs an index of 0 or more");
            // TryAdd leaves the first holder in place, which lets the message name its id.
            if (!bossIndices.TryAdd(index, place))
                throw place.Properties.Fault($"has the index {index} of object {bossIndices[index].Id} too");
            return index;
        }

        private SceneObject QuestGate(TiledMap map, MapObject place)
        {
            var gate = new Portal_CheckIfTp
            {
                requiredLevel = LevelOf(place),
                requiredquest = QuestOf(place),
                showsPopup = place.Properties.Get("uiPopup", false),
                text = place.Properties.Get("text", Portal_CheckIfTp.SilentText),
            };
            // The port is optional. Its map object is found now, but its Door may not be built
            // yet, so that lookup waits for Link.
            if (Find(map, place, "port") is { } port)
                links.Add(() => gate.port = DoorOf(place, port));
            return Trigger(map, place, gate);
        }

        private SceneObject Trigger(TiledMap map, MapObject place, PortalBase portal)
        {
            // A missing or unresolvable destination fails here, during Build; whether it is a
            // portal can only be told in Link.
            var target = Find(map, place, "destination") ?? throw place.Properties.Fault("leads nowhere: it needs a destination");
            // The cast gives null both for an object that was never built and for one of another
            // kind, so one fault covers both.
            links.Add(() => portal.destination = built.GetValueOrDefault(Key(target)) as PortalBase
                ?? throw place.Properties.Fault($"leads to object {target.Place.Id} of {target.Map.Name}, which is no portal"));
            return Keep(map, place, Area(place, portal), portal);
        }

        private SceneObject ArenaDoor(TiledMap map, MapObject place)
        {
            // An entrance needs three destinations. With enter set to false only the first is
            // required, and the other two may stay null.
            var enter = place.Properties.Get("enter", true);
            var arena = new Arena
            {
                requiredLevel = LevelOf(place),
                enter = enter,
                destination1 = PositionOf(map, place, "destination1", required: true),
                destination2 = PositionOf(map, place, "destination2", required: enter),
                destination3 = PositionOf(map, place, "destination3", required: enter),
            };
            if (Find(map, place, "port") is { } port)
                links.Add(() => arena.port = DoorOf(place, port));
            return Keep(map, place, Area(place, arena), arena);
        }

        private SceneObject DoorAt(TiledMap map, MapObject place, bool drawn)
        {
            // Undrawn doors get no animator and no sprite, and their "animator" property isn't
            // read.
            var animator = drawn ? new Animator
            {
                Controller = Stage.Current.Resources.Load<AnimatorController>(place.Properties.Get<string>("animator")),
            } : null;
            var door = new Door { animator = animator };
            // Map name and id together give the key, such as "cave/12", so it comes out the same
            // wherever the same map is built.
            var shown = new SceneObject(place.Name is "" ? nameof(Door) : place.Name,
                new NetworkIdentity { SceneKey = $"{map.Name}/{place.Id}" }, door);
            // This position is relative to the zone, which stands at the map's origin. The sorting
            // order below needs the world's height instead: with an origin at 100 and a centre at
            // 20 it is taken at 119.95.
            shown.Transform.LocalPosition = place.Area.Centre;
            if (animator != null)
            {
                // It stands in its doorway, a hair in front of the wall around it.
                var renderer = new SpriteRenderer
                {
                    SortingLayer = SortingLayer.Entities,
                    SortingOrder = SortByDepth.OrderAt(OriginOf(map).Y + place.Area.Centre.Y - DoorwayLead),
                };
                shown.AddChild(new SceneObject("Look", renderer, animator));
            }

            return Keep(map, place, shown, door);
        }

        /// <summary>
        /// Only meaningful from within a link, once the doors of the other maps are recorded.
        /// </summary>
        private Door DoorOf(MapObject place, (TiledMap Map, MapObject Place) port) =>
            built.GetValueOrDefault(Key(port)) as Door
                ?? throw place.Properties.Fault($"opens object {port.Place.Id} of {port.Map.Name}, which is no door");

        /// <summary>
        /// Records the component that links will look for, then hands the scene object back so that
        /// callers can return it directly.
        /// </summary>
        private SceneObject Keep(TiledMap map, MapObject place, SceneObject shown, Component part)
        {
            built[(map.Name, place.Id)] = part;
            return shown;
        }

        /// <summary>
        /// Gives a world position, using the origin of the target's map rather than that of the map
        /// that refers to it. Null is returned only for an absent property that isn't required.
        /// </summary>
        private Vector2? PositionOf(TiledMap map, MapObject place, string property, bool required) =>
            Find(map, place, property) is { } target ? OriginOf(target.Map) + target.Place.Area.Centre
            : required ? throw place.Properties.Fault($"needs a {property}")
            : null;

        /// <summary>
        /// Null means that the property is absent; a reference that is present but matches nothing
        /// throws.
        /// </summary>
        private (TiledMap Map, MapObject Place)? Find(TiledMap map, MapObject place, string property)
        {
            if (!place.Properties.Has(property))
                return null;

            // Read as raw JSON because the value may be a number, for an id on this map, or a
            // text, for a name on any map.
            var reference = place.Properties.Get<JsonElement>(property);
            if (reference.ValueKind == JsonValueKind.Number)
            {
                var id = reference.GetInt32();
                return (map, map.Objects.FirstOrDefault(each => each.Id == id)
                    ?? throw place.Properties.Fault($"refers to object {id}, which the map lacks"));
            }

            // Splitting stops after two pieces, so "cave/north/exit" means the object "north/exit"
            // of the map "cave".
            var (mapName, name) = reference.GetString()?.Split('/', 2) is [var first, var second]
                ? (first, second)
                : throw place.Properties.Fault($"has {reference.GetRawText()} for '{property}', which is no \"map/name\"");
            var other = maps.FirstOrDefault(each => each.Name == mapName)
                ?? throw place.Properties.Fault($"refers to the map '{mapName}', which does not exist");
            // Names may repeat within a map, so none and several are both refused rather than the
            // first match being taken.
            return other.Objects.Where(each => each.Name == name).ToArray() is [var only]
                ? (other, only)
                : throw place.Properties.Fault($"refers to '{name}', which {mapName} needs to have exactly once");
        }

        private static (string, int) Key((TiledMap Map, MapObject Place) target) => (target.Map.Name, target.Place.Id);
    }
}
