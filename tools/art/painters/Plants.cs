/*
 * Paints trees, bushes and stalks, mostly in layers from back to front. Olive and Tree draw their
 * trunk strand by strand with Limb and then stamp the crown over it, so that the leaves hide the
 * ends of the wood. Olive and Bush gather their leaves as puffs, paint these as one smooth mass
 * and roughen it with Leafy. Each method draws from a single Noise in a fixed order, so an added
 * or moved call to Next changes what is drawn after it.
 */
namespace Nimbora.Art;

internal static class Plants
{
    /// <summary>A dark flame of a tree.</summary>
    public static Picture Cypress(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var leaves = easel.Palette.Ramp("leaf0", "leaf1", "leaf2", "leaf3", "leaf4");
        var picture = new Picture(width, height);
        // The foliage stamped over this stops 3 rows above the ground, so only the lower half of
        // the trunk shows.
        picture.Rectangle(easel.Palette["gold0"], width / 2 - 1, height - 6, 2 + width / 16, 6);
        picture.Stamp(new Picture(width, height - 3, (x, y) =>
        {
            var down = (y + 1f) / (height - 3);
            // Widest about 63 percent of the way down. The factor 0.93 leaves the foot blunt and
            // keeps the sine above 0, since a negative base would give no number here.
            var radius = 0.6f + (width / 2f - 1.5f) * MathF.Pow(float.SinPi(MathF.Pow(down, 1.35f) * 0.93f), 0.62f);
            var point = new Vector2(x / 2.6f, y / 5.5f);
            var sprig = noise.Cell(point);
            // Pulls the pixel most of the way to the middle of its sprig, so that the outline
            // follows whole sprigs.
            var across = (float.Lerp(x + 0.5f, sprig.X * 2.6f, 0.6f) - width / 2f) / radius;
            // A pixel must also lie outside 0.7 of the radius to stay empty, which keeps holes out
            // of the core.
            return Math.Abs(across) > 1 && Math.Abs(x + 0.5f - width / 2f) > radius * 0.7f ? default
                : leaves.Lit(0.42f - across * 0.36f - down * 0.12f + (sprig.Y - point.Y) * 0.26f);
        }), 0, 0);
        return picture;
    }

    /// <summary>A twisted trunk that forks under clouds of silver-green leaves.</summary>
    public static Picture Olive(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var picture = new Picture(width, height);
        var crown = new Puffs(noise);
        // The ends of the boughs, as fractions of the picture's width and height.
        Vector2[] boughs =
        [
            new(0.17f, 0.47f), new(0.27f, 0.29f), new(0.46f, 0.17f), new(0.67f, 0.24f), new(0.83f, 0.42f),
            new(0.44f, 0.38f), new(0.66f, 0.45f),
        ];
        foreach (var bough in boughs)
        {
            var end = bough * new Vector2(width, height);
            Limb(picture, easel.Palette.Ramp("slate1", "sand0", "sand1", "sand2"), noise, end);
            for (var i = 0; i < 12; i++)
            {
                var offset = new Vector2(noise.Next(-0.11f, 0.11f) * width, noise.Next(-0.05f, 0.04f) * height);
                var centre = new Vector3(end + offset, end.Y * 0.3f - offset.Y);
                // Puffs shrink away from the bough's end but keep a size: the least is 0.035 -
                // 0.15 * 0.11, or about 0.018 of the width.
                crown.Add(centre, width * noise.Next(0.035f, 0.065f) - Math.Abs(offset.X) * 0.15f, 1.5f);
            }
        }

        var leaves = easel.Palette.Ramp("leaf0", "leaf1", "olive0", "olive1", "olive2", "leaf5");
        var mass = crown.Paint(width, height, (x, y, light) =>
            leaves.Lit(0.74f + light * 0.34f - 0.55f * y / height - 0.15f * x / width));
        picture.Stamp(Leafy(mass, noise), 0, 0);
        return picture;
    }

    /// <summary>A low mound of leaves. The values after the seed are its colours, from dark to light.</summary>
    public static Picture Bush(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var mound = new Puffs(noise);
        for (var i = 0; i < 7; i++)
        {
            // Tallest in the middle: before chance, the fourth puff has 0.4 of the height as its
            // radius and the first about 0.24.
            var radius = height * (0.2f + 0.2f * float.SinPi((i + 0.5f) / 7)) * noise.Next(0.8f, 1.1f);
            var x = float.Lerp(height * 0.4f, width - height * 0.4f, i / 6f);
            mound.Add(new Vector3(x, height - radius * noise.Next(0.8f, 1.2f), noise.Next(0, 4)), radius, 1.5f);
        }

        var leaves = easel.Palette.Ramp(easel.Settings[3..]);
        return Leafy(
            mound.Paint(width, height, (_, y, light) => leaves.Lit(0.72f + light * 0.4f - 0.45f * y / height)), noise);
    }

