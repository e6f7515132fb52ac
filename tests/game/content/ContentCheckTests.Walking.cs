/*
 * Checks that a player on foot, using portals, arena doors and villagers' rides, can get to the
 * places that matter. Walker builds a Reachability from the stage's navigation, a set of starting
 * points and the jumps listed by Exits. Points lists spots that must be reached and Areas lists
 * zones that must be entered; the test runs both against every start position, then checks the
 * start positions themselves from the map where the story begins.
 */
namespace Nimbora.Game.Tests;

public sealed partial class ContentCheckTests
{
    [Fact]
    public void Every_villager_spawn_portal_quest_location_and_start_can_be_walked_to()
    {
        // Starting from every position at once is lenient: a place passes if any one start leads
        // to it. The walker from the story's map is the stricter one, and through it each start
        // position must be reachable too, so no map can be cut off from the story merely because
        // it has a start of its own.
        var fromAnyStart = Walker(world.Placed<StartPosition>().Select(start => start.Part.Transform.Position));
        var storyMap = world.Placed<NpcSpawn>().First(npc => npc.Part.Template.name == FirstVillager).Map;
        var fromTheStory = Walker(world.Placed<StartPosition>().Where(start => start.Map == storyMap)
            .Select(start => start.Part.Transform.Position));

        List<string> stranded =
        [
            .. Points().Where(point => !fromAnyStart.CanReach(point.At))
                .Select(point => $"{point.Map}: {point.What} at {point.At} cannot be walked to from any start position"),
            .. Areas().Where(area => !fromAnyStart.CanEnter(area.Area))
                .Select(area => $"{area.Map}: {area.What} at {area.Area.Centre} cannot be walked into"),
            .. world.Placed<StartPosition>().Where(start => !fromTheStory.CanReach(start.Part.Transform.Position))
                .Select(start => $"{start.Map}: the start position at {start.Part.Transform.Position} cannot be reached from {storyMap}, where the story begins"),
        ];
        // Two spawns of the same monster at one spot give the same line, which is shown once.
        Assert.True(stranded.Count == 0, string.Join('\n', stranded.Distinct()));
    }

    private Reachability Walker(IEnumerable<Vector2> starts) => new(world.Stage.Navigation, starts, Exits());

    private IEnumerable<(string Map, string What, Vector2 At)> Points() =>
    [
        .. world.Placed<NpcSpawn>().Select(npc => (npc.Map, $"the villager '{npc.Part.Template.name}'", npc.Part.Transform.Position)),
        .. world.Placed<MonsterSpawn>().Select(spawn => (spawn.Map, $"the spawn of '{spawn.Part.Template.name}'", spawn.Part.Transform.Position)),
        .. world.Placed<NpcSpawn>().Where(npc => npc.Part.teleportTo != null)
            .Select(npc => (npc.Map, $"the end of the ride of '{npc.Part.Template.name}'", npc.Part.teleportTo!.Value)),
    ];

    private IEnumerable<(string Map, string What, Rect Area)> Areas() =>
    [
        .. world.Placed<PortalBase>().Select(portal => (portal.Map, $"the {portal.Part.GetType().Name} '{portal.Part.SceneObject.Name}'", AreaOf(portal.Part))),
        .. world.Placed<Arena>().Select(door => (door.Map, $"the arena door '{door.Part.SceneObject.Name}'", AreaOf(door.Part))),
        .. world.Tagged(Player.QuestLocationTag).Select(place => (place.Map, $"the location of '{place.Place.Name}'", AreaOf(place.Place.Get<BoxCollider>()))),
    ];

    /// <summary>
    /// Each entry pairs the area a player must stand in with the points it can take him to. Portals
    /// without a destination are left out here, though Areas still requires that they can be
    /// entered. Of an arena door's three destinations OfType drops those that are null.
    /// </summary>
    private IEnumerable<(Rect Area, Vector2[] To)> Exits() =>
    [
        .. world.Placed<PortalBase>().Where(portal => portal.Part.destination != null)
            .Select(portal => (AreaOf(portal.Part), new[] { portal.Part.destination!.Transform.Position })),
        .. world.Placed<Arena>().Select(door => (AreaOf(door.Part),
            new[] { door.Part.destination1, door.Part.destination2, door.Part.destination3 }.OfType<Vector2>().ToArray())),
        .. world.Placed<NpcSpawn>().Where(npc => npc.Part.teleportTo != null)
            .Select(npc => (Around(npc.Part.Transform.Position), new[] { npc.Part.teleportTo!.Value })),
    ];

    /// <summary>
    /// Where a player may stand to touch an area: his body stands on his feet, so he reaches into it from below, and
    /// by half his width from either side.
    /// </summary>
    private Rect AreaOf(Component part)
    {
        // With a box of 2 by 2 at (10, 10) and a body 1 wide and 2 high, the feet may be anywhere
        // from (8.5, 7) to (11.5, 11): half a body more on either side, a whole body more below
        // and nothing above.
        var (half, body) = (part.SceneObject.Get<BoxCollider>().Size / 2, world.PlayerBody);
        return new(part.Transform.Position - half - new Vector2(body.X / 2, body.Y),
            part.Transform.Position + half + new Vector2(body.X / 2, 0));
    }

    /// <summary>Where a player stands to speak to a villager.</summary>
    private static Rect Around(Vector2 point) => new(point - new Vector2(1.5f), point + new Vector2(1.5f));
}
