/*
 * Wraps an array in a record to serialize it and unwraps it after parsing, with the same options
 * both ways.
 */
using System.Text.Json;

namespace Nimbora.Game;

/// <summary>Arrays as JSON objects with the one field "Items".</summary>
public static class JSONUtils
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public static string ToJson<T>(T[] array) => JsonSerializer.Serialize(new Wrapper<T>(array), Format);

    /// <summary>
    /// Null when the text is a JSON null or lacks Items; malformed text throws.
    /// </summary>
    public static T[]? FromJson<T>(string text) => JsonSerializer.Deserialize<Wrapper<T>>(text, Format)?.Items;

    private sealed record Wrapper<T>(T[]? Items);
}
