using System.Reflection;

namespace Nimbora.Game;

/// <summary>The templates of one family on one stage.</summary>
public sealed class TemplateRegistry<TFamily> where TFamily : Template<TFamily>
{
    private static readonly TemplateFolderAttribute Folder =
        typeof(TFamily).GetCustomAttribute<TemplateFolderAttribute>()!;

    private readonly Resources resources = Stage.Current.Resources;
    private Dictionary<int, TFamily>? cache;

    /// <exception cref="ContentException">A file is broken, has an unknown field or refers to nothing.</exception>
    public IReadOnlyDictionary<int, TFamily> ByHash => cache ?? Load();

    /// <summary>Every template, in the order of the names.</summary>
    public IEnumerable<TFamily> All => ByHash.Values.OrderBy(template => template.name, StringComparer.Ordinal);

    public TFamily? Find(string name) =>
        ByHash.GetValueOrDefault(name.GetStableHashCode()) is { } found && found.name == name ? found : null;

    /// <summary>Adds a template that was made in code rather than read from a file.</summary>
    public T Add<T>(T template) where T : TFamily
    {
        (cache ?? Load()).Add(template.name.GetStableHashCode(), template);
        return template;
    }

    private static void LogDuplicate(string name) => Debug.LogError(
        $"Resources folder contains multiple {typeof(TFamily).Name}s with the name {name}. If you are using subfolders "
        + $"like 'Warrior/{Folder.Example}' and 'Archer/{Folder.Example}', then rename them to "
        + $"'Warrior/(Warrior){Folder.Example}' and 'Archer/(Archer){Folder.Example}' instead.");

    private Dictionary<int, TFamily> Load()
    {
        var files = resources.LoadAll<TemplateFile>(Folder.Path);
        if (files.FindDuplicates(file => file.Name) is { Count: > 0 } duplicates)
        {
            duplicates.ForEach(LogDuplicate);
            return [];
        }

        // Templates refer to each other in circles, so all of them exist, blank, before the first is filled in.
        cache = [];
        try
        {
            foreach (var file in files)
            {
                if (!cache.TryAdd(file.Hash, file.CreateBlank<TFamily>()))
                    throw file.Problem($"its name has the same hash as '{cache[file.Hash]}'");
            }

            foreach (var file in files)
                file.Fill(cache[file.Hash]);
            return cache;
        }
        catch
        {
            cache = null;
            throw;
        }
    }
}
