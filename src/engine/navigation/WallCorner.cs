namespace Nimbora.Engine;

/// <summary>A corner of a wall that juts into the walkable area. A shortest path bends nowhere else.</summary>
internal sealed class WallCorner(int index, Vector2 position, Vector2 intoWall)
{
    public int Index { get; } = index;

    public Vector2 Position { get; } = position;

    /// <summary>The diagonal, (±1, ±1), on which the wall lies.</summary>
    public Vector2 IntoWall { get; } = intoWall;

    /// <summary>The corners to which a taut string could run on from here.</summary>
    public CornerLink[] Links { get; set; } = [];

    /// <summary>Whether a line through the corner in this direction passes the wall instead of entering it.</summary>
    public bool IsGrazedBy(Vector2 direction) => direction.X * IntoWall.X * direction.Y * IntoWall.Y <= 0;
}

internal readonly record struct CornerLink(int Corner, Vector2 Offset, float Length);
