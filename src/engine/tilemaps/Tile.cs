namespace Nimbora.Engine;

/// <summary>A place on a tilemap's grid; x runs right and y up.</summary>
public readonly record struct Cell(int X, int Y);

/// <summary>How a tile looks in one cell. <paramref name="Transform"/> works about the sprite's middle.</summary>
public record struct TileData(Sprite? Sprite, Color Color, Matrix3x2 Transform)
{
    public static TileData Blank => new(null, Color.White, Matrix3x2.Identity);
}

/// <summary>
/// Sprites shown in a loop, <paramref name="Speed"/> a second, from <paramref name="StartTime"/> into it.
/// </summary>
public record struct TileAnimationData(IReadOnlyList<Sprite> Sprites, float Speed, float StartTime = 0);

/// <summary>
/// A kind of thing that fills cells. The tilemap asks it once for each, and again when neighbours change.
/// </summary>
public abstract class Tile
{
    public abstract void GetTileData(Cell location, Tilemap tilemap, ref TileData tileData);

    /// <summary>Whether the tile is animated in this cell, and if so how.</summary>
    public abstract bool GetTileAnimationData(Cell location, Tilemap tilemap, ref TileAnimationData animationData);
}
