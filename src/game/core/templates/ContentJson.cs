using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbora.Game;

/// <summary>
/// How the game's data files are read: strictly, with templates, sprites and resources given by name.
/// </summary>
public static class ContentJson
{
    public static JsonSerializerOptions Format { get; } = new()
    {
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new From<float[], Vector2>(pair =>
                pair is [var x, var y] ? new(x, y) : throw new JsonException("not [x, y]")),
            new From<float[], Vector3>(place => place is [var x, var y, .. var z] && z.Length <= 1
                ? new(x, y, z is [var depth] ? depth : 0)
                : throw new JsonException("not [x, y] or [x, y, z]")),
            new From<string, Sprite>(path => Stage.Current.Resources.LoadSprite(path)),
            new ReferencesByName(),
        },
    };

    /// <summary>
    /// Reads a whole file as a plain record. A resource's own type would be read as a path to it, so a resource that is
    /// a data file reads a record of its own and builds itself from that.
    /// </summary>
    public static T Read<T>(ResourceFile file) where T : class =>
        JsonSerializer.Deserialize<T>(File.ReadAllBytes(file.FullPath), Format)
            ?? throw new InvalidDataException("the file holds no object");

    /// <summary>Reads a value as something simpler, and converts that.</summary>
    public class From<TStored, T>(Func<TStored, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            try
            {
                return convert(JsonSerializer.Deserialize<TStored>(ref reader, options) ?? throw new JsonException());
            }
            catch (ContentException exception)
            {
                // Thrown again as this, it is reported with the field that led to the other file.
                throw new JsonException(exception.Message);
            }
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Content is only read.");
    }

    private sealed class ResourceByPath<T>() : From<string, T>(path => Stage.Current.Resources.Load<T>(path))
        where T : class, IResource<T>;

    private sealed class TemplateByName<TFamily, T>() : From<string, T>(name =>
        Template<TFamily>.Registry.Find(name) as T ?? throw new JsonException($"there is no {typeof(T).Name} '{name}'"))
        where TFamily : Template<TFamily>
        where T : TFamily;

    private sealed class ReferencesByName : JsonConverterFactory
    {
        public override bool CanConvert(Type type) =>
            FamilyOf(type) != null || type.GetInterfaces().Any(each => Is(each, typeof(IResource<>)));

        public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options) =>
            (JsonConverter)Activator.CreateInstance(FamilyOf(type) is { } family
                ? typeof(TemplateByName<,>).MakeGenericType(family, type)
                : typeof(ResourceByPath<>).MakeGenericType(type))!;

        private static Type? FamilyOf(Type type) =>
            type.BaseType is not { } parent ? null : Is(parent, typeof(Template<>)) ? type : FamilyOf(parent);

        private static bool Is(Type type, Type generic) =>
            type.IsGenericType && type.GetGenericTypeDefinition() == generic;
    }
}
