namespace Nimbora.Game;

/// <summary>
/// Where a family's files lie under <c>content/data</c>, and a name that its error texts use as an example.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TemplateFolderAttribute(string folder, string example) : Attribute
{
    public string Path => $"data/{folder}";

    public string Example => example;
}

/// <summary>
/// Content that is shared and never changes: one JSON file, named as the template. The file's fields are the
/// template's properties, <c>"kind"</c> names its class, and other templates and resources are given by name.
/// </summary>
public abstract class Template<TFamily> where TFamily : Template<TFamily>
{
    /// <summary>The family by the hashes of its names, loaded on first use. Empty while two share a name.</summary>
    public static IReadOnlyDictionary<int, TFamily> dict => Registry.ByHash;

    public static TemplateRegistry<TFamily> Registry => Stage.Current.Service<TemplateRegistry<TFamily>>();

    /// <summary>The identifier, the key of the translated name, and the source of the hash.</summary>
    public string name { get; init; } = "";

    public override string ToString() => name;

    /// <summary>What is wrong with the content beyond what the types can say, as "field: problem".</summary>
    protected internal virtual string? FindProblem() => null;
}
