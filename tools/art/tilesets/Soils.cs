/*
 * Paints the ground one pixel at a time. All pairs each terrain's name with a painter, which takes
 * a Speck and returns its colour, or default where the terrain leaves the pixel unpainted. A
 * painter first settles from the speck's depth or corner whether it lies inside, then picks a tone
 * from marks, noise and chance. Painters keep no state between pixels, so whatever spans several
 * pixels, such as a stone, must be worked out alike from each of them.
 */
namespace Nimbora.Art;

/// <summary>The terrains that one walks on.</summary>
internal sealed class Soils(Palette palette)
{
    /// <summary>
    /// Small drawings in letters, where a dot is empty. Each painter gives the letters their
    /// colours: d is two tones down in Grass but one in Bare.
    /// </summary>
    private static readonly string[] Tuft = ["l...l", "d.l.d", ".ddd."], Sprig = ["l.l", "d.d"], Blade = ["l", "l"];
    private static readonly string[] Pebble = [".ll.", "lmmd", ".dd."], Grit = ["ll", "dd"], Scuff = ["ddd"];
    private static readonly string[] Bloom = [".l.", "lcm", ".m.", ".s."], Bud = ["lm", "s."];
    private static readonly string[] Spike = ["l..", "m.l", "m.m", "s.m", ".s."];

    /// <summary>
    /// The tone numbers in the painters index these divided ramps, not the numbered shades of the
    /// palette.
    /// </summary>
    private readonly Ramp green = palette.Ramp("leaf").Divided(3);
    private readonly Ramp earth = palette.Ramp("sand").Divided(3);
    private readonly Ramp marble = palette.Ramp("marble").Divided(2);
    private readonly Rgba shade = palette["leaf1/35"];

    public IEnumerable<Terrain> All =>
    [
        new("grass", speck => Grass(speck, 10)),
        new("grass-sunny", speck => Grass(speck, 11)),
        new("grass-lush", speck => Grass(speck, 9)),
        new("undergrowth", speck => Grass(speck, 7)),
        new("poppies", speck => Flowers(speck, Bloom, "red3", "red2", "red0")),
        new("daisies", speck => Flowers(speck, Bloom, "marble4", "marble3", "gold4")),
        new("lavender", speck => Flowers(speck, Spike, "violet3", "violet2", "violet1")),
        new("dirt", speck => Bare(speck, 9)),
        new("sand", speck => Bare(speck, 11)),
        new("furrows", Furrows),
        new("cobbles", Cobbles),
        new("marble", Marble),
        new("cave-floor", speck => Bare(speck, 3)),
        new("cave-rock", Rock, Blocks: true),
        new("tiers", Tiers, Blocks: true),
    ];

    private Rgba Grass(Speck speck, int tone)
    {
        // Noise roughens the edge: a value of 0.25 takes 2 off the depth, so a speck at depth 1 is
        // left out. The integer divisions let neighbouring pixels share a value, so the edge
        // breaks in small slanted clumps.
        if (speck.FringedDepth + (speck.Noise.At(speck.X / 2, (speck.Y + speck.X / 2) / 3) - 0.5f) * 8 < 0)
            return default;

        var mark = First(speck.Mark(Tuft, 0.45f, 1), speck.Mark(Sprig, 1, 2), speck.Mark(Blade, 1.4f, 3));
        return green[tone + mark switch { 'l' => 2, 'd' => -2, _ => 0 }];
    }

    private Rgba Flowers(Speck speck, string[] flower, string light, string middle, string heart) =>
        First(speck.Mark(flower, 2, 1), speck.Mark(Bud, 2.4f, 2)) switch
        {
            'l' => palette[light],
            'm' => palette[middle],
            'c' => palette[heart],
            's' => green[6],
            _ => default,
        };

