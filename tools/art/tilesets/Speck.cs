namespace Nimbora.Art;

/// <summary>
/// One pixel of a terrain's tile. Tiles of a terrain join in any order, so chance may shape only their insides.
/// </summary>
/// <param name="Corners">A bit for each corner that the terrain covers, in reading order.</param>
/// <param name="Phase">How far the animation has come, from 0 to 1.</param>
internal readonly record struct Speck(int X, int Y, int Corners, Noise Noise, float Phase)
{
    public const int Side = 16;

    /// <summary>Roughly how many pixels inside the terrain it lies, from -8 at a bare corner to 8.</summary>
    public float Depth
    {
        get
        {
            var (across, down) = (Math.Clamp((X + 0.5f) / Side, 0, 1), Math.Clamp((Y + 0.5f) / Side, 0, 1));
            var level = 2 * float.Lerp(
                float.Lerp(Corners & 1, Corners >> 1 & 1, across),
                float.Lerp(Corners >> 2 & 1, Corners >> 3 & 1, across),
                down) - 1;
            var inside = MathF.Sqrt(float.SinPi(across) * float.SinPi(down)) * (1 - level * level);
            return level * Side / 2 + Noise.Smooth(X / 7f, Y / 7f) * 3.2f * inside;
        }
    }

    /// <summary>The depth at an edge that is fringed with upright blades.</summary>
    public float FringedDepth => Depth + (Noise.At(X, (Y + X * 2) / 3 + 40) - 0.5f) * 3;

    /// <summary>Whether the corner nearest to it is covered, for terrain with square edges.</summary>
    public bool IsInCorner => (Corners >> ((X < Side / 2 ? 0 : 1) + (Y < Side / 2 ? 0 : 2)) & 1) == 1;

    public float Chance(int salt = 0) => Noise.At(X + salt * Side, Y);

    public Speck Moved(int right, int down) => this with { X = X + right, Y = Y + down };

    /// <summary>
    /// Scatters a small mark over the terrain, and gives the character of it that falls here, or a dot.
    /// </summary>
    /// <param name="perTile">How many of the marks a whole tile has on average.</param>
    public char Mark(string[] rows, float perTile, int salt)
    {
        var (spareAcross, spareDown) = (Side - rows[0].Length, Side - rows.Length);
        for (var y = Math.Max(0, Y - spareDown); y < rows.Length && y <= Y; y++)
        {
            for (var x = Math.Max(0, X - spareAcross); x < rows[y].Length && x <= X; x++)
            {
                var start = Moved(-x, -y);
                if (rows[y][x] != '.' && start.Chance(salt) < perTile / (spareAcross * spareDown) && start.Depth > 1)
                    return rows[y][x];
            }
        }

        return '.';
    }
}
