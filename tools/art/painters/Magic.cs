namespace Nimbora.Art;

/// <summary>
/// The frames of skill effects. Most paint a heat from 0 to 1, in the colours that follow the seed, coldest first.
/// </summary>
internal static class Magic
{
    /// <summary>The trail of a blade that cuts downward on the right.</summary>
    public static Picture Cut(Easel easel) => Glow(easel, (point, age) =>
        Crescent(point, radius: 0.95f, tip: 1.3f * MathF.Sin(age * 2.4f), length: 2.9f - 2.2f * age * age, 0.42f)
        * (1.25f - 0.6f * age));

    /// <summary>Trails that chase each other outward.</summary>
    public static Picture Whirl(Easel easel) => Glow(easel, (point, age) => Enumerable.Range(0, 6).Max(trail =>
        Crescent(
            point,
            radius: (0.4f + 0.6f * MathF.Sqrt(age)) * (trail % 2 == 0 ? 1 : 0.66f),
            tip: age * 7 + trail * MathF.Tau / 6,
            length: 2.1f - 1.3f * age * age,
            width: 0.2f - 0.13f * age * age)
        * (trail % 2 == 0 ? 1.15f : 0.8f)));

    /// <summary>A ball of flame that swells, and burns out from within.</summary>
    public static Picture Blast(Easel easel)
    {
        var noise = new Noise(easel.Seed);
        return Glow(easel, (point, age) =>
        {
            var billow = noise.Smooth(point.X * 4, point.Y * 4 + age * 2);
            var depth = 1 - point.Length() / (0.25f + 0.65f * MathF.Sqrt(age)) + billow * 0.2f;
            var hollow = (point - new Vector2(0, 0.15f)).Length() + billow * 0.3f - (age - 0.45f) * 1.9f;
            return Math.Min(depth * (2.4f - 1.7f * age), hollow * 3);
        });
    }

    /// <summary>Splinters of light that fly apart from a flash.</summary>
    public static Picture Rays(Easel easel)
    {
        const int Count = 8;
        var noise = new Noise(easel.Seed);
        return Glow(easel, (point, age) => Enumerable.Range(0, Count).Select(ray =>
        {
            var (sin, cos) = MathF.SinCos((ray + noise.At(ray) * 0.4f) * MathF.Tau / Count);
            var reach = (0.5f + 0.55f * age) * (ray % 2 == 0 ? 1 : 0.75f);
            var along = Math.Clamp(point.X * cos + point.Y * sin, reach * age * age, reach);
            var aside = Vector2.Distance(point, along * new Vector2(cos, sin)) * easel.Width / 2;
            return aside < 1.5f - along ? 1.3f - 0.5f * along - 0.6f * age - 0.2f * aside : 0;
        }).Max());
    }

    /// <summary>A ball that flies to the right with a flickering tail. Its frames loop.</summary>
    public static Picture Comet(Easel easel)
    {
        var stretch = easel.Width / (float)easel.Height;
        return Glow(easel, (point, age) =>
        {
            var ahead = (point.X - 1) * stretch + 1;
            var tail = Math.Max(0, -ahead) / (2 * stretch - 1);
            var flicker = MathF.Sin(ahead * 3.2f + age * MathF.Tau);
            var tongues = MathF.Cos(point.Y * 11 + flicker * 1.6f + easel.Seed);
            var offset = new Vector2(Math.Max(0, ahead), point.Y + flicker * tail * 0.25f);
            return 1.3f * (1 - offset.LengthSquared() * 1.35f) - MathF.Pow(tail, 0.7f) * (1.45f - 0.45f * tongues);
        });
    }

    /// <summary>
    /// So many motes (the fourth value) that rise from a ring on the ground, each passing through the sprites whose
    /// names begin with the fifth. Its frames loop.
    /// </summary>
    public static Picture Motes(Easel easel)
    {
        var (count, stages) = (easel.Number(3), easel.Sheet.StartingWith(easel.Settings[^1]));
        var noise = new Noise(easel.Seed);
        var picture = new Picture(easel.Width, easel.Height);
        for (var mote = 0; mote < count; mote++)
        {
            var life = (easel.Frame / (float)easel.Frames + mote * 0.382f) % 1;
            var look = stages[(int)(life * stages.Count)].Picture;
            var (sin, cos) = MathF.SinCos((mote + 0.5f) * MathF.Tau / count);
            var height = life * noise.Next(0.7f, 1) * (easel.Height - look.Height - 6);
            picture.Stamp(
                look,
                (int)MathF.Round((easel.Width - look.Width) / 2f * (1 + cos)),
                (int)MathF.Round(easel.Height - look.Height - 3 + 3 * sin - height));
        }

        return picture;
    }

    /// <summary>A soft sun that fades outward, with twice as many rays of light about it as the seed says.</summary>
    public static Picture Halo(Easel easel) => Glow(easel, (point, _) =>
    {
        var rays = 0.5f + 0.5f * MathF.Cos(MathF.Atan2(point.Y, point.X) * easel.Seed * 2);
        return (1 - point.Length()) * (0.6f + 0.8f * rays * rays);
    });

    /// <param name="heatAt">Takes a point from -1 to 1 and the frame's age from 0 to 1. No heat is no paint.</param>
    private static Picture Glow(Easel easel, Func<Vector2, float, float> heatAt)
    {
        var colours = easel.Palette.Ramp(easel.Settings[3..]);
        var radii = new Vector2(easel.Width, easel.Height) / 2;
        var age = (easel.Frame + 0.5f) / easel.Frames;
        return new Picture(easel.Width, easel.Height, (x, y) =>
            heatAt(new Vector2(x + 0.5f, y + 0.5f) / radii - Vector2.One, age) is > 0 and var heat
                ? colours.Lit(heat)
                : default);
    }

    /// <summary>An arc that ends at the angle <paramref name="tip"/>, hottest there and along its outer edge.</summary>
    private static float Crescent(Vector2 point, float radius, float tip, float length, float width)
    {
        var behind = (tip - MathF.Atan2(point.Y, point.X) + 2 * MathF.Tau) % MathF.Tau / length;
        if (behind >= 1)
            return 0;

        var depth = (radius - point.Length()) / (width * float.SinPi(MathF.Pow(behind, 0.6f)));
        return depth is >= 0 and < 1 ? 1 - 0.6f * depth - 0.4f * behind : 0;
    }
}