    /// <summary>Earth that lies a little below the turf around it, which shades its upper edge.</summary>
    private Rgba Bare(Speck speck, int tone)
    {
        // Just outside the edge lies a thin band of shade: a depth of -1 gets it, -2 gets nothing.
        if (speck.FringedDepth < 0)
            return speck.FringedDepth > -1.3f ? shade : default;
        // Pixels whose upper or left neighbour is outside are three tones darker, so tone 9
        // becomes 6.
        if (speck.Moved(0, -1).FringedDepth < 0 || speck.Moved(-1, 0).FringedDepth < 0)
            return earth[tone - 3];

        var mark = First(speck.Mark(Pebble, 0.2f, 1), speck.Mark(Grit, 0.7f, 2), speck.Mark(Scuff, 1.2f, 3));
        var worn = speck.FringedDepth < 2.6f ? -1 : speck.Chance(4) < 0.03f ? 1 : 0;
        // Wear shows only where there is no mark. The m case is needed so that a pebble's middle
        // keeps the plain tone.
        return earth[tone + mark switch { 'l' => 2, 'm' => 0, 'd' => -1, _ => worn }];
    }

    /// <summary>
    /// The edge and everything outside are left to Bare. Inside, the tones repeat every 8 rows, and
    /// low noise moves a short stretch by one row, which makes the ridges uneven.
    /// </summary>
    private Rgba Furrows(Speck speck) => speck.FringedDepth < 1.5f
        ? Bare(speck, 7)
        : earth[((speck.Y + (speck.Noise.At(speck.X / 3, speck.Y / 8) < 0.3f ? 1 : 0)) % 8) switch
        {
            0 => 7,
            1 or 2 or 3 => 6,
            4 or 7 => 5,
            _ => 4,
        }];

    /// <summary>Three courses of stones. Toward the edge whole stones go missing.</summary>
    private Rgba Cobbles(Speck speck)
    {
        var (top, bottom) = speck.Y switch { < 5 => (0, 4), < 11 => (5, 10), _ => (11, 15) };
        // Sampled by the course's first row rather than by the pixel, so that all pixels of a
        // course agree on the joints.
        var wobble = (int)(speck.Noise.At(top, 50) * 3);
        int[] joints = top == 5 ? [-5, 3 + wobble, 11, 19] : [-1, (top == 0 ? 5 : 7) + wobble, 15];
        // A stone runs from left up to the joint at right. With joints at -1, 6 and 15, x 3 gives
        // 0 and 6, and so does x 6, the joint itself.
        var (left, right) = (joints.Last(joint => joint < speck.X) + 1, joints.First(joint => joint >= speck.X));
        // The depth is taken at the stone's middle for each of its pixels, so a stone is either
        // there as a whole or missing.
        var middle = speck with { X = Math.Clamp((left + right) / 2, -1, Speck.Side), Y = (top + bottom) / 2 };
        var isWhole = left >= 0 && right < Speck.Side;
        // Chance moves the limit by up to 2.5 either way, but only for stones that lie wholly
        // within the tile. One that crosses its side goes by depth alone.
        if (middle.Depth + (isWhole ? middle.Chance() * 5 - 2.5f : 0) < 0)
            return default;

        var isRounded = (speck.X == left || speck.X == right - 1) && (speck.Y == top || speck.Y == bottom - 1);
        if (speck.X == right || speck.Y == bottom)
            return earth[8];

        // A stone that crosses the tile's side is given 1, which falls through to the plain tone
        // rather than a random one.
        var stone = (isWhole ? middle.Chance(1) : 1) switch
        {
            < 0.14f => marble[5].Mix(earth[10], 0.4f),
            < 0.4f => earth[10],
            < 0.5f => earth[12],
            _ => earth[11],
        };
        return isRounded ? earth[9] : speck.Y == top ? stone.Mix(marble[8], 0.3f) : stone;
    }

