namespace Nimbora.Engine;

/// <summary>A kind of thing that is loaded from a content file.</summary>
public interface IResource<out TSelf> where TSelf : class, IResource<TSelf>
{
    /// <summary>The files' extension, with its dot.</summary>
    static abstract string Extension { get; }

    /// <summary>Reads the file. Whatever it throws is reported with the file's name.</summary>
    static abstract TSelf Load(ResourceFile file);
}

/// <summary>A content file: its resource path, where it lies on disk, and the resources it may refer to.</summary>
public sealed record ResourceFile(string Path, string FullPath, Resources Resources)
{
    public string Name => System.IO.Path.GetFileName(Path);
}

/// <summary>The content folder. Resources are named by paths without extension, and each is loaded once.</summary>
public sealed class Resources(string folder)
{
    private readonly Dictionary<(Type, string), object> cache = [];

    public string Folder { get; } = Path.GetFullPath(folder);

    /// <summary>The <c>content</c> folder beside the program, or beside the nearest folder above it.</summary>
    public static Resources BesideProgram()
    {
        for (var place = new DirectoryInfo(AppContext.BaseDirectory); place != null; place = place.Parent)
        {
            if (Directory.Exists(Path.Combine(place.FullName, "content")))
                return new Resources(Path.Combine(place.FullName, "content"));
        }

        throw new ContentException("content", "there is no such folder beside the program");
    }

    public bool Exists<T>(string path) where T : class, IResource<T> => File.Exists(FullPath(path + T.Extension));

    /// <exception cref="ContentException">The file is missing or broken.</exception>
    public T Load<T>(string path) where T : class, IResource<T>
    {
        if (cache.TryGetValue((typeof(T), path), out var cached))
            return (T)cached;

        var file = path + T.Extension;
        if (!Exists<T>(path))
            throw new ContentException(file, "the file is missing");

        try
        {
            return (T)(cache[(typeof(T), path)] = T.Load(new ResourceFile(path, FullPath(file), this)));
        }
        catch (Exception exception) when (exception is not ContentException)
        {
            throw new ContentException(file, exception.Message, exception);
        }
    }

    /// <summary>Every resource of a kind in a folder and below it, in the order of their paths.</summary>
    public IReadOnlyList<T> LoadAll<T>(string path) where T : class, IResource<T> =>
        [.. List(path, T.Extension).Select(Load<T>)];

    /// <summary>The resource paths of the files with an extension in a folder and below it, in order.</summary>
    public IEnumerable<string> List(string path, string extension) => Directory.Exists(FullPath(path))
        ? Directory.EnumerateFiles(FullPath(path), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Folder, file)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal)
        : [];

    private string FullPath(string path)
    {
        var full = Path.GetFullPath(path, Folder);
        return Path.GetRelativePath(Folder, full) is var relative
            && (Path.IsPathRooted(relative) || relative.Split(Path.DirectorySeparatorChar)[0] == "..")
            ? throw new ContentException(path, "the path leads out of the content folder")
            : full;
    }
}
