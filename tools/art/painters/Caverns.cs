namespace Nimbora.Art;

/// <summary>What grows in the dark under the hills: spires of dripstone, and crystals that glow by themselves.</summary>
internal static class Caverns
{
    /// <summary>The cave's own rock, a little lighter than the walls so that a spire stands out against them.</summary>
    private static readonly string[] Dripstone = ["slate1", "slate2", "sand0", "sand1", "sand2", "sand3", "marble1"];

    /// <summary>
    /// A spire of dripstone that narrows to a wet tip, lit from the upper left, in rings where the water paused. The
    /// fourth value leans it, in pixels at the tip.
    /// </summary>
    public static Picture Stalagmite(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var (stone, lean) = (easel.Palette.Ramp(Dripstone), easel.Settings.Length > 3 ? easel.Number(3) : 0);
        return new Picture(width, height, (x, y) =>
        {
            var rise = (float)y / (height - 1);
            var middle = width / 2f + lean * (1 - rise) * (1 - rise);
            var half = (width / 2f - 0.5f) * MathF.Pow(rise, 0.62f) * (0.9f + noise.Smooth(y / 3f) * 0.2f);
            var across = (x + 0.5f - middle) / Math.Max(half, 0.5f);
            if (Math.Abs(across) > 1 || half < 0.4f)
                return default;

            var ring = (y + (int)(noise.Smooth(x / 4f, 3) * 3)) % 5 == 0 ? 0.12f : 0;
            var light = 0.72f - across * 0.34f - rise * 0.22f - ring + noise.Smooth(x / 2f, y / 3f) * 0.08f;
            return y < 3 && Math.Abs(across) < 0.7f ? stone[6] : stone.Lit(Math.Clamp(light, 0, 0.99f));
        });
    }

    /// <summary>
    /// A cluster of crystal prisms that grow out of the floor, their glow rising and falling over the frames. The
    /// fourth value picks the colour: 0 violet, 1 the blue of ice.
    /// </summary>
    public static Picture Crystals(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var ramp = easel.Palette.Ramp(easel.Number(3) == 0
            ? ["violet0", "violet1", "violet2", "violet3", "marble4"]
            : ["sea0", "sea1", "sky0", "sky2", "sky3", "marble4"]);
        var glow = 0.5f + 0.5f * MathF.Sin(MathF.Tau * easel.Frame / Math.Max(easel.Frames, 1));
        var picture = new Picture(width, height);
        picture.Ellipse(ramp[2].Faded(0.18f + 0.16f * glow), 0, height - 7, width, 7);

        var count = 3 + (int)(noise.Next() * 2.99f);
        var prisms = Enumerable.Range(0, count).Select(prism => (
            Foot: new Vector2(width * (0.22f + 0.56f * prism / Math.Max(count - 1, 1)) + noise.Next(-1.5f, 1.5f),
                height - 3),
            Tilt: (prism - (count - 1) / 2f) * 0.32f + noise.Next(-0.12f, 0.12f),
            Length: height * (prism == count / 2 ? 0.9f : noise.Next(0.45f, 0.7f)),
            Girth: noise.Next(2.4f, 3.6f)))
            .OrderBy(prism => prism.Length);
        foreach (var (foot, tilt, length, girth) in prisms)
        {
            var up = new Vector2(MathF.Sin(tilt), -MathF.Cos(tilt));
            var side = new Vector2(-up.Y, up.X) * girth;
            var (shoulder, tip) = (foot + up * (length - girth * 1.4f), foot + up * length);
            picture.Polygon(ramp[1], foot - side, shoulder - side, tip, foot);
            picture.Polygon(ramp[2], foot, tip, shoulder + side, foot + side);
            picture.Polygon(ramp[3], foot - side * 0.5f + up * 2, shoulder - side * 0.5f, tip);
            var spark = Vector2.Lerp(shoulder, tip, 0.4f);
            if (glow > 0.35f)
                picture[(int)spark.X, (int)spark.Y] = ramp[4];
        }

        return picture;
    }
}