    /// <summary>Inlaid squares inside a kerb, one step above the ground.</summary>
    private Rgba Marble(Speck speck)
    {
        // Below a straight lower edge come two rows of marble 3 and one of marble 1, the kerb's
        // front, and then a shadow that is set off to the right.
        if (!speck.IsInCorner)
        {
            return speck.Moved(0, -3).IsInCorner ? marble[speck.Moved(0, -2).IsInCorner ? 3 : 1]
                : speck.Moved(-2, -5).IsInCorner ? palette["sea0/30"]
                : default;
        }

        if (!IsInside(1))
            return marble[8];
        // Rings from the edge inward: one pixel of marble 8, two of marble 7 and one of marble 4
        // as a groove.
        if (!IsInside(4))
            return IsInside(3) ? marble[4] : marble[7];

        var (across, down) = (Math.Abs(speck.X - 7), Math.Abs(speck.Y - 7));
        var stone = marble[5].Mix(earth[10], 0.4f);
        // The diamond around 7, 7 is tested first, or the joints through the middle would cut
        // across it. Pixels at 8 are lit as the far lip of a joint.
        return across + down < 3 ? palette[across + down < 2 ? "sea2" : "sea1"].Mix(stone, 0.35f)
            : across == 0 || down == 0 ? stone.Mix(earth[5], 0.3f)
            : speck.X == 8 || speck.Y == 8 || speck.Mark(Scuff, 1.5f, 1) != '.' ? stone.Mix(marble[8], 0.3f)
            : stone;

        // Testing the four diagonals finds straight edges as well as outer and inner corners.
        bool IsInside(int by) => speck.Moved(-by, -by).IsInCorner && speck.Moved(by, -by).IsInCorner
            && speck.Moved(-by, by).IsInCorner && speck.Moved(by, by).IsInCorner;
    }

    /// <summary>
    /// The rock of a cave's walls, seen from above at a slant: a cracked top that catches the light at its upper rim,
    /// and toward the ground a face of strata that darkens to its foot.
    /// </summary>
    private Rgba Rock(Speck speck)
    {
        const int Face = 8;
        if (speck.FringedDepth < 0)
            return default;

        // Counts the pixels down to the first one outside, from 1 to 8. If there is none the
        // result is 0, which means the top of the rock.
        var below = Enumerable.Range(1, Face).FirstOrDefault(down => speck.Moved(0, down).Depth < 0);
        var crack = speck.Mark(Pebble, 0.5f, 4) is not '.' || speck.Mark(Scuff, 0.8f, 5) is not '.';
        if (below == 0)
        {
            var rim = speck.Moved(0, -1).FringedDepth < 0 || speck.Moved(-1, 0).FringedDepth < 0;
            var stone = earth[speck.Chance(6) < 0.2f ? 6 : 7].Mix(palette["slate3"], 0.35f);
            return rim ? earth[10] : crack ? palette["slate2"] : stone;
        }

        var stratum = (speck.Y + (int)(speck.Noise.At(speck.X / 3, 70) * 3)) % 3 == 0;
        // From the foot up: 1 is darkest, 2 to 4 are slate3, 5 to 7 slate4, and 8 is the bright
        // lip under the top. Strata replace only the tones between.
        return below == 1 ? palette["slate0"]
            : below == Face ? earth[9]
            : stratum ? palette["slate2"] : palette[below > Face / 2 ? "slate4" : "slate3"];
    }

    /// <summary>The stone benches of the arena's stands, one riser in the shade under each seat.</summary>
    private Rgba Tiers(Speck speck)
    {
        if (!speck.IsInCorner)
            return speck.Moved(0, -2).IsInCorner ? palette["sea0/30"] : default;

        var worn = speck.Chance(7) < 0.06f;
        // A bench takes 8 rows: a bright edge, the seat, two darker bands and, in rows 6 and 7,
        // the dark riser.
        return (speck.Y % 8) switch
        {
            0 => marble[8],
            1 or 2 => worn ? marble[5] : marble[7],
            3 or 4 => marble[6],
            5 => marble[4],
            _ => earth[4],
        };
    }

    /// <summary>
    /// The order of the arguments is their priority, so a tuft hides a sprig on the same pixel. The
    /// dot is passed as the fallback because FirstOrDefault would otherwise give the null
    /// character.
    /// </summary>
    private static char First(params char[] marks) => marks.FirstOrDefault(mark => mark != '.', '.');
}
