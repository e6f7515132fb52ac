/*
 * Turns one entry of an object layer into a MapObject: the shape follows from which members are
 * present, the picture comes from Decode, and Tiled's places, y down from the top, become units, y
 * up from the map's bottom.
 */
using System.Text.Json;

namespace Nimbora.Engine;

internal sealed partial class MapReader
{
    /// <summary>
    /// A rectangle carries no mark of its own, so it is what remains once the others are ruled out.
    /// </summary>
    private static MapShape ShapeOf(JsonElement json) =>
        json.Member("gid") != null ? MapShape.Tile
        : json.Member("polygon") != null ? MapShape.Polygon
        : json.Member("polyline") != null ? MapShape.Polyline
        : json.Flag("ellipse") ? MapShape.Ellipse
        : json.Flag("point") ? MapShape.Point
        : MapShape.Rectangle;

    private MapObject ReadObject(JsonElement json, MapLayer layer)
    {
        var (id, name, shape) = (json.Whole("id"), json.Text("name"), ShapeOf(json));
        var (tile, flips) = Decode(json.Member("gid")?.GetUInt32() ?? 0, layer);
        var properties = new MapProperties(fileName, $"object {id} '{name}'", json, tile?.Properties);
        if (json.Member("template") != null)
            throw properties.Fault("must be detached from its template");

        // Units has already turned y upward, so adding the height moves the origin to the lower
        // edge: on a map 10 high, an object 2 units below the top gets y = 8.
        var position = json.Units("x", "y") + layer.Offset + new Vector2(0, height);
        var rotation = -json.Number("rotation");
        var size = Vector2.Abs(json.Units("width", "height"));
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(rotation));
        // Corners are relative to Position, a rectangle's upper left, so its own run downward with
        // negative y.
        IEnumerable<Vector2> corners = shape == MapShape.Rectangle
            ? [Vector2.Zero, new(0, -size.Y), new(size.X, -size.Y), new(size.X, 0)]
            : json.Items("polygon").Concat(json.Items("polyline")).Select(point => point.Units("x", "y"));

        return new MapObject(id, name, json.Class is "" ? tile?.Class ?? "" : json.Class, shape, properties)
        {
            Position = position,
            Rotation = rotation,
            Area = new Rect(position.X, tile == null ? position.Y - size.Y : position.Y, size.X, size.Y),
            Points = [.. corners.Select(corner => position + Vector2.Transform(corner, turn))],
            Tile = tile,
            Flips = flips,
        };
    }
}
