/*
 * Loads small maps that each hold one mistake and expects the load to fail with a message that
 * explains it. The fault's name selects the map objects, which are written as JSON into a
 * temporary content folder. A stage reading that folder then loads the world scene, and the
 * ContentException it throws must contain the complaint.
 */
using System.Text.Json;

namespace Nimbora.Game.Tests;

/// <summary>What the maps' author is told when a portal is set up wrong, before anybody walks into it.</summary>
public sealed class GatewayContentTests : IDisposable
{
    private readonly TempFolder content = new();

    public void Dispose() => content.Dispose();

    [Theory]
    [InlineData("a portal without a destination", "leads nowhere")]
    [InlineData("a boss portal without an index", "needs an index of 0 or more")]
    [InlineData("two boss portals of one index", "has the index 2 of object 1 too")]
    [InlineData("a gate whose quest does not exist", "requires the quest 'No Such Quest', which does not exist")]
    [InlineData("a portal into a map that does not exist", "refers to the map 'nowhere', which does not exist")]
    [InlineData("an arena door without its waiting area", "needs a destination2")]
    public void A_broken_gateway_stops_the_load_and_says_why(string fault, string complaint)
    {
        // The last arm serves the arena door, whose destination2 is left out, but it also catches
        // a misspelled fault name. A new case therefore needs its own arm, or it would test the
        // arena map instead.
        object[] objects = fault switch
        {
            "a portal without a destination" => [Place(1, "Portal")],
            "a boss portal without an index" => [Place(1, "Portal_boss", ("destination", "object", 2)), Place(2, "")],
            "two boss portals of one index" =>
            [
                Place(1, "Portal_boss", ("index", "int", 2), ("destination", "object", 2)),
                Place(2, "Portal_boss", ("index", "int", 2), ("destination", "object", 1)),
            ],
            "a gate whose quest does not exist" =>
                [Place(1, "Portal_CheckIfTp", ("requiredquest", "string", "No Such Quest"), ("destination", "object", 1))],
            "a portal into a map that does not exist" => [Place(1, "Portal", ("destination", "string", "nowhere/a"))],
            _ => [Place(1, "Arena", ("destination1", "object", 2), ("destination3", "object", 2)), Place(2, "")],
        };
        content.Write("maps/test.tmj", JsonSerializer.Serialize(new
        {
            type = "map",
            orientation = "orthogonal",
            width = 40,
            height = 20,
            tilewidth = 16,
            tileheight = 16,
            properties = new[] { Property("worldX", "int", 0), Property("worldY", "int", 0) },
            tilesets = Array.Empty<object>(),
            layers = new[] { new { type = "objectgroup", name = "Places", objects } },
        }));
        using var stage = new TestStage(new Resources(content.Path));
        // Load asks for a scene by its index, so the world scene has to be registered before it.
        stage.Stage.Scenes.Register(WorldScene.Name, WorldScene.ForServer);

        var problem = Assert.Throws<ContentException>(() => stage.Stage.Scenes.Load(0));
        Assert.Contains(complaint, problem.Message);
    }

    /// <summary>
    /// Names follow the id, so 1 becomes "a" and 2 becomes "b", and objects stand 64 pixels apart:
    /// id 2 lies at x 128, the eighth column of 16-pixel tiles. Properties of the type "object"
    /// point at such an id, which is why some cases add a second place without a type.
    /// </summary>
    private static object Place(int id, string type, params (string Name, string Type, object Value)[] properties) => new
    {
        id,
        name = $"{(char)('a' + id - 1)}",
        type,
        x = 16 * id * 4,
        y = 64,
        width = 16,
        height = 16,
        properties = properties.Select(each => Property(each.Name, each.Type, each.Value)).ToArray(),
    };

    private static object Property(string name, string type, object value) => new { name, type, value };
}
