/*
 * Times the engine without a window: building a mesh, finding paths and running frames with a
 * crowd. Run makes the maps once and passes them to TimePaths and TimeTicks, which each set up a
 * stage of their own, so no measurement inherits another's agents. Timing does the warm-up and the
 * sampling, and the report prints each row as soon as it is measured.
 */
using System.CommandLine;

namespace Nimbora.Bench;

internal static class EngineBench
{
    private const int Trips = 500;
    /// <summary>
    /// At 30 ticks a second, this is half a minute of simulated time after the warm-up.
    /// </summary>
    private const int Ticks = 900;
    private const double TickSeconds = 1.0 / 30;

    public static Command Command()
    {
        var agents = new Option<uint>("--agents") { Description = "The crowd's size", DefaultValueFactory = _ => 5000 };
        var command = new Command("engine", "Paths across 256 × 256 maps, and a tick of a walking crowd") { agents };
        command.SetAction(line => Run(line.GetValue(agents)));
        return command;
    }

    private static void Run(uint agents)
    {
        var countryside = Maps.Countryside(cellsPerTile: 1);
        var fineCountryside = Maps.Countryside(cellsPerTile: 4);
        var report = new Report();
        report.Add("mesh", "Building the countryside's mesh", Timing.Of(10, () => Maps.Build(countryside)));
        report.Add("path", "A path across the countryside", TimePaths(countryside), aimMs: 0.5);
        report.Add("finePath", "The same, with cells of a quarter tile", TimePaths(fineCountryside), aimMs: 0.5);
        report.Add("mazePath", "A path across a maze", TimePaths(Maps.Maze()));
        report.Add("tick", $"A tick of {agents} agents with triggers", TimeTicks(fineCountryside, agents), aimMs: 5);
        report.Finish();
    }

    /// <summary>Every path leads from one edge of the map to the opposite place on the other.</summary>
    private static Timing TimePaths(bool[,] map)
    {
        // Timing.Of runs all its steps before it returns, so the stage is still alive for each of
        // them.
        using var stage = CreateStage(map);
        // Trip 125, for example, starts at (0, 64) and ends at (256, 192). Both ends are moved to
        // walkable ground here, outside the measured time.
        var trips = Enumerable.Range(0, Trips)
            .Select(i => new Vector2(0, (float)i / Trips * Maps.Side))
            .Select(edge => (From: Walkable(stage, edge), To: Walkable(stage, new Vector2(Maps.Side) - edge)))
            .ToArray();
        List<Vector2> path = [];
        // The count runs on from the warm-up, so the measured runs may start at any trip. As there
        // are as many runs as trips, each trip is still timed exactly once.
        var next = 0;
        return Timing.Of(Trips, () =>
        {
            var (from, to) = trips[next++ % Trips];
            stage.Navigation.TryFindPath(from, to, path);
        });
    }

    private static Timing TimeTicks(bool[,] map, uint agents)
    {
        using var stage = CreateStage(map);
        for (var i = 0; i < agents; i++)
        {
            var home = new Vector2(stage.Random.NextSingle(), stage.Random.NextSingle()) * Maps.Side;
            stage.Scenes.Active.Add(Wanderer.Create(Walkable(stage, home)));
        }

        return Timing.Of(Ticks, () => stage.RunFrame(TickSeconds));
    }

    /// <summary>
    /// The fixed seed gives the crowd the same homes each time, as TimeTicks draws them from the
    /// stage's random numbers.
    /// </summary>
    private static Stage CreateStage(bool[,] map)
    {
        var log = new ConsoleLog(LogLevel.Warning);
        var stage = new Stage(log, Resources.BesideProgram(), new PreferenceStore()) { Random = new(1) };
        stage.Navigation.Add(Maps.Build(map));
        return stage;
    }

    /// <summary>
    /// Gives the point itself if nothing walkable is found within a map's side of it.
    /// </summary>
    private static Vector2 Walkable(Stage stage, Vector2 point) =>
        stage.Navigation.TryFindNearest(point, Maps.Side, out var nearest) ? nearest : point;
}
