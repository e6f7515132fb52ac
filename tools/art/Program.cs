/*
 * Makes the files under content/ from the art sources, choosing works by name prefix. It climbs
 * from the program's own folder to the repository, lists the works of all source groups, then
 * makes the chosen ones in turn. A SourceException stops the run with exit code 1, leaving earlier
 * works written.
 */
using Nimbora.Art;

const string Usage = """
    Usage: dotnet run --project tools/art -- [NAME...]

    Makes pictures and sounds from their sources in tools/art, and writes them into content/.
    A NAME such as sprites/ui or audio makes only what begins with it; without one, everything is made.
    """;

if (args.Any(argument => argument.StartsWith('-')))
{
    Console.WriteLine(Usage);
    // Help asked for alone exits with 0; an unknown option, or help beside a name, exits with 1.
    return args is ["-h" or "--help"] ? 0 : 1;
}

var root = new DirectoryInfo(AppContext.BaseDirectory);
while (root != null && !File.Exists(Path.Combine(root.FullName, "Nimbora.slnx")))
    root = root.Parent;

try
{
    // A null root means the climb met no Nimbora.slnx; thrown here, that is reported like a source
    // mistake.
    var repository = root?.FullName ?? throw new SourceException("tools/art", "it runs only inside the repository");
    var chosen = AllWorks(Path.Combine(repository, "tools", "art"))
        .Where(work => args.Length == 0 || args.Any(name => work.Name.StartsWith(name, StringComparison.Ordinal)))
        .ToList();
    if (chosen.Count == 0)
        throw new SourceException(string.Join(' ', args), "nothing has such a name");

    foreach (var work in chosen)
    {
        var target = Path.Combine(repository, "content", work.Name);
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        work.Make(target);
        Console.WriteLine(work.Name);
    }

    return 0;
}
catch (SourceException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}

static IEnumerable<Work> AllWorks(string sources) =>
[
    .. Atlases.In(sources),
    .. Wardrobe.In(sources),
    .. TerrainSets.In(sources),
    .. PropSets.In(sources),
    .. Sounds.In(sources),
];
