/*
 * Loads the whole shipped world, in its server or its client form, and checks that its places fit
 * together: what can be walked to, what the camera may show, and where music, map points, doors
 * and scrolls lead. A test loads the world before it asks for paths, as navigation answers for the
 * loaded scene. Leads answers for a single walk, Reached builds on it to follow portals and doors
 * as well, and WalkableCells lists the ground to check.
 */
namespace Nimbora.Game.Tests;

public sealed class WorldContentTests : TestStage
{
    [Fact]
    public void Every_template_loads_and_every_spawn_and_start_position_can_be_walked_to()
    {
        // Building this list loads the templates, so bad content throws here, before the world is
        // built.
        Assert.NotEmpty(Spawnables.All());
        var world = Load(WorldScene.ForServer);
        var starts = world.FindAll<StartPosition>().ToArray();
        var spawns = world.FindAll<MonsterSpawn>().ToArray();
        var safeZones = world.FindAll<SafeZone>().Select(zone => zone.SceneObject.Get<Collider>().Bounds).ToArray();

        // The server's form of the world must contain nothing to draw.
        Assert.Empty(world.FindAll<Visual>());
        // The first start serves as the origin; the other starts must be reachable from it just
        // like the spawns.
        var reached = Reached(world, starts[0].Transform.Position);
        Assert.All<Component>([.. starts, .. spawns], place => Assert.True(
            reached.Any(from => Leads(from, place.Transform.Position)),
            $"{place.SceneObject.Name} at {place.Transform.LocalPosition} is out of reach."));
        Assert.All(starts, start => Assert.Contains(safeZones, zone => zone.Contains(start.Transform.Position)));
        Assert.All(spawns, spawn => Assert.DoesNotContain(safeZones, zone => zone.Contains(spawn.Transform.Position)));
    }

    [Fact]
    public void The_widest_view_never_shows_the_edge_of_a_map()
    {
        var camera = new Camera();
        var follower = new CameraMMO2D { cam = camera };
        Add(new SceneObject("Camera", camera, follower));
        var world = Load(WorldScene.ForClient);
        var maps = world.FindAll<ZoneGround>().Select(ground => ground.Mesh.Bounds).ToArray();
        var lobby = View(CameraState.CharacterSelection.position.AsVector2(), CameraState.CharacterSelection.size);
        // Takes each walkable cell as the middle of a view at the farthest zoom.
        var views = WalkableCells(maps).Select(point => View(point, follower.sizeMax));

        // Both corners must lie in the same map; a view that spans two neighbouring maps fails.
        Assert.All([lobby, .. views], view =>
            Assert.Contains(maps, map => map.Contains(view.Min) && map.Contains(view.Max)));
        Assert.NotEmpty(follower.lockPoints);
        // Monster spawns belong to the server's form of the world only.
        Assert.Empty(world.FindAll<MonsterSpawn>());

        // Size is half the height of the view, on a screen of 21 to 9: a size of 5 gives a view 10
        // high and about 23.3 wide.
        static Rect View(Vector2 centre, float size) => Rect.Around(centre, new Vector2(21f / 9, 1) * size * 2);
    }

    [Fact]
    public void Every_walkable_cell_of_a_map_with_music_lies_in_one_zone_and_the_village_belongs_to_the_field()
    {
        var world = Load(WorldScene.ForClient);
        var zones = world.FindAll<AudioCollider>()
            .Select(zone => (zone.zoneType, zone.SceneObject.Get<Collider>().Bounds)).ToArray();
        // A map that no music zone touches is left out, so silent maps do not fail the check.
        var grounds = world.FindAll<ZoneGround>().Select(ground => ground.Mesh.Bounds)
            .Where(ground => zones.Any(zone => ground.Overlaps(zone.Bounds)));
        var cells = WalkableCells(grounds);

        Assert.NotEmpty(zones);
        // Single fails on a cell without a zone and on one where two zones overlap.
        Assert.All(cells, cell => Assert.Single(zones, zone => zone.Bounds.Contains(cell)));
        var square = world.FindAll<StartPosition>().Single(start => start.SceneObject.Name == "Village square")
            .Transform.Position;
        Assert.Contains(zones, zone => zone.zoneType == ZoneType.CorvianField && zone.Bounds.Contains(square));
    }

    [Fact]
    public void The_world_map_ties_each_of_its_points_to_a_map_of_the_world_and_shows_it_on_known_ground()
    {
        var grounds = Load(WorldScene.ForServer).FindAll<ZoneGround>().Select(ground => ground.Mesh.Bounds).ToArray();
        var map = Stage.Resources.Load<WorldMapData>(WorldMapData.Path);

        Assert.All(map.playerPositions, point =>
        {
            Assert.Contains(grounds, ground => ground.Contains(point.pointInGame));
            // OnMap turns the place in the game into one on the map, which must fall on an area
            // known from the start of the list in the map's data.
            Assert.Contains(map.known, area => area.Bounds.Contains(point.OnMap(point.pointInGame)));
        });
        // A region need only touch the camera's bounds, not lie wholly within them.
        Assert.All(map.regions, region => Assert.True(
            UIMap.PanBounds.Overlaps(region.Bounds), $"{region.name} lies beyond the reach of the map's camera."));
    }

