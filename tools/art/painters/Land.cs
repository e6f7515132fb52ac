/*
 * Works out mountains, rocks and meadows pixel by pixel from seeded noise. Island makes its own
 * outline with Ridge and takes its light from the same curve. Rock and Meadow borrow the outline
 * of a sprite that the fourth setting names, so that sprite must be on the sheet before they run.
 * For these two the first settings are not the picture's size but the scale of the slabs or of the
 * patches of light.
 */
namespace Nimbora.Art;

internal static class Land
{
    /// <summary>A mountain in the sea. The fourth value says how much haze lies before it, in percent.</summary>
    public static Picture Island(Easel easel)
    {
        var (width, height, noise, palette) = (easel.Width, easel.Height, new Noise(easel.Seed), easel.Palette);
        var (peak, haze) = (noise.Next(0.35f, 0.6f), easel.Number(3) / 100f);
        var stone = palette.Ramp("slate3", "marble0", "sand3", "sand4");
        var scrub = palette.Ramp("slate3", "leaf1", "olive1", "olive2");
        return new Picture(width, height, (x, y) =>
        {
            var altitude = height - y;
            if (altitude > Ridge(x))
                return default;

            // Spurs fan out from the summit, and each has a side in the sun and one in the shade.
            var fan = peak * width + (x - peak * width) / (0.55f + 0.6f * y / height) + noise.Rough(x / 9f, y / 5f) * 6;
            // Where the ridge rises to the right the ground faces the sun on the left, so the
            // difference over 6 pixels brightens it; a falling ridge darkens it.
            var light = 0.55f + (Ridge(fan + 3) - Ridge(fan - 3)) * 0.09f + noise.Smooth(fan / 5, 9) * 0.16f;
            var green = altitude > 3 + noise.Smooth(x / 6f) * 2
                && altitude < height * (0.45f + noise.Rough(x / 8f, y / 3f) * 0.5f);
            // Haze thickens towards the water: a setting of 40 mixes in 0.44 of sky in the lowest
            // sixth, 0.42 up to a third and 0.4 above.
            var mist = altitude < height / 6 ? 0.1f : altitude < height / 3 ? 0.05f : 0;
            return (green ? scrub : stone).Lit(light).Mix(palette["sky2"], haze * (1 + mist));
        });

        float Ridge(float x)
        {
            // Runs from 0 at either shore to 1 at the summit, where the profile is 0.85 of the
            // height. The noise multiplies the profile, so it dies away at the shores and the
            // island always ends at sea level.
            var slope = Math.Clamp(Math.Min(x / width / peak, (1 - x / width) / (1 - peak)), 0, 1);
            var profile = 0.55f * slope * slope + 0.3f * MathF.Sqrt(slope);
            return height * profile * (1 + 0.34f * noise.Rough(x / height * 2));
        }
    }

