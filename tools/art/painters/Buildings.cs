namespace Nimbora.Art;

/// <summary>The large surfaces of buildings, on which doors, windows and columns are stamped.</summary>
internal static class Buildings
{
    /// <summary>Terracotta that slopes down on all four sides.</summary>
    public static Picture HippedRoof(Easel easel)
    {
        var (width, height, noise, clay) = (easel.Width, easel.Height, new Noise(easel.Seed), Terracotta(easel));
        var (ridge, inset) = (height * 3 / 10, height * 0.42f);
        return new Picture(width, height, (x, y) =>
        {
            var hip = inset * (y < ridge ? (float)y / ridge : (height - 2f - y) / (height - 2 - ridge));
            var (aside, isLeft) = (Math.Min(x, width - 1 - x), x < width / 2);
            if (y >= height - 2)
                return y == height - 2 ? clay[x % 4 == 3 ? 1 : 4] : x % 4 == 3 ? default : clay[1];
            if (y == 0 || aside == 0)
                return clay[isLeft && y > 0 ? 2 : 1];
            if (Math.Abs(aside - hip) < 1 || (aside > hip && y - ridge is 0 or -1))
                return clay[(x + y) % 5 == 0 ? 3 : isLeft || aside > hip + 1 ? 5 : 4];
            if (aside < hip)
                return clay[Course(noise, y, aside) + (isLeft ? 1 : -1)];
            return clay[y == ridge + 1 ? 1 : Course(noise, x, y - ridge + 50) - (y < ridge ? 1 : 0)];
        });
    }

    /// <summary>Terracotta with its ridge running away from the eye. The fourth value is the gable's height.</summary>
    public static Picture GabledRoof(Easel easel)
    {
        var (width, noise, clay, rise) = (easel.Width, new Noise(easel.Seed), Terracotta(easel), easel.Number(3));
        return new Picture(width, easel.Height, (x, y) =>
        {
            var aside = (int)Math.Abs(x + 0.5f - width / 2f);
            var along = y - aside * rise * 2 / width;
            return along < 0 || along >= easel.Height - rise ? default
                : aside < 2 ? clay[along % 5 == 0 ? 3 : x < width / 2 ? 5 : 4]
                : clay[Course(noise, along, aside) + (x < width / 2 ? 1 : -1)];
        });
    }

    /// <summary>A whitewashed wall, shaded under the eaves, with a stone showing here and there.</summary>
    public static Picture Plaster(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var lime = easel.Palette.Ramp("marble");
        return new Picture(width, height, (x, y) =>
        {
            var shifted = x + y / 3 % 2 * 3;
            var isStone = noise.At(shifted / 6, y / 3) < 0.04f + 0.14f * y / height && shifted % 6 > 0 && y % 3 > 0;
            var worn = noise.Rough(x / 9f, y / 6f) + 1.3f * y / height + 0.4f * x / width > 1.25f;
            return lime[x == width - 1 || y < 2 ? 1
                : x == 0 || x >= width - 3 || y < (x % 4 == 3 ? 4 : 5) ? 2
                : 4 - (isStone ? 1 : 0) - (worn ? 1 : 0)];
        });
    }

    /// <summary>Courses of rough stones. The values after the seed are its colours, the joints' first.</summary>
    public static Picture Masonry(Easel easel)
    {
        var (noise, stone) = (new Noise(easel.Seed), easel.Palette.Ramp(easel.Settings[3..]));
        return new Picture(easel.Width, easel.Height, (x, y) =>
        {
            var own = StoneAt(x, y / 4);
            return y % 4 == 3 || StoneAt(x + 1, y / 4) != own ? stone[0]
                : stone[1 + (noise.At(own, y / 4) < 0.6f ? 1 : 0) + (y % 4 == 0 ? 1 : 0)];
        });

        int StoneAt(int x, int course) =>
            (int)((x + course % 2 * 4) / 8f + noise.Smooth(x / 8f, course * 3) * 0.3f + 1);
    }

    private static Ramp Terracotta(Easel easel)
    {
        var clay = easel.Palette.Ramp("clay").Divided(2);
        return new Ramp(easel.Palette["gold0"], clay[0], clay[1], clay[2], clay[3], clay[4], clay[5]);
    }

    /// <summary>The shade of a place among rows of half-round tiles that run down a slope.</summary>
    private static int Course(Noise noise, int across, int down) =>
        (across % 4) switch { 0 => 4, 1 => 4, 2 => 3, _ => 2 }
        - (down % 6 == 5 && across % 4 < 3 ? 1 : 0)
        + (across % 4 == 3 ? 0 : noise.At(across / 4, down / 6) switch { < 0.12f => -1, > 0.84f => 1, _ => 0 });
}
