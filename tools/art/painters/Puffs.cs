namespace Nimbora.Art;

/// <summary>A heap of balls in the sunlight: the body of a cloud or the crown of a tree.</summary>
internal sealed class Puffs(Noise noise)
{
    private static readonly Vector3 ToSun = Vector3.Normalize(new(-0.6f, -0.7f, 0.4f));

    private readonly List<(Vector3 Centre, float Radius, float Light)> balls = [];

    /// <summary>Adds a ball, covered in smaller ones that take their light mostly from where they sit on it.</summary>
    public void Add(Vector3 centre, float radius, float tuftRadius)
    {
        balls.Add((centre, radius, float.NaN));
        for (var i = 0; i < 3 * radius * radius / (tuftRadius * tuftRadius); i++)
        {
            var (angle, rise) = (noise.Next(0, 2), noise.Next(0, 1));
            var around = MathF.Sqrt(1 - rise * rise);
            var outward = new Vector3(around * float.CosPi(angle), around * float.SinPi(angle), rise);
            var size = tuftRadius * noise.Next(0.7f, 1.3f);
            balls.Add((centre + outward * (radius - size * 0.4f), size, Vector3.Dot(outward, ToSun)));
        }
    }

    /// <summary>Paints the heap; <paramref name="shade"/> is given each pixel and its light, from -1 to 1.</summary>
    public Picture Paint(int width, int height, Func<int, int, float, Rgba> shade) => new(width, height, (x, y) =>
    {
        var (nearest, light) = (float.MinValue, 0f);
        foreach (var (centre, radius, tuftLight) in balls)
        {
            var offset = new Vector2(x + 0.5f - centre.X, y + 0.5f - centre.Y);
            var rise = MathF.Sqrt(radius * radius - offset.LengthSquared());
            if (float.IsNaN(rise) || centre.Z + rise <= nearest)
                continue;

            var own = Vector3.Dot(new Vector3(offset, rise) / radius, ToSun);
            (nearest, light) = (centre.Z + rise, float.IsNaN(tuftLight) ? own : float.Lerp(tuftLight, own, 0.3f));
        }

        return nearest > float.MinValue ? shade(x, y, light) : default;
    });
}
