namespace Nimbora.Game.Tests;

/// <summary>
/// The world as the server builds it from the shipped content, loaded once for all the checks of the content: every
/// template, every map with its places and gateways, and the ground the server walks its creatures on.
/// </summary>
public sealed class ContentWorld : IDisposable
{
    private readonly TestPeer server = new(() =>
        new NetworkManagerMMO { Transport = new MemoryTransport(), SpawnablePrototypes = Spawnables.All() });

    public ContentWorld()
    {
        server.Manager.StartServer();
        Stage.Scenes.Register(WorldScene.Name, WorldScene.ForServer);
        Stage.Scenes.Load(Stage.Scenes.BuildPositionOf(WorldScene.Name));
        server.RunFrames();
        var walker = PlayerClass.Registry.All.First().CreateCharacter("Walker");
        PlayerBody = ((BoxCollider)walker.collider).Size;
        walker.SceneObject.Destroy();
    }

    /// <summary>The size of a player's body, which stands on his position.</summary>
    public Vector2 PlayerBody { get; }

    public Stage Stage
    {
        get
        {
            server.Stage.MakeCurrent();
            return server.Stage;
        }
    }

    public Resources Resources => Stage.Resources;

    /// <summary>Every placed component of one kind, with the map it stands in.</summary>
    public IEnumerable<(string Map, T Part)> Placed<T>() where T : Component => Stage.Scenes.FindAll<T>()
        .Select(part => (MapOf(part.SceneObject), part));

    /// <summary>The places tagged so, such as a quest's location.</summary>
    public IEnumerable<(string Map, SceneObject Place)> Tagged(string tag) => Placed<BoxCollider>()
        .Where(each => each.Part.SceneObject.Tag == tag).Select(each => (each.Map, each.Part.SceneObject));

    /// <summary>The content file of a template, as the author knows it.</summary>
    public string FileOf<T>(Template<T> template) where T : Template<T>
    {
        var folder = typeof(T).GetCustomAttributes(typeof(TemplateFolderAttribute), false)
            .Cast<TemplateFolderAttribute>().Single().Path;
        var found = Directory.EnumerateFiles(Path.Combine(Resources.Folder, folder), template.name + ".json",
            SearchOption.AllDirectories).FirstOrDefault();
        return found == null ? $"{folder}/{template.name}.json" : Path.GetRelativePath(Resources.Folder, found);
    }

    public void Dispose() => server.Dispose();

    private static string MapOf(SceneObject place) => $"{WorldScene.MapFolder}/{place.Root.Name}.tmj";
}
