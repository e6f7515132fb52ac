/*
 * Builds the JSON text of a .tsj tileset from anonymous objects. Animation and Collision shape the
 * optional parts of a tile and give null where there is nothing to say. Write then serialises head
 * and tiles with options that drop those nulls, and joins them into one object.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Nimbora.Art;

/// <summary>Writes Tiled's tileset format, from objects whose members have its names.</summary>
internal static class TilesetFile
{
    private const int FrameMilliseconds = 170;

    private static readonly JsonSerializerOptions Options =
        new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    /// <summary>Each tile gets a line of its own.</summary>
    public static void Write(string pathWithoutExtension, object head, IEnumerable<object> tiles)
    {
        var lines = string.Join(",", tiles.Select(tile => $"\n  {JsonSerializer.Serialize(tile, Options)}"));
        // The slice takes the braces off the serialised head, so that its members stand beside
        // type and tiles. The head needs at least one member, or two commas would meet.
        File.WriteAllText(
            pathWithoutExtension + ".tsj",
            $$"""{"type":"tileset",{{JsonSerializer.Serialize(head, Options)[1..^1]}},"tiles":[{{lines}}]}""" + "\n");
    }

    public static object? Animation(int[] ids) =>
        ids.Length > 1 ? ids.Select(id => new { tileid = id, duration = FrameMilliseconds }) : null;

    /// <summary>
    /// Ids count from 1, in the order of the boxes.
    /// </summary>
    public static object? Collision(IReadOnlyList<Box> boxes) => boxes is [] ? null : new
    {
        type = "objectgroup",
        draworder = "index",
        opacity = 1,
        visible = true,
        objects = boxes.Select((box, index) =>
            new { id = index + 1, x = box.X, y = box.Y, width = box.Width, height = box.Height, visible = true }),
    };
}