    /// <summary>A round crown on a stout trunk. The values after the seed are its colours.</summary>
    public static Picture Tree(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var picture = new Picture(width, height);
        var bark = easel.Palette.Ramp("slate1", "gold0", "gold1", "sand2");
        // The strands end at 0.55 of the height, well inside the crown, which reaches down to 0.8.
        // Crown makes its own Noise from the seed, so changes to the strands leave the leaves
        // alone.
        foreach (var across in (float[])[0.25f, 0.42f, 0.5f, 0.6f, 0.75f])
            Limb(picture, bark, noise, new Vector2(across * width, height * 0.55f));

        picture.Stamp(Foliage.Crown(easel, height * 4 / 5), 0, 0);
        return picture;
    }

    /// <summary>A stand of wheat or reeds that sways from frame to frame. Its colours run from the root up.</summary>
    public static Picture Stalks(Easel easel)
    {
        var (width, height, noise) = (easel.Width, easel.Height, new Noise(easel.Seed));
        var (picture, colours) = (new Picture(width, height), easel.Palette.Ramp(easel.Settings[3..]));
        // Three rows of stalks, the hindmost first, so that nearer ones cover it.
        for (var foot = height - 7; foot < height; foot += 3)
        {
            for (var x = 2 + foot % 2; x < width - 3; x += noise.Next() < 0.6f ? 2 : 3)
            {
                var (length, root) = ((int)noise.Next(height - 11, height - 6), foot - (int)noise.Next(0, 2));
                // Only the sine depends on the frame. The values drawn from the noise are the same
                // in each, so every stalk keeps its place and length while it sways once per loop,
                // and x makes the sway travel across the stand.
                var lean = noise.Next(-0.8f, 1.2f) + float.SinPi(2f * easel.Frame / easel.Frames + x / 16f) * 0.9f;
                var shade = noise.Next(-0.1f, 0.06f);
                for (var step = 0; step < length; step++)
                {
                    var up = (step + 1f) / length;
                    // The square keeps the root still and bends the tip most. The lean stays
                    // between -1.7 and 2.1, so a tip moves 2 pixels at most, which the margins
                    // left for x allow for.
                    var at = x + (int)MathF.Round(lean * up * up);
                    picture[at, root - step] = colours.Lit(up * 0.92f + shade);
                    // Thickens the three pixels below the tip into an ear, darker on its right
                    // side.
                    if (length - step is > 1 and <= 4)
                        picture[at + 1, root - step] = colours.Lit(up * 0.92f + shade - 0.2f);
                }
            }
        }

        return picture;
    }

    /// <summary>Breaks up a smooth mass by pulling its colours out into little slanting leaves.</summary>
    private static Picture Leafy(Picture mass, Noise noise)
    {
        // Leaves are drawn on a copy while colours are read from the untouched mass, so no leaf
        // grows from another.
        var picture = mass.Copy();
        var length = mass.Width > 55 ? 3 : 1;
        foreach (var (x, y) in mass.Points.Where(at => mass.IsPainted(at.X, at.Y) && noise.At(at.X, at.Y) < 0.14f))
        {
            var (across, down) = (noise.Next() < 0.5f ? -1 : 1, noise.Next() < 0.6f ? 1 : -1);
            // Whole-number division gives 0, 1 and 2 rows for steps 1 to 3, which makes the slant;
            // in a small picture the single step goes straight sideways.
            for (var step = 1; step <= length; step++)
                picture.Rectangle(mass[x, y], x + step * across, y + step * 2 / 3 * down, step == 2 ? 2 : 1, 1);
        }

        return picture;
    }

    /// <summary>Draws one strand of wood from the foot of the picture; together the strands make the trunk.</summary>
    private static void Limb(Picture picture, Ramp bark, Noise noise, Vector2 end)
    {
        var (width, twist) = (picture.Width, noise.Next(0, 2));
        for (var y = picture.Height - 1; y > end.Y; y--)
        {
            var up = (picture.Height - y) / (picture.Height - end.Y);
            // Spreads the root only: 0.53 a tenth of the way up, but under 0.02 at the middle.
            var flare = MathF.Pow(1 - up, 6);
            // All strands start from the same foot and part late: halfway up, a strand has gone
            // only about a sixth of the way to its end. The sines add a twist and a slight bow.
            var middle = float.Lerp(width * 0.46f, end.X, MathF.Pow(up, 2.6f))
                + width * (float.SinPi(twist + up * 2) * (0.022f + flare * 0.04f) + float.SinPi(up * 1.6f) * 0.035f);
            // The half pixel keeps the thinnest twig unbroken, and the division by the radius
            // below away from 0.
            var radius = 0.5f + width * (0.024f * (1.2f - up) + flare * 0.015f);
            for (var x = (int)(middle - radius); x <= middle + radius; x++)
            {
                var grain = noise.Smooth(x, y / 5f) * 0.15f;
                picture[x, y] = bark.Lit(0.62f - (x - middle) / radius * 0.4f - up * 0.3f + grain);
            }
        }
    }
}
