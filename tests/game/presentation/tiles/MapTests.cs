/*
 * Loads small tile maps from text and checks what is painted, where objects lie, and how faults
 * are reported. Build writes the map and its tileset to a temporary folder, loads them through
 * Resources and turns the map into scene objects; the terrain test compares two rule tiles
 * directly, without a map.
 */
namespace Nimbora.Game.Tests;

public sealed class MapTests : TestStage
{
    private const string Tileset = """
        { "name": "land", "image": "land.png", "tilewidth": 16, "tileheight": 16, "columns": 4, "tilecount": 8,
          "tiles": [
            { "id": 0, "type": "CustomRuleTile", "properties": [{ "name": "rules", "value": "??? ?.x ??? = 1" }] },
            { "id": 2, "type": "OverrideTile", "properties": [{ "name": "overrides", "value": 0 }] },
            { "id": 4, "type": "AnimatedTile",
              "animation": [{ "tileid": 4, "duration": 100 }, { "tileid": 5, "duration": 100 }] }] }
        """;

    /// <summary>
    /// Cell numbers are tile ids plus the first number, 1, and 0 is an empty cell. 2147483653 is 5
    /// with the highest bit set, which means tile 4 flipped horizontally.
    /// </summary>
    private const string Map = """
        { "orientation": "orthogonal", "width": 4, "height": 2, "tilewidth": 16, "tileheight": 16,
          "tilesets": [{ "firstgid": 1, "source": "land.tsj" }],
          "layers": [
            { "type": "tilelayer", "name": "Ground", "data": [1, 3, 1, 3, 2147483653, 0, 0, 0] },
            { "type": "objectgroup", "objects": [{ "id": 1, "type": "Portal", "x": 16, "y": 8, "width": 32,
              "height": 16, "properties": [{ "name": "level", "value": 3 }] }] }] }
        """;

    [Fact]
    public void Rule_override_animated_and_flipped_tiles_are_drawn_as_the_map_says()
    {
        Add(new Camera());
        Add(Build(Map, Tileset, out _));
        var quads = Paint();
        // The fourth cell has nothing to its right, so the rule applies and the override tile is
        // drawn as 3, not 2. The three empty cells paint nothing.
        Assert.Equal([0, 2, 0, 3, 4], quads.Select(IdOf));
        Assert.True(quads[4].Quad.A.Position.X > quads[4].Quad.B.Position.X);

        RunFor(1.5);

        // 1.5 s is fifteen steps of 100 ms; an odd count shows the second of the two frames.
        Assert.Equal(5, IdOf(Paint()[4]));

        static int IdOf(PaintedQuad quad) => (int)(quad.Texels.Min.X / 16 + quad.Texels.Min.Y / 16 * 4);
    }

    [Fact]
    public void Objects_are_read_in_units_from_the_lower_left()
    {
        Build(Map, Tileset, out var map);
        var portal = Assert.Single(map.Objects);

        // The map is 32 pixels high, so the lower edge is at 32 - 8 - 16 = 8 pixels, or half a
        // unit of 16.
        Assert.Equal(("Portal", new Rect(1, 0.5f, 2, 1)), (portal.Class, portal.Area));
        Assert.Equal(3, portal.Properties.Get<int>("level"));
    }

    [Theory]
    [InlineData("[1, 3,", "[99, 3,", "zone.tmj: the layer 'Ground' uses tile number 99")]
    [InlineData("[1, 3,", "[", "zone.tmj: the layer 'Ground' has 6 cells")]
    [InlineData("land.png", "land.tsj", "land.tsj: 'land.tsj' must be a .png file")]
    [InlineData("?.x", "?x", "land.tsj: tile 0 of 'land' has the rule")]
    public void A_broken_map_is_reported_with_its_file(string sound, string broken, string complaint)
    {
        var fault = Assert.Throws<ContentException>(
            () => Build(Map.Replace(sound, broken), Tileset.Replace(sound, broken), out _));

        Assert.StartsWith(complaint, fault.Message);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Terrain_joins_by_height(int neighbourHeight, bool matches, bool differs)
    {
        var look = new PlainTile(Stage.Resources.LoadSprite("icons/coin"));
        var own = new CustomRuleTile { DefaultLook = look, terrainHeight = 2 };
        var other = new CustomRuleTile { DefaultLook = look, terrainHeight = neighbourHeight };

        // With its own height at 2, a lower neighbour only differs, an equal one only matches, and
        // a higher one satisfies both rules.
        Assert.Equal(matches, own.RuleMatch(RuleTile.Match, other));
        Assert.Equal(differs, own.RuleMatch(RuleTile.NoMatch, other));
    }

    private SceneObject Build(string mapText, string tilesetText, out TiledMap map)
    {
        // The folder is disposed on return, so the files must have been read by then; painting
        // happens later.
        using var folder = new TempFolder();
        folder.Write("zone.tmj", mapText);
        folder.Write("land.tsj", tilesetText);
        File.Copy(Stage.Resources.Load<ImageFile>("sprites/icons").File.FullPath, folder["land.png"]);
        map = new Resources(folder.Path).Load<TiledMap>("zone");
        return new WorldPalette().Build(map);
    }
}