    /// <summary>Carves the shape of a sprite into slabs of limestone of the given size, with turf on top.</summary>
    public static Picture Rock(Easel easel)
    {
        var (shape, noise, palette) = (easel.Sheet[easel.Settings[3]].Picture, new Noise(easel.Seed), easel.Palette);
        var slab = new Vector2(easel.Width, easel.Height);
        var stone = palette.Ramp("slate2", "sand0", "sand1", "sand2", "sand3", "sand4");
        return new Picture(shape.Width, shape.Height, (x, y) =>
        {
            if (!IsRock(x, y))
                return default;

            var turf = (int)(7 + noise.Rough(x / 9f) * 7 + noise.At(x) * 2);
            // Counts the rock straight above. Turf is at most 15 deep and its shadow 3 more, so 20
            // steps are enough.
            var depth = Enumerable.Range(1, 20).TakeWhile(step => IsRock(x, y - step)).Count();
            // Only a run of rock that starts in the top 10 rows of a tall shape bears turf; lower
            // ledges stay bare.
            var onTop = shape.Height > 40 && y - depth < 10;
            if (onTop && depth < turf)
                return palette.Ramp("leaf").Lit(0.95f - 0.65f * (depth + noise.At(x, y)) / turf);

            var middle = Slab(x, y);
            // The further the rock reaches to the left, the less sun arrives: 55 pixels give 0.5
            // and cost 0.13 of light.
            var sunward = Enumerable.Range(1, 110).TakeWhile(step => IsRock(x - step, y)).Count() / 110f;
            var light = 0.86f - sunward * 0.26f - 0.16f * y / shape.Height
                + noise.Smooth(middle.X * 7, middle.Y * 7) * 0.13f
                + noise.Smooth(x / 9f, (y + x / 6f) / 1.6f) * 0.05f;
            if (Warped(x, y).X - middle.X > 0.08f + noise.Smooth(y / 6f, middle.X * 9) * 0.1f)
                light -= 0.27f;
            if (Slab(x + 1, y) != middle || Slab(x, y + 1) != middle)
                light -= 0.17f;
            else if (Slab(x, y - 2) != middle)
                light += 0.17f;
            if (y > shape.Height - 7 + noise.Smooth(x / 4f) * 2 || (onTop && depth < turf + 3))
                light -= 0.25f;
            return stone.Lit(light);
        });

        // Adding a fifth of x tilts the courses, so that they climb one pixel for every five to
        // the right.
        Vector2 Warped(int x, int y) => new Vector2(x + noise.Smooth(y / 7f, x / 30f) * 1.6f, y + x / 5f) / slab;

        Vector2 Slab(int x, int y) => noise.Cell(Warped(x, y));

        // The noise depends on y alone, so each row of the outline shifts as a whole, by up to 3
        // pixels.
        bool IsRock(int x, int y) =>
            shape.IsPainted(Math.Clamp(x + (int)(noise.Rough(y / 7f) * 3.5f), -1, shape.Width - 1), y);
    }

    /// <summary>Grows grass and flowers on the shape of a sprite, sunlit along the top and shady below.</summary>
    public static Picture Meadow(Easel easel)
    {
        var (shape, noise, palette) = (easel.Sheet[easel.Settings[3]].Picture, new Noise(easel.Seed), easel.Palette);
        var picture = new Picture(shape.Width, shape.Height);
        var (grass, petals) = (palette.Ramp("leaf"), palette.Ramp("red2", "red2", "marble4", "gold4"));
        foreach (var (x, y) in shape.Points.Where(point => shape.IsPainted(point.X, point.Y)))
        {
            // Measured on the shape and not on the picture, so blades already drawn above the edge
            // do not count.
            var depth = Enumerable.Range(1, y).TakeWhile(step => shape.IsPainted(x, y - step)).Count();
            var light = 0.88f - depth / (float)shape.Height * 0.85f
                + noise.Rough(x / (float)easel.Width, y / (float)easel.Height) * 0.24f;
            picture[x, y] = grass.Lit(light);
            if (noise.At(x, y) < 0.16f)
            {
                // The places are swapped to get a fresh value, as the one tested above is always
                // under 0.16 here. At a depth of 20 the blade is 2 to 6 pixels high.
                var blade = 2 + (int)(noise.At(y, x) * (3 + depth / 10f));
                for (var step = 1; step <= blade; step++)
                    picture[x + (step > 3 ? 1 : 0), y - step] = grass.Lit(light + 0.04f);
            }
            else if (noise.At(x, y) > 0.982f && noise.Smooth(x / 22f, y / 9f + 30) > 0.15f)
            {
                // The noise changes slowly, so flowers that stand close together share a colour.
                var petal = petals.Lit(noise.Smooth(x / 30f + 9, y / 14f) / 2 + 0.5f);
                picture.Rectangle(petal, x - 2, y - 7, depth > 14 ? 3 : 2, 2);
                picture[x - 1, y - 5] = grass[1];
            }
        }

        return picture;
    }
}
