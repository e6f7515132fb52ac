namespace Nimbora.Engine;

/// <summary>A layer of a map, with the offset, visibility, opacity and properties of its groups worked in.</summary>
/// <param name="Order">Its place among all the layers, from the bottom up.</param>
/// <param name="Offset">In units, y up.</param>
public record MapLayer(string Name, int Order, Vector2 Offset, bool Visible, float Opacity, MapProperties Properties);

public readonly record struct PlacedTile(Cell Cell, TilesetTile Tile, TileFlips Flips);

public sealed record TileLayer : MapLayer
{
    internal TileLayer(MapLayer layer, IReadOnlyList<PlacedTile> tiles) : base(layer) => Tiles = tiles;

    /// <summary>The cells that are not empty.</summary>
    public IReadOnlyList<PlacedTile> Tiles { get; }
}

public sealed record ObjectLayer : MapLayer
{
    internal ObjectLayer(MapLayer layer, IReadOnlyList<MapObject> objects) : base(layer) => Objects = objects;

    public IReadOnlyList<MapObject> Objects { get; }
}
