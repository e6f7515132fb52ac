namespace Nimbora.Art;

/// <summary>Leaves laid on in dabs, for plants that are seen from near by.</summary>
internal static class Foliage
{
    private const float GoldenAngle = 2.4f;

    private static readonly Vector2 Dab = new(3.2f, 2.4f);

    /// <summary>A dome of leafy boughs. The values after the seed are its colours, from dark to light.</summary>
    public static Picture Crown(Easel easel, int height)
    {
        var (size, noise) = (new Vector2(easel.Width, height), new Noise(easel.Seed));
        var leaves = easel.Palette.Ramp(easel.Settings[3..]);
        var (count, radius) = (4 + easel.Width / 4, 2.5f + height * 0.15f);

        // The boughs wind outward, so that those in the middle come first and cover the others.
        var boughs = Enumerable.Range(0, count).Select(i =>
        {
            var (outward, angle) = (MathF.Sqrt((i + 0.6f) / count), i * GoldenAngle + easel.Seed);
            var reach = (size / 2 - new Vector2(radius * 0.9f)) * outward;
            return (Centre: size / 2 + reach * new Vector2(MathF.Cos(angle), MathF.Sin(angle)),
                Radius: radius * noise.Next(0.85f, 1.1f));
        }).ToArray();

        return new Picture(easel.Width, height, (x, y) =>
        {
            var point = new Vector2(x + 0.5f, y + 0.5f);
            var dab = noise.Cell(point / Dab) * Dab;
            var at = Vector2.Lerp(point, dab, 0.8f);
            foreach (var bough in boughs)
            {
                var offset = (at - bough.Centre) / bough.Radius * new Vector2(1, 1.15f);
                if (offset.LengthSquared() > 1)
                    continue;

                var whole = at / size - new Vector2(0.5f);
                return leaves.Lit(0.56f - offset.X * 0.1f - offset.Y * 0.25f - whole.X * 0.25f - whole.Y * 0.5f
                    + (noise.At((int)dab.X, (int)dab.Y) - 0.5f) * 0.14f);
            }

            return default;
        });
    }

    /// <summary>
    /// Puts flowers on a sprite, about one in every square of the given size. Their colours follow its name.
    /// </summary>
    public static Picture Blossom(Easel easel)
    {
        var (plant, noise) = (easel.Sheet[easel.Settings[3]].Picture, new Noise(easel.Seed));
        var (picture, petals) = (plant.Copy(), easel.Palette.Ramp(easel.Settings[4..]));
        foreach (var (left, top) in plant.Points.Where(at => at.X % easel.Width == 0 && at.Y % easel.Height == 0))
        {
            var x = left + top / easel.Height % 2 * easel.Width / 2 + (int)noise.Next(0, 2);
            var y = top + (int)noise.Next(0, easel.Height - 1);
            if (!plant.IsPainted(x, y) || !plant.IsPainted(x + 1, y + 3))
                continue;

            var light = 1.05f - 0.7f * y / plant.Height - 0.2f * x / plant.Width;
            picture.Rectangle(petals.Lit(light - 0.3f), x, y, 2, 2);
            picture.Rectangle(petals.Lit(light), x, y, noise.Next() < 0.5f ? 1 : 2, 1);
        }

        return picture;
    }
}
