namespace Nimbora.Art;

/// <summary>Chance that depends only on a seed and a place, so that a picture comes out the same every time.</summary>
internal sealed class Noise(int seed)
{
    private int drawn;

    /// <summary>From 0 to 1, unrelated to the neighbours.</summary>
    public float At(int x, int y = 0)
    {
        var bits = (uint)(x * 374_761_393 + y * 668_265_263 + seed * 1_442_695_041);
        bits = (bits ^ (bits >> 13)) * 1_274_126_177;
        return ((bits ^ (bits >> 16)) & 0xFFFF) / 65536f;
    }

    /// <summary>The next of a sequence of values in a range.</summary>
    public float Next(float least = 0, float most = 1) => float.Lerp(least, most, At(drawn++, -9973));

    /// <summary>From -1 to 1, changing smoothly over a distance of one.</summary>
    public float Smooth(float x, float y = 0)
    {
        var (left, top) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, down) = (Ease(x - left), Ease(y - top));
        return 2 * float.Lerp(
            float.Lerp(At(left, top), At(left + 1, top), across),
            float.Lerp(At(left, top + 1), At(left + 1, top + 1), across),
            down) - 1;
    }

    /// <summary>Like <see cref="Smooth"/>, with finer detail on top.</summary>
    public float Rough(float x, float y = 0) =>
        0.6f * Smooth(x, y) + 0.28f * Smooth(2.3f * x + 17, 2.3f * y) + 0.12f * Smooth(5.1f * x + 41, 5.1f * y);

    /// <summary>The middle of the cell that a point is in, on a plane cracked into cells of unit size.</summary>
    public Vector2 Cell(Vector2 point)
    {
        var (left, top) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        return Enumerable.Range(0, 9)
            .Select(i => (X: left + i % 3 - 1, Y: top + i / 3 - 1))
            .Select(cell => new Vector2(cell.X + At(cell.X, cell.Y), cell.Y + At(cell.Y + 57, cell.X)))
            .MinBy(middle => Vector2.DistanceSquared(middle, point));
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);
}
