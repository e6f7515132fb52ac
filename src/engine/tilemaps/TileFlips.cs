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

public static class TileFlipGeometry
{
    extension(TileFlips flips)
    {
        /// <summary>What the flips do to a point that is measured from the tile's middle.</summary>
        public Matrix3x2 Mirror =>
            ((flips & TileFlips.Diagonal) != 0 ? new Matrix3x2(0, -1, -1, 0, 0, 0) : Matrix3x2.Identity)
            * Matrix3x2.CreateScale(
                (flips & TileFlips.Horizontal) != 0 ? -1 : 1, (flips & TileFlips.Vertical) != 0 ? -1 : 1);
    }
}
