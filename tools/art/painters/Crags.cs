/*
 * Paints cliff faces, boulders and waterfalls. Cliff and Fall settle each pixel from its place
 * alone, trying the layers in turn and returning at the first that fits, so the order of the tests
 * decides what covers what. Boulder draws flat polygons first and shades them in a second pass.
 * Chance comes from a Noise made afresh from the seed, so the same settings give the same picture.
 */
namespace Nimbora.Art;

/// <summary>Limestone as the maps show it, from above at three quarters.</summary>
internal static class Crags
{
    private static readonly string[] Limestone = ["slate2", "sand0", "sand1", "sand2", "sand3", "sand4"];

    /// <summary>
    /// A length of rock face under a lip of turf, ragged at both ends so that it can overlap the next. The fourth
    /// value says how many pixels lower it lies at its right end.
    /// </summary>
    public static Picture Cliff(Easel easel)
    {
        var (width, noise, palette, drop) = (easel.Width, new Noise(easel.Seed), easel.Palette, easel.Number(3));
        var (stone, turf, slab) = (palette.Ramp(Limestone), palette.Ramp("leaf"), new Vector2(11, 21));
        // The 12 rows kept back hold the margin of 3 above the turf, the ripple of lip and foot,
        // and the 4 rows of shadow.
        var face = easel.Height - Math.Abs(drop) - 12;
        return new Picture(width, easel.Height, (x, y) =>
        {
            // Stays at 0 or more whichever way the cliff falls: a drop of 10 runs from 0 to 10
            // across the width, a drop of -10 from 10 to 0.
            var slope = Math.Clamp((x - 8f) / (width - 16), 0, 1) * drop - Math.Min(drop, 0);
            // Fades the ripple of the top edge out over the last 14 pixels at either end, so that
            // neighbours meet at a known height.
            var inner = Math.Min(1, Math.Min(x, width - 1 - x) / 14f);
            var down = y - 3 - slope - noise.Smooth(x / 7f) * 2.6f * inner;
            var lip = 4.5f + noise.Smooth(x / 4f, 5) * 2 + noise.At(x) * 2;
            if (down < noise.At(x, 3) * 1.6f)
                return default;
            if (down < lip)
                return turf.Lit(0.86f - 0.56f * down / lip);

            var middle = Slab(x, y);
            var foot = face + noise.Smooth(x / 5f, 9) * 2.5f;
            if (down > foot)
                return down < foot + 4 && x >= 8 && x < width - 8 ? palette["sea0/30"] : default;
            // Slabs are dropped whole, by where their middle lies, so the ends break along joints.
            // The middle is in slab units, hence the factor.
            if (middle.X * slab.X < 2 || middle.X * slab.X > width - 2)
                return default;

            var light = 0.78f - 0.2f * down / face + noise.Smooth(middle.X * 7, middle.Y * 7) * 0.12f
                + noise.Smooth(x / 6f, y / 1.6f) * 0.05f;
            if (Warped(x, y).X - middle.X > 0.12f + noise.Smooth(y / 6f, middle.X * 9) * 0.1f)
                light -= 0.19f;
            // Cell gives the very same vector all over a slab, so an exact comparison finds the
            // joints.
            if (Slab(x + 1, y) != middle || Slab(x, y + 1) != middle)
                light -= 0.24f;
            else if (Slab(x, y - 2) != middle)
                light += 0.17f;
            return stone.Lit(down < lip + 2.5f || down > foot - 1.5f ? light - 0.3f : light);
        });

        Vector2 Warped(int x, int y) => new Vector2(x + noise.Smooth(y / 7f, x / 30f) * 1.4f, y) / slab;

        Vector2 Slab(int x, int y) => noise.Cell(Warped(x, y));
    }

    /// <summary>A block with a sunlit top, from which faces fall away to the ground.</summary>
    public static Picture Boulder(Easel easel)
    {
        var (size, noise) = (new Vector2(easel.Width, easel.Height), new Noise(easel.Seed));
        var stone = easel.Palette.Ramp("marble0", "marble1", "marble2", "marble3");
        var (west, north, east) = (At(0.14f, 0.3f), At(0.36f, 0.04f), At(0.78f, 0.14f));
        var (front, corner, foot, toe) = (At(0.36f, 0.5f), At(0.72f, 0.44f), At(0.28f, 1), At(0.78f, 1));
        var picture = new Picture(easel.Width, easel.Height);
        picture.Polygon(stone[0], east, At(0.94f, 0.42f), At(1, 0.84f), toe, corner);
        picture.Polygon(stone[1], front, corner, toe, foot);
        picture.Polygon(stone[2], west, front, foot, At(0, 0.82f));
        picture.Polygon(stone[3], west, north, east, corner, front);
        // Steps the drawing one shade down its own ramp in noisy patches and along the lower edge.
        return new Picture(easel.Width, easel.Height, (x, y) =>
            picture.IsPainted(x, y) && (noise.Smooth(x / 3f, y / 1.4f) > 0.55f || !picture.IsPainted(x, y + 1))
                ? stone[stone.PlaceOf(picture[x, y]) - 1]
                : picture[x, y]);

        // Each corner uses up the next two values of the noise, so calls in another order give
        // another shape.
        Vector2 At(float across, float down) =>
            size * new Vector2(across + noise.Next(-0.07f, 0.07f), down + noise.Next(-0.07f, 0.07f));
    }

    /// <summary>Water that pours over a lip and ends in foam.</summary>
    public static Picture Fall(Easel easel)
    {
        const int Streak = 24;
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var water = easel.Palette.Ramp("sea2", "sea3", "sea3", "sea4", "sky3", "marble4");
        var phase = (float)easel.Frame / easel.Frames;
        return new Picture(width, height, (x, y) =>
        {
            var aside = Math.Abs(x + 0.5f - width / 2f) / (width / 2f);
            var churn = noise.Smooth(x / 2.5f + easel.Frame * 7, y / 2.5f);
            var foam = new Vector2(aside, (y - height + 8) / 7f).Length() + churn * 0.22f;
            if (foam < 0.86f)
                return water.Lit(1.15f - foam * 0.55f + churn * 0.15f);
            if (aside > 0.76f + noise.Smooth(y / 5f, 3) * 0.05f || y > height - 8 || y < noise.At(x / 2) * 3)
                return default;

            // The pattern sinks by one Streak over the whole animation, 6 pixels at a quarter of
            // it, so the last frame leads into the first. Adding 2 keeps the remainder from going
            // negative.
            var streak = ((float)y / Streak - phase + noise.At(x / 2, 1) + 2) % 1;
            var lip = Math.Abs(y - 7 + aside * aside * 4) < 1.5f ? 0.35f : 0;
            return water.Lit(0.2f + streak * streak * 0.55f + lip + 0.25f * y / height - aside * aside * 0.4f);
        });
    }
}
