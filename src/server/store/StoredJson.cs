using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbora.Server;

/// <summary>The form of every JSON document in the store. The names of what is stored are the format.</summary>
internal static class StoredJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        // What a type works out from its templates is not stored, and could not be asked on the store's thread.
        IgnoreReadOnlyProperties = true,
        Converters = { new JsonStringEnumConverter(), new ItemConverter() },
    };

    /// <summary>Written on the world's thread, where the templates are, so that the store's thread has only text.</summary>
    public static RecordSnapshot Capture(SharedRecord record) => new(
        record.Kind,
        record.Key,
        record.Value == null ? null : JsonSerializer.Serialize(record.Value, record.Value.GetType(), Options));

    public static T Read<T>(string document) => JsonSerializer.Deserialize<T>(document, Options)!;

    /// <summary>An item is stored as the bag stores it: by its template's name, which outlives a change of hash.</summary>
    private sealed class ItemConverter : JsonConverter<Item>
    {
        public override Item Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<SavedItem>(ref reader, options)!.ToItem();

        public override void Write(Utf8JsonWriter writer, Item value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, SavedItem.Of(ItemPlace.Bag, 0, new ItemSlot(value, 1)), options);
    }
}

/// <summary>A shared record as text; no document deletes it.</summary>
internal sealed record RecordSnapshot(string Kind, string Key, string? Document);
