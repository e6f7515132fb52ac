namespace Nimbora.Engine;

public enum MapShape
{
    Rectangle,
    Ellipse,
    Point,
    Polygon,
    Polyline,
    Tile,
}

/// <summary>Something placed on an object layer. Places are in units from the map's lower left corner, y up.</summary>
public sealed record MapObject(int Id, string Name, string Class, MapShape Shape, MapProperties Properties)
{
    /// <summary>
    /// The point that Tiled holds it by: a tile's lower left, a rectangle's or an ellipse's upper left.
    /// </summary>
    public Vector2 Position { get; init; }

    /// <summary>Degrees counter-clockwise about <see cref="Position"/>.</summary>
    public float Rotation { get; init; }

    /// <summary>What a rectangle, an ellipse or a tile covers before it is turned.</summary>
    public Rect Area { get; init; }

    /// <summary>The corners of a polygon, a polyline or a rectangle, as they lie on the map.</summary>
    public IReadOnlyList<Vector2> Points { get; init; } = [];

    /// <summary>The picture of a tile object. Its class and properties hold where the object has none.</summary>
    public TilesetTile? Tile { get; init; }

    public TileFlips Flips { get; init; }
}