    [Fact]
    public void The_arena_doors_lead_into_its_area_and_out_again_and_every_door_belongs_to_a_gate()
    {
        var world = Load(WorldScene.ForServer);
        var arena = world.FindAll<ArenaZone>().Select(zone => zone.SceneObject.Get<Collider>().Bounds).ToArray();
        var doors = world.FindAll<Arena>().ToArray();
        var gates = world.FindAll<Portal_CheckIfTp>().ToArray();

        // False sorts before true, so after the reversal this demands exactly one door in and one
        // door out, whatever their order in the scene.
        Assert.Equal([true, false], doors.Select(door => door.enter).Order().Reverse());
        // The first destination lies outside the arena for both doors; the second and third, read
        // only for the door that enters, lie inside.
        Assert.All(doors, door => Assert.DoesNotContain(arena, zone => zone.Contains(door.destination1!.Value)));
        Assert.All(
            doors.Where(door => door.enter).SelectMany(door => new[] { door.destination2!.Value, door.destination3!.Value }),
            inside => Assert.Contains(arena, zone => zone.Contains(inside)));
        // A door is accounted for if an arena door or a gate names it as its port.
        Assert.All(world.FindAll<Door>(), door => Assert.True(
            doors.Any(each => each.port == door) || gates.Any(gate => gate.port == door), door.SceneObject.Name));
    }

    [Fact]
    public void Every_scroll_carries_its_reader_to_ground_from_which_the_village_can_be_walked_to()
    {
        var world = Load(WorldScene.ForServer);
        var reached = Reached(world, world.FindAll<StartPosition>().First().Transform.Position);

        Assert.All(ScriptableItem.Registry.All.OfType<TpItem>(), scroll => Assert.True(
            reached.Any(from => Leads(from, new Vector2(scroll.destination.X, scroll.destination.Y))), scroll.name));
    }

    /// <summary>
    /// The stream and the bridge share x 28, so the pair shows that the crossing is open just where
    /// the bridge lies.
    /// </summary>
    [Theory]
    [InlineData("the sea", 0, -28, false)]
    [InlineData("the shop", 0, -4.5f, false)]
    [InlineData("the fountain", -5, -9.2f, false)]
    [InlineData("the stream", 28, -5, false)]
    [InlineData("the bridge", 28, -1.5f, true)]
    [InlineData("the end of the jetty", -3.5f, -26, true)]
    [InlineData("the temple's terrace", -5.5f, 24, true)]
    public void Tiles_and_props_block_the_way_and_passages_lead_over_them(string place, float x, float y, bool isOpen)
    {
        var start = Load(WorldScene.ForServer).FindAll<StartPosition>().First().Transform.Position;

        // Uses Leads alone, so a place counts as open only if it can be reached on foot, without a
        // portal.
        Assert.True(isOpen == Leads(start, new Vector2(x, y)), place);
    }

    /// <summary>The middles of the cells of some maps on which a creature may stand.</summary>
    private IEnumerable<Vector2> WalkableCells(IEnumerable<Rect> maps) =>
        from map in maps
        from x in Enumerable.Range(0, (int)map.Width)
        from y in Enumerable.Range(0, (int)map.Height)
        let point = map.Min + new Vector2(x + 0.5f, y + 0.5f)
        where Stage.Navigation.IsClear(point, point)
        select point;

    /// <summary>Where a player can go from a place: on foot, and on through every door and portal he walks to.</summary>
    private List<Vector2> Reached(Scene world, Vector2 from)
    {
        // Pairs the place of each portal or arena door with a place it leads to. An arena door
        // gives up to three pairs; those without a destination are dropped, so To can be read
        // safely further down.
        var ways = world.FindAll<PortalBase>()
            .Select(portal => (portal.Transform.Position, To: portal.destination?.Transform.Position))
            .Concat(world.FindAll<Arena>().SelectMany(door => new[]
            {
                (door.Transform.Position, To: door.destination1), (door.Transform.Position, To: door.destination2),
                (door.Transform.Position, To: door.destination3),
            }))
            .Where(way => way.To != null)
            .ToList();
        // Grows by one destination a round until a round finds nothing new. A destination already
        // in the list is not taken again, so the loop ends after at most as many additions as
        // there are ways. A portal behind another portal is found in a later round, once the first
        // one's far side is in the list.
        List<Vector2> reached = [from];
        for (var found = true; found;)
        {
            // The door itself may stand on blocked ground, so the walk goes to the nearest clear
            // point within 1.5 of it. When no way is left, the default pair has a null To, which
            // ends the loop.
            var next = ways.FirstOrDefault(way => !reached.Contains(way.To!.Value)
                && Stage.Navigation.TryFindNearest(way.Position, 1.5f, out var door) && reached.Any(place => Leads(place, door)));
            found = next.To != null;
            if (found)
                reached.Add(next.To!.Value);
        }

        return reached;
    }

    private Scene Load(Func<IEnumerable<SceneObject>> build)
    {
        // The scene must be registered first, because its build position is looked up by name.
        Stage.Scenes.Register(WorldScene.Name, build);
        return Stage.Scenes.Load(Stage.Scenes.BuildPositionOf(WorldScene.Name));
    }

    /// <summary>
    /// A path counts only if it ends within 0.01 of the goal, so one that stops short is refused.
    /// An empty path ends where it began, and so leads only to the starting point.
    /// </summary>
    private bool Leads(Vector2 from, Vector2 to)
    {
        List<Vector2> path = [];
        return Stage.Navigation.TryFindPath(from, to, path) && Vector2.Distance(path.LastOrDefault(from), to) < 0.01f;
    }
}
