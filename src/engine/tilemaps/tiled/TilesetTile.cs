using System.Text.Json;

namespace Nimbora.Engine;

/// <summary>A tile as its tileset describes it. A <see cref="TilePalette"/> makes a <see cref="Tile"/> of it.</summary>
public sealed class TilesetTile
{
    private readonly Tileset tileset;
    private readonly (int Id, int Milliseconds)[] frames;

    internal TilesetTile(Tileset tileset, int id, Sprite sprite, MapProperties properties, JsonElement? json)
    {
        this.tileset = tileset;
        (Id, Sprite, Properties, Class) = (id, sprite, properties, json?.Class ?? "");
        var animation = json?.Items("animation") ?? [];
        frames = [.. animation.Select(frame => (frame.Whole("tileid"), frame.Whole("duration")))];
        Footprint = [.. (json?.Member("objectgroup")?.Items("objects") ?? []).Select(BoxOf)];
    }

    public int Id { get; }

    public string Class { get; }

    /// <summary>Its pivot is at the lower left, where Tiled holds a tile object.</summary>
    public Sprite Sprite { get; }

    public MapProperties Properties { get; }

    /// <summary>The rectangles drawn in Tiled's collision editor, in units from the tile's lower left.</summary>
    public IReadOnlyList<Rect> Footprint { get; }

    /// <summary>What was set in Tiled's animation editor.</summary>
    public IEnumerable<(Sprite Sprite, int Milliseconds)> Frames =>
        frames.Select(frame => (Sibling(frame.Id).Sprite, frame.Milliseconds));

    /// <summary>Another tile of the same tileset, to which this one refers.</summary>
    public TilesetTile Sibling(int id) =>
        tileset.Find(id) ?? throw Properties.Fault($"refers to tile {id}, which does not exist");

    private Rect BoxOf(JsonElement shape)
    {
        if (shape.Number("width") <= 0 || shape.Flag("ellipse") || shape.Number("rotation") != 0)
            throw Properties.Fault("has a collision shape that is not an upright rectangle");

        var upperLeft = shape.Units("x", "y") + new Vector2(0, Sprite.PixelSize.Y / Sprite.PixelsPerUnit);
        var size = Vector2.Abs(shape.Units("width", "height"));
        return new Rect(upperLeft.X, upperLeft.Y - size.Y, size.X, size.Y);
    }
}
