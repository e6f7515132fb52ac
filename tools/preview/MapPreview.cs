using Nimbora.Game;

namespace Nimbora.Preview;

/// <summary>
/// Builds the world as a client sees it, and films one zone from above with a camera as large as the zone. What the
/// server places there (villagers, monsters) is not in the picture; the ground, the props and the doors are.
/// </summary>
internal static class MapPreview
{
    public static int Run(string mapName, int scale, string output)
    {
        var stage = new Stage(new ConsoleLog(LogLevel.Warning), Resources.BesideProgram(), new PreferenceStore());
        stage.MakeCurrent();
        var map = stage.Resources.LoadAll<TiledMap>(WorldScene.MapFolder).FirstOrDefault(each => each.Name == mapName);
        if (map == null)
        {
            Console.Error.WriteLine($"There is no map '{mapName}' in content/{WorldScene.MapFolder}.");
            return 1;
        }

        var origin = WorldScene.OriginOf(map);
        var size = new Vector2(map.Width, map.Height);
        using var window = new PreviewWindow(stage, zone => zone.Name == map.Name, origin + size / 2, size, scale,
            Path.GetFullPath(output));
        window.Run();
        Console.WriteLine($"{map.Name}: {map.Width} x {map.Height} cells, painted into {output}");
        return 0;
    }
}
