namespace Nimbora.Engine;

/// <summary>A rectangle of walkable cells. It is convex, so whatever enters it sees all the way across.</summary>
internal sealed class MeshPolygon(Rect area)
{
    public Rect Area { get; } = area;

    /// <summary>The same number for all polygons that can be reached from one another, counted from 1.</summary>
    public int Island { get; set; }

    public Portal[] Portals { get; set; } = [];

    /// <summary>The wall corners on its outline.</summary>
    public List<WallCorner> Corners { get; } = [];
}

/// <summary>The stretch of a polygon's side that opens on to one neighbour.</summary>
internal readonly record struct Portal(Vector2 Start, Vector2 End, Vector2 Outward, MeshPolygon Beyond);
