namespace Nimbora.Engine;

/// <summary>How a tile is mirrored in its cell. Together they also make the quarter turns.</summary>
[Flags]
public enum TileFlips : byte
{
    None = 0,

    /// <summary>About the line from the upper left to the lower right; done before the other two.</summary>
    Diagonal = 1,
    Vertical = 2,
    Horizontal = 4,
}
