/*
 * Builds one template from its JSON file in two passes. Load parses the file into raw fields,
 * CreateBlank makes an instance that has only its name set, and Fill later sets the other
 * properties by reflection. The registry creates a whole family's blanks before filling any, so a
 * reference by name can resolve to a template that is still unfilled. Both passes report bad
 * content through Problem, which names the file.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Nimbora.Game;

/// <summary>The JSON file of one template.</summary>
internal sealed class TemplateFile(ResourceFile file, Dictionary<string, JsonElement> fields) : IResource<TemplateFile>
{
    private const string KindField = "kind";

    public static string Extension => ".json";

    public string Name => file.Name;

    public int Hash => Name.GetStableHashCode();

    public static TemplateFile Load(ResourceFile file) => new(
        file,
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllBytes(file.FullPath), ContentJson.Format)
            ?? throw new InvalidDataException("the file holds no object"));

    public ContentException Problem(string problem) => new(file.Path + Extension, problem);

    public TFamily CreateBlank<TFamily>() where TFamily : Template<TFamily>
    {
        // Without the field the family's own class is made, so a recipe file yields a
        // ScriptableRecipe.
        var kind = fields.TryGetValue(KindField, out var named) ? named.ToString() : typeof(TFamily).Name;
        var type = typeof(TFamily).Assembly.GetType($"{typeof(TFamily).Namespace}.{kind}");
        if (type is not { IsAbstract: false } || !type.IsAssignableTo(typeof(TFamily)))
            throw Problem($"{KindField}: '{kind}' is no kind of {typeof(TFamily).Name}");

        var template = (TFamily)Activator.CreateInstance(type)!;
        // Set before any filling, because the registry's Find compares this name when another file
        // refers to the template.
        type.GetProperty(nameof(template.name))!.SetValue(template, Name);
        return template;
    }

    public void Fill<TFamily>(TFamily template) where TFamily : Template<TFamily>
    {
        // Init-only properties count as writable. Computed ones such as FilledRows drop out, and
        // so does name, which a file therefore cannot set.
        var properties = template.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.CanWrite && property.Name != nameof(template.name))
            .ToDictionary(property => property.Name);

        foreach (var (name, value) in fields.Where(each => each.Key != KindField))
        {
            var property = properties.GetValueOrDefault(name)
                ?? throw Problem($"{name}: a {template.GetType().Name} has no such field");
            property.SetValue(template, Read(name, value, property.PropertyType));
        }

        // Creation by reflection bypasses the compiler's check of required members, so it is made
        // here.
        foreach (var property in properties.Values.Where(each => each.IsDefined(typeof(RequiredMemberAttribute))))
        {
            if (!fields.ContainsKey(property.Name))
                throw Problem($"{property.Name}: the field is missing");
        }

        if (template.FindProblem() is { } problem)
            throw Problem(problem);
    }

    private object Read(string name, JsonElement value, Type type)
    {
        try
        {
            return value.Deserialize(type, ContentJson.Format)
                ?? throw Problem($"{name}: leave it out rather than null");
        }
        catch (JsonException exception)
        {
            // Under ingredients, a path of $[1].amount is reported as ingredients[1].amount.
            throw Problem($"{name}{exception.Path?.TrimStart('$')}: {exception.Message.Split(" Path: ")[0]}");
        }
    }
}
