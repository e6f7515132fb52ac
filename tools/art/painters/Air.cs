/*
 * Computes the sky, the sun and a cloud pixel by pixel from an easel's size and palette. Sky and
 * Sun depend on position alone and use the parity of x + y to weave neighbouring tones, while
 * Cloud heaps puffs from seeded noise and then paints them through a ramp.
 */
namespace Nimbora.Art;

internal static class Air
{
    /// <summary>Bands from deep blue down to a warm horizon, woven into each other. It repeats sideways.</summary>
    public static Picture Sky(Easel easel)
    {
        var bands = easel.Palette.Ramp("sky0", "sky1", "sky2", "sky3", "marble4").Divided(4);
        // The power stretches the upper tones: halfway down, the value is only about 0.31 of the
        // 0.88 it nears at the foot.
        return new Picture(easel.Width, easel.Height, (x, y) =>
            bands.Lit(MathF.Pow(y / (float)easel.Height, 1.5f) * 0.88f + (x + y) % 2 * 0.014f));
    }

    /// <summary>A disc in rings of glare.</summary>
    public static Picture Sun(Easel easel) => new(easel.Width, easel.Height, (x, y) =>
    {
        var radii = new Vector2(easel.Width, easel.Height) / 2;
        var distance = ((new Vector2(x + 0.5f, y + 0.5f) - radii) / radii).Length();
        // Steps of 1/11: at distance 0.5 the sum is 2.99 or 3.24, so pixels alternate between 2/11
        // and 3/11. Max keeps the corners, beyond distance 1, from giving NaN.
        var glare = MathF.Floor(MathF.Pow(Math.Max(0, 1 - distance), 2.2f) * 11 + 0.6f + (x + y) % 2 * 0.25f) / 11;
        return distance < 0.13f ? easel.Palette["marble4"]
            : distance < 0.15f ? easel.Palette["gold5"]
            : easel.Palette["marble4"].Faded(glare * 0.9f);
    });

    /// <summary>A heaped cloud with a flat underside.</summary>
    public static Picture Cloud(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var peak = noise.Next(0.35f, 0.65f);
        var puffs = new Puffs(noise);
        var size = 1.75f * MathF.Sqrt(height);
        for (var x = size * 0.6f; x < width - size * 0.6f; x += size * noise.Next(0.6f, 1.1f))
        {
            // Rises from 0 at either side to 1 at the peak, so the heap is tallest there.
            var slope = Math.Min(x / width / peak, (1 - x / width) / (1 - peak));
            var top = (height - 8) * MathF.Pow(slope, 1.1f) * noise.Next(0.62f, 1);
            for (var rise = top; rise > 0; rise -= size * noise.Next(0.9f, 1.7f))
            {
                var radius = Math.Min(size * noise.Next(0.7f, 1.3f), 2 + rise * 0.55f);
                // Adding the radius puts the puff's top at height - 3 - rise, never above row 5.
                var centre = new Vector3(x, height - 3 - rise + radius, noise.Next(0, size) - rise * 0.9f);
                puffs.Add(centre, radius, 1.2f + radius * 0.22f);
            }
        }

        var palette = easel.Palette;
        var shade = palette["sky2"].Mix(palette["marble1"], 0.2f);
        var tones = new Ramp(
            shade, shade.Mix(palette["sky3"], 0.45f), palette["sky3"], palette["sky3"].Mix(palette["marble4"], 0.6f),
            palette["marble4"]);
        return puffs.Paint(width, height, (x, y, light) =>
        {
            var gloom = MathF.Pow(y / (float)height, 2) * 0.5f + (x / (float)width - peak) * 0.5f;
            // Cuts the puffs off along a slightly wavering line, which makes the flat underside;
            // gloom darkens downwards and to the right of the peak.
            return y > height - 2.5f + 2 * noise.Smooth(x / 14f) ? default : tones.Lit(0.68f + light * 0.45f - gloom);
        });
    }
}
