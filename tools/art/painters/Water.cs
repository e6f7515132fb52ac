/*
 * Paints the sea as a still background, as crests that come and go, and as the surf at a sprite's
 * foot. Each method makes its own Noise from the easel's seed and shares nothing with the others.
 * Sea and Surf work out every pixel from its place, while Waves draws strokes on a clear picture.
 */
namespace Nimbora.Art;

internal static class Water
{
    /// <summary>Deep blue at the horizon and turquoise near the shore, in streaks. It repeats sideways.</summary>
    public static Picture Sea(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var bands = easel.Palette.Ramp("sea1", "sea2", "sea3", "sea4").Divided(3);
        return new Picture(width, height, (x, y) =>
        {
            var near = y / (float)height;
            // The logarithm makes streaks thicker towards the shore: one pixel down adds about 1.5
            // rows at the top but less than one below y = 12, so there some neighbouring pixels
            // share a row.
            var row = 34 * MathF.Log(1 + y / 22f);
            // Blending in the streak from one width back makes x = 0 and x = width agree, so
            // copies join without a seam.
            var streak = float.Lerp(Streak(x), Streak(x - width), x / (float)width);
            var colour = bands.Lit(0.17f + near * 0.56f + streak * (0.07f + 0.09f * near));
            return y < 6 ? colour.Mix(easel.Palette["sky2"], (6 - y) / 2 * 0.16f) : colour;

            float Streak(int at) => noise.Rough(at / (22f + (int)row * 0.3f) + 100 * (int)row, row);
        });
    }

    /// <summary>One frame of crests and sparkles that swell and fade, each in its own time.</summary>
    public static Picture Waves(Easel easel)
    {
        var (picture, noise) = (new Picture(easel.Width, easel.Height), new Noise(easel.Seed));
        for (var i = 0; i < easel.Width * easel.Height / 130; i++)
        {
            var near = MathF.Pow(noise.Next(), 1.7f);
            var (x, y) = (noise.Next(0, easel.Width), 3 + (int)(near * easel.Height));
            var age = (noise.Next() + easel.Frame / (float)easel.Frames) % 1;
            // Negative while the sine is below 0.25, at both ends of a crest's life; the loop then
            // draws nothing.
            var length = (int)((float.SinPi(age) - 0.25f) * (4 + near * 15) * noise.Next(0.6f, 1.3f));
            // The draw comes before the test of age, so a crest uses up as many numbers in every
            // frame. The other way round, && would skip some draws and later crests would jump
            // about.
            var breaks = noise.Next() < 0.3f && age is > 0.3f and < 0.7f;
            var colour = easel.Palette[breaks ? "marble4" : near < 0.35f ? "sky2/60" : "sea4/85"];
            for (var step = 0; step < length; step++)
            {
                var arch = length > 7 && step > length / 4 && step < length * 2 / 3 ? 1 : 0;
                picture[(int)(x + age * near * 6 + step - length / 2 + easel.Width) % easel.Width, y - arch] = colour;
            }
        }

        return picture;
    }

    /// <summary>One frame of the water around a sprite's foot: its broken reflection, and foam that runs out.</summary>
    public static Picture Surf(Easel easel)
    {
        var (shore, noise) = (easel.Sheet[easel.Settings[3]].Picture, new Noise(easel.Seed));
        var age = easel.Frame / (float)easel.Frames;
        return new Picture(easel.Width, easel.Height, (x, y) =>
        {
            var sway = (int)MathF.Round(float.SinPi(2 * age + y * 0.55f) * (1 + y / 12f));
            var mirrored = Shore(x + sway, 2 + y * 3 / 2);
            var foam = noise.Rough(x / 7f, y / 1.5f);
            var front = 2 + age * 7 + noise.Smooth(x / 11f) * 2;
            // Looks for land up to eight pixels to the right, so the foam reaches out from the
            // sprite's left side.
            var ashore = !Shore(x + 8 - Math.Abs(y - 2), 6).IsClear;
            return ashore && y < 2.5f + foam * 4 + float.SinPi(2 * age + x / 23f) ? easel.Palette["marble4"]
                : ashore && Math.Abs(y - front) < 0.6f && foam > age - 0.65f ? easel.Palette["sky3"]
                : ashore && y < 8 + foam * 4 ? easel.Palette["sea4/55"]
                : mirrored.IsClear || noise.Smooth(x / 16f + 50, y) < 2.4f * y / easel.Height - 1.5f ? default
                : mirrored.Mix(easel.Palette["sea0"], 0.55f).Faded(0.55f);
        });

        // The two pictures share their right edge, beyond which the land goes on.
        Rgba Shore(int x, int up) => shore[shore.Width - Math.Max(1, easel.Width - x), shore.Height - up];
    }
}
