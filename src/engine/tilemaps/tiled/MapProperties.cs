using System.Text.Json;

namespace Nimbora.Engine;

/// <summary>The custom properties that a map's author gave to a map, a layer, an object or a tile.</summary>
public sealed class MapProperties
{
    private readonly string file;
    private readonly string owner;
    private readonly Dictionary<string, JsonElement> values;

    /// <param name="inherited">What holds unless the owner says otherwise, as a tile's do for its objects.</param>
    internal MapProperties(string file, string owner, JsonElement? json, MapProperties? inherited = null)
    {
        this.file = file;
        this.owner = owner;
        values = new(inherited?.values ?? []);
        foreach (var property in json?.Items("properties") ?? [])
            values[property.Text("name")] = property.Required("value");
    }

    public bool Has(string name) => values.ContainsKey(name);

    /// <summary>A text, a number, a boolean, or an enumeration's member by its name.</summary>
    /// <exception cref="ContentException">The property is missing or of another kind.</exception>
    public T Get<T>(string name) where T : notnull
    {
        if (!values.TryGetValue(name, out var value))
            throw Fault($"lacks the property '{name}'");

        try
        {
            return typeof(T).IsEnum ? (T)Enum.Parse(typeof(T), value.ToString()) : value.Deserialize<T>()!;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            throw Fault($"has {value.GetRawText()} for '{name}', which is no {typeof(T).Name}");
        }
    }

    public T Get<T>(string name, T fallback) where T : notnull => Has(name) ? Get<T>(name) : fallback;

    /// <summary>A complaint that names the file and the owner, and goes on with <paramref name="problem"/>.</summary>
    public ContentException Fault(string problem) => new(file, $"{owner} {problem}");
}
